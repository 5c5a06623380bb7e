using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.UI;

/// <summary>
/// Puts a tree of UI nodes on the screen. Nested in another canvas it only changes where its subtree sorts, for
/// drawing and hit testing alike: layout, clipping and opacity still come from its ancestors.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders draw later and are hit first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a nested canvas uses its own order in place of its parent's.</summary>
    public bool OverrideSorting { get; set; }

    internal bool IsRoot => Node.Parent?.FindInParents<Canvas>() is null;

    protected override void OnEnable() => Engine.UI.Add(this);

    protected override void OnDisable() => Engine.UI.Remove(this);
}
