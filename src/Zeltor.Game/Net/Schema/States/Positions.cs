namespace Zeltor.Net;

/// <summary>The settings that most replicated positions share.</summary>
internal static class Positions
{
    /// <summary>An axis of the largest level, from -325 up, in steps of 0.05.</summary>
    public static FloatCompression InLevel => new(Bits: 14, Shift: 325, Pack: 20);

    public static Smoothing Interpolated => Smoothing.Interpolate(snapMagnitude: 10);
}
