using SkiaSharp;
using Zuzared.Engine.Drawing;

namespace Zuzared.Engine.UI;

/// <summary>The drawing objects that all graphics share, so that drawing one allocates nothing.</summary>
internal sealed class Painter : IDisposable
{
    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _roundRect = new();

    /// <summary>A white band that fades to both sides, from x = -1 to x = 1.</summary>
    public SKShader Band { get; } = SKShader.CreateLinearGradient(
        new SKPoint(-1, 0),
        new SKPoint(1, 0),
        [SKColors.White.WithAlpha(0), SKColors.White, SKColors.White.WithAlpha(0)],
        SKShaderTileMode.Clamp);

    public static SKRect Box(Vector2 size) => new(0, 0, size.X, size.Y);

    /// <summary>The shared paint, reset to fill with a colour. It is valid until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.ToSkia();
        return _paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    public void Clip(
        SKCanvas canvas, Vector2 size, float cornerRadius, SKClipOperation keep = SKClipOperation.Intersect)
    {
        if (cornerRadius <= 0)
        {
            canvas.ClipRect(Box(size), keep);
            return;
        }

        var radius = MathF.Min(cornerRadius, MathF.Min(size.X, size.Y) / 2);
        _roundRect.SetRect(Box(size), radius, radius);
        canvas.ClipRoundRect(_roundRect, keep, antialias: true);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _roundRect.Dispose();
        Band.Dispose();
    }
}
