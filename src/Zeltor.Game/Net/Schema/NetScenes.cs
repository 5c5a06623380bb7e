namespace Zeltor.Net;

/// <summary>The scenes of the client, and the indices by which the networking layer names them.</summary>
public static class NetScenes
{
    public const string ClientLaunchScene = nameof(ClientLaunchScene);
    public const string ClientMenuScene = nameof(ClientMenuScene);
    public const string ClientGameScene = nameof(ClientGameScene);
    public const string ClientSinglePlayerScene = nameof(ClientSinglePlayerScene);
    public const string TutorialScene = nameof(TutorialScene);

    // A scene's index is a 16-bit prefix over a 16-bit number; every scene of the game has the prefix 0.
    private static readonly (string Name, ushort Prefix, ushort Number)[] _scenes =
    [
        (ClientLaunchScene, 0, 0),
        (ClientMenuScene, 0, 1),
        (ClientGameScene, 0, 2),
        (ClientSinglePlayerScene, 0, 3),
        (TutorialScene, 0, 4),
    ];

    private static readonly Dictionary<string, int> _indices =
        _scenes.ToDictionary(scene => scene.Name, scene => (scene.Prefix << 16) | scene.Number);

    private static readonly Dictionary<int, string> _names =
        _indices.ToDictionary(scene => scene.Value, scene => scene.Key);

    public static IReadOnlyList<string> AllScenes { get; } = [.. _scenes.Select(scene => scene.Name)];

    /// <exception cref="KeyNotFoundException">The game has no scene of that name.</exception>
    public static int IndexOf(string sceneName) => _indices.TryGetValue(sceneName, out var index)
        ? index
        : throw new KeyNotFoundException($"There is no scene '{sceneName}'.");

    /// <exception cref="KeyNotFoundException">No scene of the game has that index.</exception>
    public static string NameOf(int sceneIndex) => _names.TryGetValue(sceneIndex, out var name)
        ? name
        : throw new KeyNotFoundException($"There is no scene with the index {sceneIndex}.");
}
