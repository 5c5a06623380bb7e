using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>The engine's values as Skia takes them.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.ToArgb());
}
