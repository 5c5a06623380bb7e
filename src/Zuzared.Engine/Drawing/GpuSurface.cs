using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>A canvas on the screen buffer of the thread's current OpenGL context.</summary>
public sealed class GpuSurface : IDisposable
{
    // Software OpenGL keeps textures in the process's memory, and Skia would keep them all up to its 256 MB: the
    // rasters of sizes that the camera has zoomed past, the layers of a menu left long ago. What a frame draws, the
    // next draws again, so a second unused is long enough; a growing cell's zoom leaves a screen of water layers
    // behind every few seconds, and each second more that they stay is a few megabytes more at the peak.
    private const int FlushesBetweenPurges = 30;
    private const long UnusedMilliseconds = 1000;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly int _stencilBits;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private int _flushes;

    private GpuSurface(GRGlInterface functions, GRContext context, int stencilBits) =>
        (_functions, _context, _stencilBits) = (functions, context, stencilBits);

    /// <summary>Null if the context lacks what drawing needs.</summary>
    public static GpuSurface? Open(Func<string, nint> findFunction, int stencilBits)
    {
        // Some drivers answer for any name, and calling their EGL stubs from a context of another kind crashes.
        var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            return new GpuSurface(functions, context, stencilBits);
        }

        functions?.Dispose();
        return null;
    }

    /// <summary>Draws the engine's frame over the whole screen buffer, which is as large as the window's pixels.</summary>
    public void Draw(FrameRenderer frame, int width, int height) => frame.Draw(GetCanvas(width, height));

    internal SKCanvas GetCanvas(int width, int height)
    {
        if (_surface is null || _target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(width, height, 0, _stencilBits, screen);
            _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    /// <summary>Reads back the frame drawn so far, before it is shown.</summary>
    internal PixelImage Capture() => _surface is not null && _target is not null
        ? new PixelImage(_surface, _target.Size)
        : throw new InvalidOperationException("Nothing has been drawn yet.");

    public void Flush()
    {
        _context.Flush();
        if (++_flushes % FlushesBetweenPurges == 0)
        {
            _context.PurgeUnusedResources(UnusedMilliseconds);
        }
    }

    public void Dispose()
    {
        ReleaseSurface();
        _context.Dispose();
        _functions.Dispose();
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
