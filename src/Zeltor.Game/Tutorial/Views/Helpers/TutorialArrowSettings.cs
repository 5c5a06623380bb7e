namespace Zeltor.Tutorial;

/// <summary>
/// The cycle of a pointing arrow: it slides from where it stands to its anchor in <see cref="Duration"/> seconds,
/// flipping through its frames, and a shine set on it plays once at <see cref="ShineMoment"/> of each cycle.
/// </summary>
public sealed record TutorialArrowSettings(float Duration, float ShineMoment = 0.5f, Easing Ease = Easing.OutQuad)
{
    public float Duration { get; } = Duration > 0
        ? Duration
        : throw new ArgumentOutOfRangeException(nameof(Duration), Duration, "An arrow's cycle must take some time.");

    public float ShineMoment { get; } = ShineMoment is >= 0 and <= 1
        ? ShineMoment
        : throw new ArgumentOutOfRangeException(nameof(ShineMoment), ShineMoment, "A share of the cycle: 0 to 1.");

    /// <summary>The frame shown at a share of the cycle; the last frame closes the cycle and is never held.</summary>
    public static int FrameAt(float share, int frameCount) =>
        Math.Clamp((int)MathF.Floor(share * (frameCount - 1)), 0, Math.Max(frameCount - 1, 0));
}
