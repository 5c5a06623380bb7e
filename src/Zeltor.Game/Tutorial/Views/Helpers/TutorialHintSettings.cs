/*
 * Carries a hint fade's length and easing, and checks the length once, at construction.
 */
namespace Zeltor.Tutorial;

/// <summary>How a hint label comes and goes.</summary>
public sealed record TutorialHintSettings(float HitFadeInOutDuration, Easing HitFadeEase = Easing.OutQuad)
{
    /// <summary>
    /// Zero and NaN also fail the test and throw; with no init accessor, a with expression cannot
    /// bypass it.
    /// </summary>
    public float HitFadeInOutDuration { get; } = HitFadeInOutDuration > 0
        ? HitFadeInOutDuration
        : throw new ArgumentOutOfRangeException(
            nameof(HitFadeInOutDuration), HitFadeInOutDuration, "A fade must take some time.");
}
