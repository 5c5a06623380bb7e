namespace Zeltor.Net;

/// <summary>The scenes of the client, numbered by their place in <see cref="AllScenes"/>.</summary>
public static class NetScenes
{
    public const string ClientLaunchScene = nameof(ClientLaunchScene);
    public const string ClientMenuScene = nameof(ClientMenuScene);
    public const string ClientGameScene = nameof(ClientGameScene);
    public const string ClientSinglePlayerScene = nameof(ClientSinglePlayerScene);
    public const string TutorialScene = nameof(TutorialScene);

    public static IReadOnlyList<string> AllScenes { get; } =
        [ClientLaunchScene, ClientMenuScene, ClientGameScene, ClientSinglePlayerScene, TutorialScene];
}
