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
