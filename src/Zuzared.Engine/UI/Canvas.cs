using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>
/// Puts a tree of UI nodes on the screen. Nested in another canvas it only changes where its subtree sorts, for
/// drawing and hit testing alike: layout, clipping and opacity still come from its ancestors.
/// </summary>
public sealed class Canvas : Component
{
    private Node? _afterimage;

    /// <summary>Higher orders draw later and are hit first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a nested canvas uses its own order in place of its parent's.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>
    /// A root canvas that is never seen and catches no pointers. It is painted once, in a frame drawn on the GPU after
    /// it is enabled, and the frame is painted over it: the GPU builds its programs for a kind of drawing the first
    /// time it meets it, and on a software driver a screen full of new kinds takes a frame of a tenth of a second.
    /// Looks that are to come are rehearsed so while the frames have time to spare.
    /// </summary>
    public bool IsRehearsal { get; init; }

    /// <summary>Whether a rehearsal has been painted.</summary>
    public bool IsRehearsed { get; internal set; }

    internal bool IsRoot => Node.Parent?.FindInParents<Canvas>() is null;

    /// <summary>
    /// For a root canvas that is about to vanish: its picture stays behind and fades over real seconds, or until the
    /// canvas is back. The picture catches no pointers, so nothing has to wait for it.
    /// </summary>
    public void LeaveAfterimage(float seconds)
    {
        if (IsRunning && Engine.UI.Record(this) is { } picture)
        {
            _afterimage?.Destroy();
            _afterimage = new Node(nameof(Afterimage));
            _afterimage.Add(new Canvas { SortingOrder = SortingOrder });
            _afterimage.Add(new Afterimage(picture, seconds));
            Engine.Spawn(_afterimage, Engine.Scenes.PersistentRoot);
        }
    }

    protected override void OnEnable()
    {
        _afterimage?.Destroy();
        _afterimage = null;
        Engine.UI.Add(this);
    }

    protected override void OnDisable() => Engine.UI.Remove(this);
}
