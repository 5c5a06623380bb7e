using Zeltor.App;

namespace Zeltor.Content;

/// <summary>
/// A match on a match server: only the client of the one human, its arena drawn as in any match, in the one mode that
/// match servers play.
/// </summary>
public static class OnlineMatchScene
{
    private const GameEventType Mode = GameEventType.DefaultMultiPlayer;

    public static SceneDefinition Define() => new(SceneNames.OnlineMatch)
    {
        Installers =
        [
            new PrefabInjectorInstaller(),
            new ActionInjectorInstaller(),
            new CorePlayerSettingsInstaller { Mode = Mode },
            new LevelSettingInstaller { Mode = Mode },
            new FoodSettingInstaller { Mode = Mode },
            new BushSettingInstaller(),
            new TrapSettingInstaller(),
            new BRSettingInstaller { Mode = Mode },
            new ClientGameEventsSystemsInstaller { Mode = Mode },
            new GameSceneInstallerClient(),
            new GameStateInstaller(),
        ],
        Place = root => root.AddChild(ArenaTemplates.Background.Build()),
    };
}
