using SkiaSharp;
using Zuzared.Engine.Drawing;

namespace Zuzared.Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>As large as fits, keeping its proportions.</summary>
    Fit,

    /// <summary>As small as covers the rectangle, keeping its proportions; it sticks out on two sides.</summary>
    Cover,
    Stretch,

    /// <summary>The corners keep their size and the rest stretches.</summary>
    NineSlice,

    /// <summary>Repeats at its own size.</summary>
    Tile,
}

/// <summary>The way in which an image is revealed as its fill amount grows.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Around the middle, from the top.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite in a rectangle; nothing while it has none.</summary>
public class Image : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKImage? _shaderImage;
    private SKShader? _shader;

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>The edges that a nine-slice keeps, in the sprite's units.</summary>
    public Insets Border { get; set; }

    /// <summary>Shifts a tiled image, in tiles, y up; moving it over time scrolls the texture.</summary>
    public Vector2 TileOffset { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The part that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    private bool IsRadial => FillMode is FillMode.Clockwise or FillMode.CounterClockwise;

    internal override void Draw(SKCanvas canvas, Painter painter, Vector2 size, Color tint)
    {
        if (Sprite is not { } sprite || !(FillAmount > 0) || size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        var box = Painter.Box(size);
        if (Mode is ImageMode.Fit or ImageMode.Cover)
        {
            var natural = Engine.Sprites.SizeOf(sprite);
            var proportions = new SKSize(natural.X, natural.Y);
            box = Mode == ImageMode.Fit ? box.AspectFit(proportions) : box.AspectFill(proportions);
        }

        if (FillAmount < 1 && IsRadial)
        {
            DrawSector(canvas, painter, sprite, box, tint);
            return;
        }

        canvas.Save();
        if (FillAmount < 1)
        {
            canvas.ClipRect(FillMode == FillMode.LeftToRight
                ? box with { Right = box.Left + (box.Width * FillAmount) }
                : box with { Top = box.Bottom - (box.Height * FillAmount) });
        }

        DrawWhole(canvas, painter, sprite, box, tint);
        canvas.Restore();
    }

    protected override void OnDestroy() => _shader?.Dispose();

    private static float PixelsPerUnit(SKCanvas canvas) =>
        new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length();

    private void DrawWhole(SKCanvas canvas, Painter painter, Sprite sprite, SKRect box, Color tint)
    {
        if (Mode == ImageMode.NineSlice)
        {
            DrawNineSlice(canvas, painter, sprite, box, tint);
        }
        else if (Mode == ImageMode.Tile)
        {
            var tile = Engine.Sprites.SizeOf(sprite);
            var first = SKRect.Create(TileOffset.X % 1 * tile.X, -TileOffset.Y % 1 * tile.Y, tile.X, tile.Y);
            canvas.ClipRect(box);
            canvas.DrawPaint(MapSprite(canvas, painter, sprite, first, tint));
        }
        else
        {
            Engine.Sprites.Draw(canvas, sprite, box, tint);
        }
    }

    private void DrawSector(SKCanvas canvas, Painter painter, Sprite sprite, SKRect box, Color tint)
    {
        canvas.Save();
        canvas.ClipRect(box);
        var paint = MapSprite(canvas, painter, sprite, box, tint);
        var oval = _shaderImage is null ? box : new(0, 0, _shaderImage.Width, _shaderImage.Height);

        // The sector is cut from an oval that reaches past the corners.
        oval.Inflate(oval.Width / 4, oval.Height / 4);
        canvas.DrawArc(oval, -90, FillAmount * (FillMode == FillMode.Clockwise ? 360 : -360), true, paint);
        canvas.Restore();
    }

    /// <summary>A paint that repeats the sprite. Moves the canvas into the pixels of the copy on the box.</summary>
    private SKPaint MapSprite(SKCanvas canvas, Painter painter, Sprite sprite, SKRect box, Color tint)
    {
        var paint = painter.Fill(tint);
        var pixels = new Vector2(box.Width, box.Height) * PixelsPerUnit(canvas);
        if (Engine.Sprites.GetImage(sprite, pixels) is not { } image)
        {
            return painter.Fill(Color.Clear);
        }

        if (image != _shaderImage)
        {
            _shader?.Dispose();
            _shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);
            _shaderImage = image;
        }

        paint.Shader = _shader;
        paint.ColorFilter = Engine.Sprites.TintFilter(tint);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / image.Width, box.Height / image.Height);
        return paint;
    }

    private void DrawNineSlice(SKCanvas canvas, Painter painter, Sprite sprite, SKRect box, Color tint)
    {
        var natural = Engine.Sprites.SizeOf(sprite);
        if (Engine.Sprites.GetImage(sprite, natural * PixelsPerUnit(canvas)) is not { } image)
        {
            return;
        }

        var density = new Vector2(image.Width, image.Height) / natural;
        var middle = new SKRectI(
            (int)(Border.Left * density.X),
            (int)(Border.Top * density.Y),
            image.Width - (int)(Border.Right * density.X),
            image.Height - (int)(Border.Bottom * density.Y));
        var paint = painter.Fill(tint);
        paint.ColorFilter = Engine.Sprites.TintFilter(tint);
        canvas.Scale(1 / density.X, 1 / density.Y);
        var target = Painter.Box(new Vector2(box.Width, box.Height) * density);
        canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, paint);
    }
}
