using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>One sprite at one size step. A worker thread may still be painting it.</summary>
internal sealed class SpriteRaster : IDisposable
{
    private readonly Task<SKImage> _painting;

    public SpriteRaster(VectorArt art, SizeStep step, bool inBackground)
    {
        var (width, height) = step.PixelSize(art.Size);
        Step = step;
        Bytes = 4L * width * height;
        _painting = inBackground
            ? Task.Run(() => art.Rasterise(width, height))
            : Task.FromResult(art.Rasterise(width, height));
    }

    public SizeStep Step { get; }

    public long Bytes { get; }

    public long LastUsedFrame { get; set; }

    public bool IsReady => _painting.IsCompleted;

    /// <summary>The pixels; waits for them if they are not ready.</summary>
    public SKImage Image => _painting.GetAwaiter().GetResult();

    public void Dispose() => Image.Dispose();
}
