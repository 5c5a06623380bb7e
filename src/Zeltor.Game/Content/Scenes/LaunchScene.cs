using Zeltor.App;

namespace Zeltor.Content;

/// <summary>The first scene: the splash, and then the launch sequence.</summary>
public static class LaunchScene
{
    public static SceneDefinition Define() => new(SceneNames.Launch);
}
