using SkiaSharp;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>
/// Draws the screen's canvases and routes pointers to them. UI space has its origin in the middle of the window, y up,
/// and is scaled so that at least <see cref="ReferenceSize"/> is always in view.
/// </summary>
public sealed class UISystem : IDisposable
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private readonly GameEngine _engine;
    private readonly List<Canvas> _canvases = [];
    private readonly DrawList _list = new();
    private readonly PointerRouter _pointers;
    private int? _drawnFrame;

    internal UISystem(GameEngine engine)
    {
        _engine = engine;
        _pointers = new PointerRouter(engine);
        Immediate = new ImmediateGui(engine);
    }

    /// <summary>Labels and buttons at pixel rectangles, drawn over every canvas.</summary>
    public ImmediateGui Immediate { get; }

    /// <summary>The fewest screen pixels that a press must move to become a drag.</summary>
    public int PixelDragThreshold { get; set; }

    /// <summary>
    /// How long a press is dropped where the button under a resting pointer has changed, such as the second click of a
    /// double-click that opened a screen. Zero lets every press through.
    /// </summary>
    public float PressSettleSeconds { get; set; }

    /// <summary>Screen pixels for each UI unit.</summary>
    public float Scale => MathF.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    /// <summary>The whole window in UI space.</summary>
    public Rect Viewport => Rect.FromCenter(Vector2.Zero, ScreenSize / Scale);

    /// <summary>The control that was pressed last, until something else is.</summary>
    public Control? Selected { get; private set; }

    /// <summary>While one pointer is down, any other that presses is ignored until it lifts.</summary>
    public bool FollowsOnePointer { get; set; }

    internal Painter Painter { get; } = new();

    private Vector2 ScreenSize => _engine.Display.Size;

    public Vector2 ToScreen(Vector2 uiPoint) => (uiPoint * Scale) + (ScreenSize / 2);

    public Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - (ScreenSize / 2)) / Scale;

    /// <summary>Whether a press at a point in screen pixels would be dropped now, see <see cref="PressSettleSeconds"/>.</summary>
    public bool IsSettling(Vector2 screenPoint) => _pointers.IsSettling(screenPoint);

    public void Select(Control? control)
    {
        var previous = Selected;
        if (previous != control)
        {
            Selected = control;
            previous?.SelectionChanged();
            control?.SelectionChanged();
        }
    }

    /// <summary>The node of the topmost graphic that catches a pointer at a point in screen pixels.</summary>
    public Node? HitTest(Vector2 screenPoint) => Collect().HitTest(FromScreen(screenPoint))?.Node;

    /// <summary>Whether a pointer is down on a control, which hears of it until it lifts.</summary>
    public bool Holds(int pointerId) => _pointers.Holds(pointerId);

    /// <summary>The order that a node is drawn and hit in, from the nearest canvas that sorts it.</summary>
    public static int SortingOrderOf(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            if (at.Find<Canvas>() is { } canvas && (canvas.OverrideSorting || canvas.IsRoot))
            {
                return canvas.SortingOrder;
            }
        }

        return 0;
    }

    /// <summary>Whether a touch in the middle of the node would reach it or one of its descendants.</summary>
    public bool TakesTouch(Node node) =>
        HitTest(ScreenRect(node).Center) is { } hit && (hit == node || hit.IsUnder(node));

    /// <summary>The upright rectangle, in screen pixels, around a UI node.</summary>
    public Rect ScreenRect(Node node)
    {
        var area = node.Find<UIRect>()?.LocalRect ?? default;
        var world = DrawList.MatrixOf(node.Position, node.Rotation, node.Scale);
        var bounds = DrawList.BoundsOf(DrawList.BoxOf(area) * world, area.Size);
        return new Rect(ToScreen(bounds.Min), ToScreen(bounds.Max));
    }

    /// <summary>
    /// Starts painting a tree's pictures on workers, at the sizes that its rectangles give them now, so that its first
    /// frame on the screen does not wait for them. Inactive nodes are included: a screen built ahead is hidden. A
    /// picture painted at any size already is left out: that size stands in while the right one is painted. Without
    /// <see cref="SpriteCache.RefinesInBackground"/> nothing is painted ahead.
    /// </summary>
    public void PrewarmArt(Node root)
    {
        if (!_engine.Sprites.RefinesInBackground)
        {
            return;
        }

        foreach (var image in root.FindAllInChildren<Image>())
        {
            if (image.Sprite is { } sprite && !_engine.Sprites.HasRaster(sprite))
            {
                _engine.Sprites.Prewarm(sprite, Vector2.Abs(ScreenRect(image.Node).Size));
            }
        }
    }

    /// <summary>The labels with a text that are on screen and not transparent, front to back.</summary>
    public IReadOnlyList<Label> VisibleLabels() =>
        [.. VisibleGraphics().OfType<Label>().Where(label => label.PlainText.Length > 0)];

    /// <summary>The graphics that are on screen and not transparent, or that catch a pointer, front to back.</summary>
    public List<Graphic> VisibleGraphics() =>
    [
        .. Collect().Items
            .Where(item => item.Alpha >= DrawList.Invisible
                && (item.CatchesPointers || item.Graphic.Color.A >= DrawList.Invisible)
                && DrawList.BoundsOf(item.Transform, item.Size) is { Width: > 0, Height: > 0 } bounds
                && Viewport.Overlaps(bounds))
            .Select(item => item.Graphic)
            .Reverse(),
    ];

    /// <summary>The visible nodes that have this name or show this text, front to back.</summary>
    public IReadOnlyList<Node> FindAll(string nameOrText)
    {
        var found = new List<Node>();
        foreach (var graphic in VisibleGraphics())
        {
            if (graphic is Label label && label.PlainText.Equals(nameOrText, StringComparison.OrdinalIgnoreCase))
            {
                found.Add(label.Node);
            }

            for (var node = graphic.Node; node is not null; node = node.Parent)
            {
                if (node.Name == nameOrText)
                {
                    found.Add(node);
                }
            }
        }

        return [.. found.Distinct()];
    }

    /// <summary>The frontmost visible node that has this name or shows this text.</summary>
    public Node? Find(string nameOrText) => FindAll(nameOrText) is [var first, ..] ? first : null;

    public void Dispose() => Painter.Dispose();

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void DispatchEvents()
    {
        _pointers.Dispatch();
        Immediate.BeginPass();
    }

    /// <summary>Draws onto a canvas whose units are screen pixels, y down.</summary>
    internal void Draw(SKCanvas canvas)
    {
        _drawnFrame = _engine.Clock.FrameCount;
        Draw(canvas, Collect());
        Immediate.Draw(canvas, Painter);
    }

    /// <summary>
    /// Paints the next rehearsal that is due, if the canvas is on the GPU, and tells whether it did. It is painted on
    /// the screen itself, which the frame then paints over: programs made for another target would not serve it.
    /// One a frame, so that no frame grows long by more than one rehearsal's programs.
    /// </summary>
    internal bool Rehearse(SKCanvas canvas)
    {
        if (canvas.Context is null)
        {
            return false;
        }

        foreach (var root in _canvases)
        {
            if (root is { IsRehearsal: true, IsRehearsed: false })
            {
                root.IsRehearsed = true;
                _list.Clear();
                _list.Add(root, Viewport);
                Draw(canvas, _list);
                return true;
            }
        }

        return false;
    }

    /// <summary>A root canvas as it looks now. Null while nobody draws, so as not to paint art in vain.</summary>
    internal SKPicture? Record(Canvas root)
    {
        if (_drawnFrame != _engine.Clock.FrameCount - 1)
        {
            return null;
        }

        _list.Clear();
        _list.Add(root, Viewport);
        using var recorder = new SKPictureRecorder();

        // The tree shrinks the picture's bounds to what is painted, and so the layer that fading it takes.
        Draw(recorder.BeginRecording(Painter.Box(ScreenSize), useRTree: true), _list);
        return recorder.EndRecording();
    }

    private void Draw(SKCanvas canvas, DrawList list)
    {
        canvas.Save();
        canvas.Translate(ScreenSize.X / 2, ScreenSize.Y / 2);
        canvas.Scale(Scale, -Scale);
        list.Draw(canvas, Painter);
        canvas.Restore();
    }

    private DrawList Collect()
    {
        _list.Clear();
        foreach (var canvas in _canvases)
        {
            if (canvas is { IsRoot: true, IsRehearsal: false })
            {
                _list.Add(canvas, Viewport);
            }
        }

        return _list;
    }
}
