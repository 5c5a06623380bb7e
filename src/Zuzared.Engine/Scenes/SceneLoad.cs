namespace Zuzared.Engine.Scenes;

/// <summary>A scene on its way in. Nothing in it exists until it is allowed to replace the current one.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while activation is not allowed.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1f;

    internal SceneDefinition Definition { get; }
}
