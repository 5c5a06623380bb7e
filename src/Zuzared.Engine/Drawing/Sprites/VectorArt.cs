using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Zuzared.Engine.Platform;

namespace Zuzared.Engine.Drawing;

/// <summary>A parsed SVG file. It never changes, so every engine and thread of the process shares it.</summary>
internal sealed class VectorArt
{
    private static readonly ConcurrentDictionary<(AssetFiles, string), VectorArt> Loaded = new();

    // The parser keeps static tables that it does not guard.
    private static readonly Lock ParserLock = new();

    private readonly SKPicture _picture;

    private VectorArt(SKPicture picture, Vector2 size)
    {
        _picture = picture;
        Size = size;
    }

    /// <summary>The size that the file declares, in its own units.</summary>
    public Vector2 Size { get; }

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">The file holds no picture.</exception>
    public static VectorArt Load(AssetFiles assets, string path)
    {
        if (Loaded.TryGetValue((assets, path), out var art))
        {
            return art;
        }

        lock (ParserLock)
        {
            return Loaded.GetOrAdd((assets, path), Parse);
        }
    }

    public SKImage Rasterise(int width, int height)
    {
        // Painted into memory that the image then owns: copying it out would hold a large sprite twice, for a while
        // on every worker that paints one.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = Marshal.AllocHGlobal(info.BytesSize);
        try
        {
            using (var surface = SKSurface.Create(info, pixels, info.RowBytes))
            {
                surface.Canvas.Clear();
                surface.Canvas.Scale(width / Size.X, height / Size.Y);
                surface.Canvas.DrawPicture(_picture);
            }

            // A picture that is known to be opaque is drawn without blending.
            using var painted = new SKPixmap(info, pixels, info.RowBytes);
            var alpha = painted.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul;
            using var image = new SKPixmap(info.WithAlphaType(alpha), pixels, info.RowBytes);
            return SKImage.FromPixels(image, FreePixels)
                ?? throw new InvalidOperationException($"No image of {width} by {height} pixels could be made.");
        }
        catch
        {
            Marshal.FreeHGlobal(pixels);
            throw;
        }
    }

    private static void FreePixels(IntPtr pixels, object? context) => Marshal.FreeHGlobal(pixels);

    private static VectorArt Parse((AssetFiles Assets, string Path) source)
    {
        using var file = source.Assets.Open(source.Path);
        using var document = new SKSvg();
        try
        {
            return document.Load(file) is { CullRect: { Width: > 0, Height: > 0 } bounds } picture
                ? new VectorArt(Copy(picture, bounds), new Vector2(bounds.Width, bounds.Height))
                : throw new InvalidDataException("The picture has no size.");
        }
        catch (System.Xml.XmlException exception)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    // Only the drawing is kept: the parsed document behind it is several times its size, and art is never edited.
    private static SKPicture Copy(SKPicture picture, SKRect bounds)
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(bounds).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
