using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>
/// Gives each active child a cell, in sibling order. The child anchors itself within the cell, so a layout never
/// writes a position and never fights a tween.
/// </summary>
public abstract class Layout : Component, IMeasurable
{
    public Insets Padding { get; set; }

    /// <summary>The space between two cells.</summary>
    public float Gap { get; set; }

    /// <summary>Where the cells gather when they leave room: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; set; }

    public abstract float PreferredWidth { get; }

    public abstract float PreferredHeight(float width);

    /// <summary>Sets every child's cell. An inactive child gets the cell it would take, but uses no room.</summary>
    internal abstract void Arrange(Rect area);

    private protected UIRect? ChildAt(int index) =>
        Node.Children[index].Find<UIRect>() is { IgnoresLayout: false } rect ? rect : null;

    private protected UIRect? ActiveChildAt(int index) => Node.Children[index].IsActive ? ChildAt(index) : null;
}
