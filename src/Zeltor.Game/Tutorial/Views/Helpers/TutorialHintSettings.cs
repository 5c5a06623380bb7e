namespace Zeltor.Tutorial;

/// <summary>How a hint label comes and goes.</summary>
public sealed record TutorialHintSettings(float FadeSeconds, Easing Ease = Easing.OutQuad)
{
    public float FadeSeconds { get; } = FadeSeconds > 0
        ? FadeSeconds
        : throw new ArgumentOutOfRangeException(nameof(FadeSeconds), FadeSeconds, "A fade must take some time.");
}
