using SkiaSharp;

namespace Zuzared.Engine.UI;

/// <summary>A slanted band of light that sweeps over a graphic again and again while it is enabled.</summary>
public sealed class Shine : GraphicEffect
{
    private const float Slant = -0.4f;

    private float _start;

    public float SweepSeconds { get; set; } = 0.8f;

    public float PauseSeconds { get; set; } = 2;

    /// <summary>The band's width as a fraction of the graphic's height.</summary>
    public float Width { get; set; } = 0.8f;

    public float Brightness { get; set; } = 0.55f;

    internal override bool IsShowing => Progress < 1;

    private float Progress => (Clock.UnscaledTime - _start) % (SweepSeconds + PauseSeconds) / SweepSeconds;

    internal override void Apply(SKCanvas canvas, Painter painter, Vector2 size)
    {
        var halfWidth = Width * size.Y / 2;
        var reach = halfWidth - (Slant * size.Y / 2);
        canvas.Translate(Scalar.Lerp(-reach, size.X + reach, Progress), size.Y / 2);
        canvas.Skew(Slant, 0);
        canvas.Scale(halfWidth, 1);
        var paint = painter.Fill(Color.White.WithAlpha(Brightness));
        paint.Shader = painter.Band;
        paint.BlendMode = SKBlendMode.SrcATop;
        canvas.DrawPaint(paint);
    }

    protected override void OnEnable() => _start = Clock.UnscaledTime;
}
