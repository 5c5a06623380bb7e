using SkiaSharp;

namespace Zuzared.Engine.UI;

/// <summary>Multiplies an image or a text by a blend of two colours. A panel has a cheaper one built in.</summary>
public sealed class Gradient : GraphicEffect
{
    private readonly GradientShader _shader = new();

    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    public GradientShape Shape { get; set; }

    internal override void Apply(SKCanvas canvas, Painter painter, Vector2 size)
    {
        var paint = painter.Fill(Color.White);
        paint.Shader = _shader.Get(From, To, Shape, Vector2.One);
        paint.BlendMode = SKBlendMode.Modulate;
        canvas.Scale(size.X, size.Y);
        canvas.DrawPaint(paint);
    }

    protected override void OnDestroy() => _shader.Release();
}
