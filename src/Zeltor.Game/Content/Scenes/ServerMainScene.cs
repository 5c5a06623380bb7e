using Zeltor.App;
using Zeltor.Match.Hosting;

namespace Zeltor.Content;

/// <summary>The dedicated server's one scene, which lives as long as the process and plays match after match.</summary>
public static class ServerMainScene
{
    public static SceneDefinition Define() => new(SceneNames.ServerMain)
    {
        Installers =
        [
            new PrefabInjectorInstaller(),
            new ActionInjectorInstaller(),
            new ServerMatchSettingsInstaller(),
            new HostInstaller(),
            new GameInstallerServer(),
        ],
    };
}
