using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>The pixels of one drawn frame.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKBitmap _bitmap;

    internal Screenshot(SKBitmap bitmap) => _bitmap = bitmap;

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
