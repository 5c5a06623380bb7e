using SkiaSharp;
using Zuzared.Engine.Platform;

namespace Zuzared.Engine.Drawing;

/// <summary>Turns sprites into pixels, once per size step, and forgets the least recently drawn when full.</summary>
public sealed class SpriteCache(AssetFiles assets, Log log) : IDisposable
{
    private const string Folder = "art";
    private const int MostTints = 2048;

    /// <summary>
    /// A size that a sprite has not been drawn at for this many frames goes. A zoom leaves such sizes behind, and the
    /// largest of them, the arena's layers, would fill most of the budget; an effect that grew as it played, or a
    /// screen left long ago, would hold each of its sizes. A sprite out of sight keeps its smallest size, to stand in
    /// when it comes back while its size is painted; the software GPU keeps every texture in the process's memory.
    /// </summary>
    private const int StaleFrames = 300;
    private const int FramesBetweenStaleChecks = 60;

    private readonly Dictionary<string, Entry?> _entries = [];
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _paint = new();
    private GRContext? _gpu;
    private long _frame;

    /// <summary>The bytes of pixels to keep. Whatever the last frame drew is kept even beyond it.</summary>
    public long Budget { get; set; } = 192L << 20;

    public long BytesInUse { get; private set; }

    /// <summary>
    /// Whether a sprite that needs a new size is shown from its nearest raster while a worker paints the right one.
    /// A window wants this, to never drop a frame; a captured picture wants the exact result.
    /// </summary>
    public bool RefinesInBackground { get; set; }

    /// <summary>The size that the sprite's file declares; one by one if it cannot be read.</summary>
    public Vector2 SizeOf(Sprite sprite) => Find(sprite)?.Art.Size ?? Vector2.One;

    /// <summary>The sprites whose names begin with a folder and perhaps more: "food/", "food/orb_".</summary>
    public IEnumerable<Sprite> List(string prefix) => assets.List($"{Folder}/{Path.GetDirectoryName(prefix)}", "*.svg")
        .Select(path => new Sprite(Path.ChangeExtension(path, null)[(Folder.Length + 1)..]))
        .Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Starts painting a sprite on a worker, so that its first appearance costs no frame.</summary>
    public void Prewarm(Sprite sprite, Vector2 pixelSize)
    {
        if (RefinesInBackground && Find(sprite) is { } entry)
        {
            var step = SizeStep.For(entry.Art.Size, pixelSize);
            (entry.At(step) ?? Add(entry, step, inBackground: true)).LastUsedFrame = _frame;
        }
    }

    /// <summary>Whether the sprite is painted, or being painted, at some size: one that stands in for any other.</summary>
    internal bool HasRaster(Sprite sprite) => _entries.GetValueOrDefault(sprite.Name) is { Rasters.Count: > 0 };

    /// <summary>A copy of the sprite's pixels at its own size. Null if the art cannot be read.</summary>
    public PixelImage? Export(Sprite sprite)
    {
        if (Find(sprite) is not { } entry)
        {
            return null;
        }

        // Painted anew: the cached rasters may hold their pixels on the GPU alone.
        var (width, height) = SizeStep.For(entry.Art.Size, entry.Art.Size).PixelSize(entry.Art.Size);
        using var image = entry.Art.Rasterise(width, height);
        return new PixelImage(image);
    }

    /// <summary>Parses every art file on a worker. A bad file is left for its first use to report.</summary>
    public Task PreloadAsync(CancellationToken cancellation) => Task.Run(() => Preload(cancellation), cancellation);

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry?.Rasters.ForEach(raster => raster.Dispose());
        }

        _entries.Clear();
        BytesInUse = 0;
        ClearTints();
        _paint.Dispose();
    }

    /// <summary>Notes the GPU that the coming frame draws on, if any, to keep the sprites drawn there as textures.</summary>
    internal void BeginFrame(GRContext? gpu) => _gpu = gpu;

    /// <summary>Draws into a rectangle of the canvas's current space. The tint's alpha is the opacity.</summary>
    internal void Draw(SKCanvas canvas, Sprite sprite, SKRect destination, Color tint)
    {
        var matrix = canvas.TotalMatrix;
        var pixelSize = new Vector2(
            MathF.Abs(destination.Width) * float.Hypot(matrix.ScaleX, matrix.SkewY),
            MathF.Abs(destination.Height) * float.Hypot(matrix.SkewX, matrix.ScaleY));
        if (GetRaster(sprite, pixelSize) is { } raster)
        {
            Draw(canvas, raster, destination, tint, SKBlendMode.SrcOver);
        }
    }

    internal void Draw(SKCanvas canvas, SpriteRaster raster, SKRect destination, Color tint, SKBlendMode blend)
    {
        _paint.Color = SKColors.White.WithAlpha(tint.ToSkia().Alpha);
        _paint.ColorFilter = TintFilter(tint);
        _paint.BlendMode = blend;
        raster.Draw(canvas, destination, _paint);
    }

    /// <inheritdoc cref="GetRaster"/>
    internal SKImage? GetImage(Sprite sprite, Vector2 pixelSize) => GetRaster(sprite, pixelSize)?.Image;

    /// <summary>The raster to show at a size; valid until the frame ends. Null if the art cannot be read.</summary>
    internal SpriteRaster? GetRaster(Sprite sprite, Vector2 pixelSize)
    {
        if (!float.IsFinite(pixelSize.X + pixelSize.Y) || Find(sprite) is not { } entry)
        {
            return null;
        }

        var step = SizeStep.For(entry.Art.Size, pixelSize);
        var raster = entry.At(step);
        if (raster is not { IsReady: true })
        {
            var standIn = RefinesInBackground ? entry.NearestReady(step) : null;

            // One painting at a time per sprite: a zoom passes through steps that nobody will see again.
            if (raster is null && (standIn is null || !entry.IsPainting))
            {
                raster = Add(entry, step, inBackground: standIn is not null);
            }

            raster = standIn ?? raster;
        }

        raster!.LastUsedFrame = _frame;
        if (_gpu is not null)
        {
            raster.Upload(_gpu);
        }

        return raster;
    }

    /// <summary>The filter that multiplies by a colour, without its alpha; null for white.</summary>
    internal SKColorFilter? TintFilter(Color tint)
    {
        var color = tint.ToSkia().WithAlpha(byte.MaxValue);
        if (color == SKColors.White)
        {
            return null;
        }

        if (!_tints.TryGetValue(color, out var filter))
        {
            _tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }

    /// <summary>Frees what is over budget, now that no drawing refers to it.</summary>
    internal void EndFrame()
    {
        if (_frame % FramesBetweenStaleChecks == 0)
        {
            DropStaleSizes();
        }

        while (BytesInUse > Budget && EvictOldest())
        {
        }

        if (_tints.Count > MostTints)
        {
            ClearTints();
        }

        _frame++;
    }

    private static bool IsBadFile(Exception exception) =>
        exception is IOException or InvalidDataException or UnauthorizedAccessException;

    private void Preload(CancellationToken cancellation)
    {
        foreach (var path in assets.List(Folder, "*.svg").TakeWhile(_ => !cancellation.IsCancellationRequested))
        {
            try
            {
                VectorArt.Load(assets, path);
            }
            catch (Exception exception) when (IsBadFile(exception))
            {
                continue;
            }
        }
    }

    private Entry? Find(Sprite sprite)
    {
        if (_entries.TryGetValue(sprite.Name, out var entry))
        {
            return entry;
        }

        try
        {
            entry = new Entry(VectorArt.Load(assets, $"{Folder}/{sprite.Name}.svg"));
        }
        catch (Exception exception) when (IsBadFile(exception))
        {
            log.Error($"SpriteCache: Cannot load sprite <{sprite.Name}>: {exception.Message}");
        }

        return _entries[sprite.Name] = entry;
    }

    private SpriteRaster Add(Entry entry, SizeStep step, bool inBackground)
    {
        var raster = new SpriteRaster(entry.Art, step, inBackground) { LastUsedFrame = _frame };
        entry.Rasters.Add(raster);
        BytesInUse += raster.Bytes;
        return raster;
    }

    private void DropStaleSizes()
    {
        foreach (var entry in _entries.Values)
        {
            if (entry is null)
            {
                continue;
            }

            var standIn = entry.WasDrawnIn(_frame) ? null : entry.SmallestReady();
            for (var i = entry.Rasters.Count - 1; i >= 0; i--)
            {
                if (entry.Rasters[i] is { IsReady: true } raster && raster != standIn
                    && raster.LastUsedFrame < _frame - StaleFrames)
                {
                    Remove(entry, raster);
                }
            }
        }
    }

    private bool EvictOldest()
    {
        Entry? owner = null;
        SpriteRaster? oldest = null;
        foreach (var entry in _entries.Values)
        {
            for (var i = 0; i < entry?.Rasters.Count; i++)
            {
                var raster = entry.Rasters[i];
                if (raster.IsReady && raster.LastUsedFrame < (oldest?.LastUsedFrame ?? _frame))
                {
                    (owner, oldest) = (entry, raster);
                }
            }
        }

        if (owner is null || oldest is null)
        {
            return false;
        }

        Remove(owner, oldest);
        return true;
    }

    private void Remove(Entry owner, SpriteRaster raster)
    {
        owner.Rasters.Remove(raster);
        BytesInUse -= raster.Bytes;
        raster.Dispose();
    }

    private void ClearTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
    }

    private sealed class Entry(VectorArt art)
    {
        public VectorArt Art { get; } = art;

        public List<SpriteRaster> Rasters { get; } = [];

        public bool IsPainting => Rasters.Exists(static raster => !raster.IsReady);

        public SpriteRaster? At(SizeStep step)
        {
            foreach (var raster in Rasters)
            {
                if (raster.Step == step)
                {
                    return raster;
                }
            }

            return null;
        }

        public bool WasDrawnIn(long frame)
        {
            foreach (var raster in Rasters)
            {
                if (raster.LastUsedFrame == frame)
                {
                    return true;
                }
            }

            return false;
        }

        public SpriteRaster? SmallestReady()
        {
            SpriteRaster? smallest = null;
            foreach (var raster in Rasters)
            {
                if (raster.IsReady && (smallest is null || raster.Bytes < smallest.Bytes))
                {
                    smallest = raster;
                }
            }

            return smallest;
        }

        public SpriteRaster? NearestReady(SizeStep step)
        {
            SpriteRaster? nearest = null;
            foreach (var raster in Rasters)
            {
                if (raster.IsReady && (nearest is null || raster.Step.DistanceTo(step) < nearest.Step.DistanceTo(step)))
                {
                    nearest = raster;
                }
            }

            return nearest;
        }
    }
}
