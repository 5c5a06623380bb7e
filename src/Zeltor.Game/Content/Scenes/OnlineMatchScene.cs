using Zeltor.App;

namespace Zeltor.Content;

/// <summary>A match on a match server: only the client of the one human, its arena drawn as in any match.</summary>
public static class OnlineMatchScene
{
    public static SceneDefinition Define() => new(SceneNames.OnlineMatch)
    {
        Installers =
        [
            new PrefabInjectorInstaller(),
            new ActionInjectorInstaller(),
            new CorePlayerSettingsInstaller(),
            new LevelSettingInstaller(),
            new FoodSettingInstaller(),
            new BushSettingInstaller(),
            new BRSettingInstaller(),
            new ClientGameEventsSystemsInstaller(),
            new GameSceneInstallerClient(),
            new GameStatesInstallerClient(),
        ],
        Place = root => root.AddChild(ArenaTemplates.Background.Build()),
    };
}
