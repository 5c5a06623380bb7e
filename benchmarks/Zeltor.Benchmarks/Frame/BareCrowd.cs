using SkiaSharp;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;

namespace Zeltor.Benchmarks;

/// <summary>
/// The crowd drawn straight through Skia, from images and glyphs of its own made beforehand: each sprite painted once
/// at the size the engine would paint it, and kept as a texture of the window's GPU, as the engine keeps it.
/// </summary>
internal sealed class BareCrowd : IDisposable
{
    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    private readonly Vector2 _middle;
    private readonly Dictionary<(string Sprite, float Size), SKImage> _images = [];
    private readonly (Vector2 Position, SKImage Image)[] _food;
    private readonly (Vector2 Position, SKImage Image, SKTextBlob Name, Vector2 NameOffset)[] _bodies;
    private readonly SKPaint _text = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKPaint _outline = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeWidth = 2 * Crowd.OutlineShare * Crowd.FontSize,
    };

    /// <param name="crowd">What to draw.</param>
    /// <param name="engine">Where the art is read from.</param>
    /// <param name="gpu">The context that the frames are drawn with.</param>
    public BareCrowd(Crowd crowd, GameEngine engine, GRContext gpu)
    {
        _middle = engine.Display.Size * 0.5f;
        _food = [.. crowd.Food.Select(food => (food.Position, Image(food, Crowd.FoodSize)))];
        _bodies =
            [.. crowd.Bodies.Select(body => (body.Position, Image(body, Crowd.BodySize), Name(body), Offset(body)))];

        SKImage Image(Crowd.Member member, float size)
        {
            if (!_images.TryGetValue((member.Sprite.Name, size), out var image))
            {
                image = Paint(engine, member.Sprite, size, gpu);
                _images.Add((member.Sprite.Name, size), image);
            }

            return image;
        }

        static SKTextBlob Name(Crowd.Member body) => Typeface.Of(FontWeight.Bold).Shape(body.Name, Crowd.FontSize)!;

        // Centred on the body, with the capitals' middle on its middle, as a label in the world is.
        static Vector2 Offset(Crowd.Member body)
        {
            var typeface = Typeface.Of(FontWeight.Bold);
            return new Vector2(
                -typeface.Measure(body.Name, Crowd.FontSize) * 0.5f,
                typeface.CapHeight(Crowd.FontSize) * 0.5f);
        }
    }

    public void Draw(SKCanvas canvas, int frame)
    {
        canvas.Clear(SKColors.Black);
        foreach (var (position, image) in _food)
        {
            canvas.DrawImage(image, Square(position, Crowd.FoodSize), Bilinear);
        }

        foreach (var (position, image, name, offset) in _bodies)
        {
            var area = Square(position + Crowd.Drift(frame), Crowd.BodySize);
            canvas.DrawImage(image, area, Bilinear);
            canvas.DrawText(name, area.MidX + offset.X, area.MidY + offset.Y, _outline);
            canvas.DrawText(name, area.MidX + offset.X, area.MidY + offset.Y, _text);
        }
    }

    public void Dispose()
    {
        _text.Dispose();
        _outline.Dispose();
        Array.ForEach(_bodies, body => body.Name.Dispose());
        foreach (var image in _images.Values)
        {
            image.Dispose();
        }
    }

    // The engine paints a sprite at the size step above the size that it is shown at; the same step gives its pixels.
    private static SKImage Paint(GameEngine engine, Sprite sprite, float size, GRContext gpu)
    {
        var art = VectorArt.Load(engine.Assets, $"art/{sprite.Name}.svg");
        var (width, height) = SizeStep.For(art.Size, new Vector2(size)).PixelSize(art.Size);
        using var image = art.Rasterise(width, height);
        return image.ToTextureImage(gpu)
            ?? throw new BenchmarkFailure($"The GPU took no texture of {sprite.Name} at {width} x {height}.");
    }

    private SKRect Square(Vector2 center, float size) =>
        SKRect.Create(_middle.X + center.X - (size / 2), _middle.Y - center.Y - (size / 2), size, size);
}
