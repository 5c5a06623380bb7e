namespace Zuzared.Engine.Networking;

/// <summary>How a replica bridges the time between two received values.</summary>
/// <param name="Mode">Whether it trails the received values, runs ahead of them or jumps to each.</param>
/// <param name="SnapMagnitude">A change larger than this is a jump and is not smoothed.</param>
/// <param name="MaxFrames">For how many frames a replica keeps moving without news.</param>
/// <param name="ErrorTolerance">The share of its error that an extrapolating replica makes up in one frame.</param>
public readonly record struct Smoothing(SmoothingMode Mode, float SnapMagnitude, int MaxFrames, float ErrorTolerance)
{
    public static Smoothing None => default;

    public static Smoothing Interpolate(float snapMagnitude) => new(SmoothingMode.Interpolate, snapMagnitude, 0, 0);

    public static Smoothing Extrapolate(float snapMagnitude, int maxFrames, float errorTolerance) =>
        new(SmoothingMode.Extrapolate, snapMagnitude, maxFrames, errorTolerance);
}

/// <summary>The kinds of <see cref="Smoothing"/>.</summary>
public enum SmoothingMode
{
    None,
    Interpolate,
    Extrapolate,
}
