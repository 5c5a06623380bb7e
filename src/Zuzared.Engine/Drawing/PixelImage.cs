using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>A picture in memory: a captured frame, or a sprite for use outside the game.</summary>
public sealed class PixelImage : IDisposable
{
    private readonly SKBitmap _bitmap;

    internal PixelImage(SKImage image)
    {
        _bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(_bitmap.Info, _bitmap.GetPixels());
    }

    /// <summary>Copies what a surface holds, in the GPU's memory or in the process's.</summary>
    internal PixelImage(SKSurface surface, SKSizeI size)
    {
        _bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (!surface.ReadPixels(_bitmap.Info, _bitmap.GetPixels(), _bitmap.RowBytes, 0, 0))
        {
            _bitmap.Dispose();
            throw new InvalidOperationException("The surface cannot be read back.");
        }
    }

    public int Width => _bitmap.Width;

    public int Height => _bitmap.Height;

    /// <summary>Red, green, blue and straight alpha, a byte each, in rows from the top.</summary>
    public ReadOnlySpan<byte> Pixels => _bitmap.GetPixelSpan();

    /// <summary>The colour at a screen position, in pixels from the bottom-left corner.</summary>
    public Color At(Vector2 position)
    {
        var pixel = _bitmap.GetPixel((int)position.X, _bitmap.Height - 1 - (int)position.Y);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        _bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => _bitmap.Dispose();
}
