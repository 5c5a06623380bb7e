namespace Zeltor.App;

/// <summary>The names under which the scenes of the client and of the dedicated server are loaded.</summary>
public static class SceneNames
{
    public const string Launch = "ClientLaunchScene";
    public const string Menu = "ClientMenuScene";
    public const string SinglePlayer = "ClientSinglePlayerScene";
    public const string Tutorial = "TutorialScene";
    public const string OnlineMatch = "ClientGameScene";
    public const string ServerMain = "ServerMainScene";
}
