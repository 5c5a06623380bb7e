/*
 * Components add and remove themselves as they are enabled and disabled, and Draw clears the
 * canvas, collects what the camera sees, sorts it and lets each renderer draw through the shared
 * painter. The lists of visible renderers and sort keys are refilled on every draw to avoid new
 * allocations.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>Keeps the enabled cameras and renderers, and draws those in view from back to front.</summary>
internal sealed class WorldRenderer(SpriteCache sprites) : IDisposable
{
    private readonly WorldPainter _painter = new(sprites);
    private readonly List<Camera> _cameras = [];
    private readonly List<Renderer> _renderers = [];
    private readonly List<Renderer> _visible = [];
    private readonly List<long> _sortKeys = [];
    private uint _lastSequence;

    public Camera? Camera => _cameras.Count > 0 ? _cameras[^1] : null;

    public int VisibleCount { get; private set; }

    public void Add(Camera camera) => _cameras.Add(camera);

    public void Remove(Camera camera) => _cameras.Remove(camera);

    public void Add(Renderer renderer)
    {
        if (renderer.Sequence == 0)
        {
            // Zero means not yet numbered. The number is kept when a renderer is disabled and
            // enabled again, so its place among equals stays the same.
            renderer.Sequence = ++_lastSequence;
        }

        renderer.SceneIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        // The last renderer fills the gap, which spares shifting the rest: removing index 1 of 4
        // moves index 3 to 1. List order is free to change because drawing sorts by key. The
        // renderer must be in the list, as its index is used unchecked.
        var last = _renderers[^1];
        last.SceneIndex = renderer.SceneIndex;
        _renderers[renderer.SceneIndex] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(Camera?.Background.ToSkia() ?? SKColors.Black);
        // A size of zero would make the pixels per unit infinite, so only the background is drawn.
        if (Camera is not { OrthographicSize: > 0 } camera)
        {
            VisibleCount = 0;
            return;
        }

        var view = new WorldView(camera.Node.DrawPosition, camera.Extents, camera.PixelsPerUnit);
        CollectVisible(view);
        _painter.Begin(canvas, view);
        foreach (var renderer in _visible)
        {
            renderer.Draw(_painter);
        }
    }

    public void Dispose() => _painter.Dispose();

    private void CollectVisible(in WorldView view)
    {
        _visible.Clear();
        _sortKeys.Clear();
        foreach (var renderer in _renderers)
        {
            if (renderer.IsVisibleIn(view) && renderer.DrawnAlpha > 0)
            {
                _visible.Add(renderer);
                _sortKeys.Add(renderer.SortKey);
            }
        }

        // Sorts the renderers along with their keys, lowest first. The order fills the key's upper
        // 32 bits and the sequence the lower, so sequence decides only between equal orders.
        CollectionsMarshal.AsSpan(_sortKeys).Sort(CollectionsMarshal.AsSpan(_visible));
        VisibleCount = _visible.Count;
    }
}
