namespace Zeltor.UI;

/// <summary>A thumb along the edge of a scroll view that shows there is more, and how much.</summary>
public sealed class ScrollIndicator : Component
{
    private const float ShortestShare = 0.08f;

    public required ScrollView View { get; init; }

    /// <summary>Anchored to the right edge of a vertical view or to the bottom edge of a horizontal one.</summary>
    public required Graphic Thumb { get; init; }

    protected override void OnLateUpdate()
    {
        var (length, hidden) = (View.ViewLength, View.MaxOffset);
        Thumb.IsEnabled = hidden >= 1;
        if (!Thumb.IsEnabled)
        {
            return;
        }

        var share = MathF.Max(ShortestShare, length / (length + hidden));
        var start = (1 - share) * View.Offset / hidden;
        var rect = Thumb.Node.Get<UIRect>();
        (rect.AnchorMin, rect.AnchorMax) = View.Axis == Axis.Vertical
            ? (new Vector2(1, 1 - start - share), new Vector2(1, 1 - start))
            : (new Vector2(start, 0), new Vector2(start + share, 0));
    }
}
