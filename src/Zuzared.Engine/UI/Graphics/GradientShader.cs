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

/// <summary>A gradient over the unit square, so that it outlives resizing and is remade only for new colours.</summary>
internal sealed class GradientShader
{
    private SKShader? _shader;
    private (Color From, Color To, GradientShape Shape) _key;

    public SKShader Get(Color from, Color to, GradientShape shape)
    {
        if (_shader is null || _key != (from, to, shape))
        {
            Release();
            _key = (from, to, shape);
            SKColor[] colors = [from.ToSkia(), to.ToSkia()];
            var end = shape == GradientShape.LeftToRight ? new SKPoint(1, 0) : new SKPoint(0, 1);
            _shader = shape == GradientShape.CenterToEdge
                ? SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, colors, SKShaderTileMode.Clamp)
                : SKShader.CreateLinearGradient(SKPoint.Empty, end, colors, SKShaderTileMode.Clamp);
        }

        return _shader;
    }

    public void Release()
    {
        _shader?.Dispose();
        _shader = null;
    }
}
