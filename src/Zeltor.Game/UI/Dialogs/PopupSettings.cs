namespace Zeltor.UI.Popup;

/// <summary>The mood of a message popup.</summary>
public enum PopupType
{
    Message = 0,
    Error = 1,
}

/// <summary>What a <see cref="PopupView"/> is assembled from.</summary>
public sealed class PopupSettings : SettingsRecord
{
    public required Template<PopupView> BasePopupPrefab { get; init; }

    /// <summary>The message's look; without one the template's own stays.</summary>
    public TextStyle? NotificationTextStyle { get; init; }

    public required Template<ZeltorButton> BasePopupButtonPrefab { get; init; }

    public required Template<ZeltorButton> SelectedButtonPrefab { get; init; }

    /// <summary>Follows a button's caption in the name of its node.</summary>
    public string ButtonPrefix { get; init; } = "Button";

    /// <summary>The look of every button's caption; without one the template's own stays.</summary>
    public TextStyle? ButtonTextStyle { get; init; }

    public TextStyle? SecondButtonTextStyle { get; init; }

    public required IReadOnlyDictionary<PopupType, Color> BackgroundColorsByType { get; init; }

    public Color DefaultBackgroundColor { get; init; } = Color.White;

    public Color GetColorByPopupType(PopupType type) =>
        BackgroundColorsByType.GetValueOrDefault(type, DefaultBackgroundColor);
}
