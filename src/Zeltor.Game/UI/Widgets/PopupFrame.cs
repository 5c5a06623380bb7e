namespace Zeltor.UI;

/// <summary>The window of a popup or a dialog: a title and a cross above a column of content.</summary>
public sealed class PopupFrame : Component
{
    public required Label Title { get; init; }

    public required ZeltorButton CloseButton { get; init; }
}
