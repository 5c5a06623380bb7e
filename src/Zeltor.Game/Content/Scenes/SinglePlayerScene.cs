/*
 * Defines the scene in which host and client run together, so its list holds the server's and the
 * client's installers side by side, with the arena background as the only thing placed.
 */
using Zeltor.App;
using Zeltor.Match.Hosting;

namespace Zeltor.Content;

/// <summary>A whole match inside the game: the host with its bots, and the client of the one human.</summary>
public static class SinglePlayerScene
{
    /// <summary>
    /// No Mode is set on the installers here, whereas OnlineMatchScene gives DefaultMultiPlayer to
    /// those for core player, level, food, BR and client events.
    /// </summary>
    public static SceneDefinition Define() => new(SceneNames.SinglePlayer)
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
            new ServerGameSettingsInstaller(),
            new ServerGameEventsSystemsInstaller(),
            new ClientGameEventsSystemsInstaller(),
            new TrapSettingInstaller(),
            new NPCSettingInstaller(),
            new NPCGameEventsSettingInstaller(),
            new SinglePlayerNetworkLauncherSettingsInstaller(),
            new HostInstaller(),
            new SinglePlayerSceneInstaller(),
            new SinglePlayerStatesInstaller(),
        ],
        Place = root => root.AddChild(ArenaTemplates.Background.Build()),
    };
}
