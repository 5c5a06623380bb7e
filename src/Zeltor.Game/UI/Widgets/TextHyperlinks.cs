namespace Zeltor.UI;

/// <summary>Reports clicks on the links of the label on its node.</summary>
public sealed class TextHyperlinks : Component, IClickHandler
{
    public event Action? OnClick;

    /// <summary>The one link to report; empty for any.</summary>
    public string LinkId { get; init; } = "";

    public void OnPointerClick(PointerEventData pointer)
    {
        if (Node.Get<Label>().FindLink(pointer.Position) is { } link && (LinkId.Length == 0 || link == LinkId))
        {
            OnClick?.Invoke();
        }
    }

    protected override void OnWake() => Node.Get<Label>().CatchesPointers = true;
}
