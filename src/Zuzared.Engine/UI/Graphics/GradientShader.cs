using SkiaSharp;
using Zuzared.Engine.Drawing;

namespace Zuzared.Engine.UI;

/// <summary>The way in which a gradient runs from its first colour to its second.</summary>
public enum GradientShape
{
    TopToBottom,
    LeftToRight,
    CenterToEdge,
}

/// <summary>A gradient over a box, remade only for new colours or a new size of the box.</summary>
internal sealed class GradientShader
{
    private SKShader? _shader;
    private (Color From, Color To, GradientShape Shape, Vector2 Size) _key;

    /// <param name="size">The box, whose corner is the origin; <see cref="Vector2.One"/> for a unit square that the
    /// canvas stretches.</param>
    public SKShader Get(Color from, Color to, GradientShape shape, Vector2 size)
    {
        if (_shader is null || _key != (from, to, shape, size))
        {
            Release();
            _key = (from, to, shape, size);
            SKColor[] colors = [from.ToSkia(), to.ToSkia()];
            var stretch = SKMatrix.CreateScale(size.X, size.Y);
            var end = shape == GradientShape.LeftToRight ? new SKPoint(1, 0) : new SKPoint(0, 1);
            _shader = shape == GradientShape.CenterToEdge
                ? SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, colors, null, SKShaderTileMode.Clamp, stretch)
                : SKShader.CreateLinearGradient(SKPoint.Empty, end, colors, null, SKShaderTileMode.Clamp, stretch);
        }

        return _shader;
    }

    public void Release()
    {
        _shader?.Dispose();
        _shader = null;
    }
}
