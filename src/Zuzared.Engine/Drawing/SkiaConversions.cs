using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>The engine's values as Skia takes them.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * byte.MaxValue) + 0.5f);
}
