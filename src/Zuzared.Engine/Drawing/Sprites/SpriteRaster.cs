using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>
/// One sprite at one size step. A worker thread may still be painting it; using it then waits. Once it is drawn on
/// the GPU its pixels live in a texture alone, not twice: software OpenGL holds textures in the process's memory.
/// </summary>
internal sealed class SpriteRaster : IDisposable
{
    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    private readonly Task<(SKImage Image, SKRectI[]? Strips)> _painting;
    private SKShader? _tiles;
    private SKImage? _texture;

    public SpriteRaster(VectorArt art, SizeStep step, bool inBackground)
    {
        var (width, height) = step.PixelSize(art.Size);
        Step = step;
        Bytes = 4L * width * height;
        _painting = inBackground ? Task.Run(Paint) : Task.FromResult(Paint());

        (SKImage, SKRectI[]?) Paint()
        {
            var image = art.Rasterise(width, height);
            using var pixels = image.PeekPixels();
            return (image, Coverage.FindStrips(pixels));
        }
    }

    public SizeStep Step { get; }

    public long Bytes { get; }

    public long LastUsedFrame { get; set; }

    public bool IsReady => _painting.IsCompleted;

    public SKImage Image => _texture ?? _painting.Result.Image;

    /// <summary>The image, repeated without end.</summary>
    public SKShader Tiles => _tiles ??= Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Bilinear);

    /// <summary>Moves the painted pixels into a texture of the context and lets go of them on the CPU.</summary>
    public void Upload(GRContext gpu)
    {
        if (_texture is not null || !IsReady || _painting.Result.Image.ToTextureImage(gpu) is not { } texture)
        {
            return;
        }

        _tiles?.Dispose();
        _tiles = null;
        _painting.Result.Image.Dispose();
        _texture = texture;
    }

    public void Draw(SKCanvas canvas, SKRect destination, SKPaint paint)
    {
        // Cracks could open between strips that are turned.
        var (image, strips) = (Image, _painting.Result.Strips);
        if (strips is null || canvas.TotalMatrix is not { SkewX: 0, SkewY: 0 })
        {
            canvas.DrawImage(image, destination, Bilinear, paint);
            return;
        }

        var toDestination = SKMatrix.CreateScaleTranslation(
            destination.Width / image.Width, destination.Height / image.Height, destination.Left, destination.Top);
        foreach (var strip in strips)
        {
            canvas.DrawImage(image, strip, toDestination.MapRect(strip), Bilinear, paint);
        }
    }

    public void Dispose()
    {
        _tiles?.Dispose();
        _texture?.Dispose();
        _painting.Result.Image.Dispose();
    }
}
