namespace Zeltor.App;

/// <summary>The names under which the client's scenes are loaded.</summary>
public static class SceneNames
{
    public const string Launch = "ClientLaunchScene";
    public const string Menu = "ClientMenuScene";
    public const string SinglePlayer = "ClientSinglePlayerScene";
    public const string Tutorial = "TutorialScene";
    public const string OnlineMatch = "ClientGameScene";
}
