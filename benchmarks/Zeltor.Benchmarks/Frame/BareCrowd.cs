using SkiaSharp;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;

namespace Zeltor.Benchmarks;

/// <summary>The crowd drawn straight through Skia, from images and glyphs made beforehand.</summary>
internal sealed class BareCrowd : IDisposable
{
    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    private readonly Vector2 _middle;
    private readonly (Vector2 Position, SKImage Image)[] _food;
    private readonly (Vector2 Position, SKImage Image, SKTextBlob Name)[] _bodies;
    private readonly SKPaint _text = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKPaint _outline = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeWidth = 2 * Crowd.OutlineShare * Crowd.FontSize,
    };

    public BareCrowd(Crowd crowd, GameEngine engine)
    {
        _middle = engine.Display.Size * 0.5f;
        _food = [.. crowd.Food.Select(food => (food.Position, Image(food, Crowd.FoodSize)))];
        _bodies = [.. crowd.Bodies.Select(body => (body.Position, Image(body, Crowd.BodySize), Name(body)))];

        SKImage Image(Crowd.Member member, float size) => engine.Sprites.GetImage(member.Sprite, new Vector2(size))!;

        static SKTextBlob Name(Crowd.Member body) => Typeface.Of(FontWeight.Bold).Shape(body.Name, Crowd.FontSize)!;
    }

    public void Draw(SKCanvas canvas, int frame)
    {
        canvas.Clear(SKColors.Black);
        foreach (var (position, image) in _food)
        {
            canvas.DrawImage(image, Square(position, Crowd.FoodSize), Bilinear);
        }

        foreach (var (position, image, name) in _bodies)
        {
            var area = Square(position + Crowd.Drift(frame), Crowd.BodySize);
            canvas.DrawImage(image, area, Bilinear);
            canvas.DrawText(name, area.MidX - (2 * Crowd.FontSize), area.MidY, _outline);
            canvas.DrawText(name, area.MidX - (2 * Crowd.FontSize), area.MidY, _text);
        }
    }

    public void Dispose()
    {
        _text.Dispose();
        _outline.Dispose();
        Array.ForEach(_bodies, body => body.Name.Dispose());
    }

    private SKRect Square(Vector2 center, float size) =>
        SKRect.Create(_middle.X + center.X - (size / 2), _middle.Y - center.Y - (size / 2), size, size);
}
