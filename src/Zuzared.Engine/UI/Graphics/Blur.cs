/*
 * Covers the window with a small blurred copy of the screen. Draw has Prepare build two surfaces
 * and a filter, shrinks the screen into the first when a refresh is due, blurs that into the
 * second and stretches the result over the window. Between refreshes HidesWhatIsBehind is true, so
 * DrawList can start at this item and the stored copy stands in for the UI behind.
 */
using SkiaSharp;

namespace Zuzared.Engine.UI;

/// <summary>
/// Fills the window with a blurred copy of all that is drawn before it. The copy is small and is refreshed only now and
/// then; in between, the UI behind it is not drawn at all.
/// </summary>
public sealed class Blur : Graphic
{
    private const float CopyHeight = 120;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKSurface? _shrunk;
    private SKSurface? _blurred;
    private SKImageFilter? _filter;
    private (SKSizeI Size, GRRecordingContext? Context, float Radius) _madeFor;
    private float _nextRefresh;

    /// <summary>The reach of the blur as a fraction of the window's height.</summary>
    public float Radius { get; set; } = 0.012f;

    public float MaxRefreshesPerSecond { get; set; } = 20;

    /// <summary>
    /// When a refresh is due, the UI behind must be drawn first, because Draw copies it from the
    /// screen.
    /// </summary>
    internal override bool HidesWhatIsBehind => !IsDue;

    private bool IsDue => Clock.UnscaledTime >= _nextRefresh;

    internal override void Draw(SKCanvas canvas, Painter painter, Vector2 size, Color tint)
    {
        if (canvas.Surface is not { } screen)
        {
            return;
        }

        var window = Engine.Display.Size;
        // A 1920 by 1080 window gives a copy of 213 by 120; a very narrow one still gets a width
        // of 1.
        var copySize = new SKSizeI(Math.Max(1, (int)(window.X * CopyHeight / window.Y)), (int)CopyHeight);
        var isNew = Prepare(copySize, screen.Context);
        if (_shrunk is null || _blurred is null)
        {
            return;
        }

        if (isNew || IsDue)
        {
            _nextRefresh = Clock.UnscaledTime + (1 / MaxRefreshesPerSecond);
            var paint = painter.Fill(Color.White);
            // Src replaces the previous copy instead of blending over it.
            paint.BlendMode = SKBlendMode.Src;
            _shrunk.Canvas.SetMatrix(SKMatrix.CreateScale(copySize.Width / window.X, copySize.Height / window.Y));
            screen.Draw(_shrunk.Canvas, 0, 0, Smooth, paint);
            paint.ImageFilter = _filter;
            _shrunk.Draw(_blurred.Canvas, 0, 0, Smooth, paint);
        }

        // Replaces the item's transform, so the copy fills the window whatever the node's
        // rectangle is.
        canvas.SetMatrix(SKMatrix.CreateScale(window.X / copySize.Width, window.Y / copySize.Height));
        _blurred.Draw(canvas, 0, 0, Smooth, painter.Fill(tint));
    }

    protected override void OnEnable() => _nextRefresh = 0;

    protected override void OnDisable() => Release();

    private bool Prepare(SKSizeI size, GRRecordingContext? context)
    {
        // A new size, context or radius rebuilds both surfaces and the filter, and so does a
        // Release, which leaves _blurred null.
        if (_blurred is not null && _madeFor == (size, context, Radius))
        {
            return false;
        }

        Release();
        _madeFor = (size, context, Radius);
        var info = new SKImageInfo(size.Width, size.Height);
        _shrunk = context is null ? SKSurface.Create(info) : SKSurface.Create(context, false, info);
        _blurred = context is null ? SKSurface.Create(info) : SKSurface.Create(context, false, info);
        // Measured in pixels of the copy: a radius of 0.012 gives 1.44.
        var sigma = Radius * CopyHeight;
        _filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, info.Rect);
        return true;
    }

    private void Release()
    {
        _shrunk?.Dispose();
        _blurred?.Dispose();
        _filter?.Dispose();
        (_shrunk, _blurred, _filter) = (null, null, null);
    }
}
