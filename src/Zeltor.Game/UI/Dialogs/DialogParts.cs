namespace Zeltor.UI;

/// <summary>The labels and buttons that a dialog's layout hands to its view.</summary>
public sealed record DialogParts
{
    public required Label HeaderText { get; init; }

    public Label? DescriptionText { get; init; }

    /// <summary>Puts another icon above the description, tinted as the theme tints it.</summary>
    public Action<Sprite>? ShowSymbol { get; init; }

    public Button? CrossButton { get; init; }

    public Button? DenyButton { get; init; }

    public Label? DenyButtonTextLabel { get; init; }

    public Button? AllowButton { get; init; }

    public Label? AllowButtonTextLabel { get; init; }
}
