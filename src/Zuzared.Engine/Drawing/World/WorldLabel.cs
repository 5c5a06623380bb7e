using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>One outlined line of text in the world, centred on its node.</summary>
public sealed class WorldLabel : Renderer
{
    private const float SmallestPixels = 3;

    private ShapedLine _glyphs;
    private (string? Text, float Pixels) _shaped;
    private float _width;

    public string Text { get; set; } = "";

    /// <summary>The em's height in world units at scale one.</summary>
    public float FontSize { get; set; } = 1;

    public FontWeight Weight { get; init; } = FontWeight.Bold;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline stands out, as a share of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.14f;

    internal override bool IsVisibleIn(in WorldView view) =>
        Text.Length > 0 && view.Touches(Node.DrawPosition, FontSize * LargestScale * (1 + (Text.Length * 0.5f)));

    internal override void Draw(WorldPainter painter)
    {
        // Whole sizes only: every new size has its glyphs painted again, which a zoom would ask for on each frame.
        var pixels = MathF.Round(FontSize * LargestScale * painter.View.PixelsPerUnit);
        if (pixels < SmallestPixels)
        {
            return;
        }

        var typeface = Typeface.Of(Weight);
        if (_shaped != (Text, pixels))
        {
            _shaped = (Text, pixels);
            _glyphs.Dispose();
            _glyphs = typeface.ShapeLine(Text, pixels);
            _width = typeface.Measure(Text, pixels);
        }

        var (x, y) = (-_width * 0.5f, typeface.CapHeight(pixels) * 0.5f);
        painter.Place(Node.DrawPosition, Node.Rotation, Vector2.One);
        if (OutlineWidth > 0)
        {
            _glyphs.Draw(painter.Canvas, x, y, painter.Stroke(Faded(OutlineColor), 2 * OutlineWidth * pixels));
        }

        _glyphs.Draw(painter.Canvas, x, y, painter.Fill(Faded(Color)));
        painter.Canvas.ResetMatrix();
    }

    protected override void OnDestroy()
    {
        _glyphs.Dispose();
        (_glyphs, _shaped) = (default, default);
    }
}
