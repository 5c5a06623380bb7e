using Zeltor.Net;

namespace Zeltor.App;

/// <summary>The names under which the scenes of the client and of the dedicated server are loaded.</summary>
public static class SceneNames
{
    public const string Launch = NetScenes.ClientLaunchScene;
    public const string Menu = NetScenes.ClientMenuScene;
    public const string SinglePlayer = NetScenes.ClientSinglePlayerScene;
    public const string Tutorial = NetScenes.TutorialScene;
    public const string OnlineMatch = NetScenes.ClientGameScene;
    public const string ServerMain = "ServerMainScene";
}
