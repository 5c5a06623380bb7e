/*
 * Builds a message popup at run time from the templates and styles in its settings. Initialize
 * sets the colour and text, spawns the buttons into the container and wires the back button; more
 * buttons can be added afterwards through InstantiateButton. Each button is wired to close the
 * popup first and then run its callback. The DisableClose methods take the closing away again, so
 * they have to follow the creation of the button that they address.
 */
namespace Zeltor.UI.Popup;

/// <inheritdoc cref="IPopupView"/>
public sealed class PopupView : View, IPopupView
{
    [Inject] private readonly PopupSettings _settings = null!;
    /// <summary>
    /// In order of creation, which is what KeepOpenOn counts by; the back button is not among them.
    /// </summary>
    private readonly List<Button> _buttons = [];

    public required Node ButtonContainer { get; init; }

    public required Label NotificationText { get; init; }

    public required Graphic BackgroundImage { get; init; }

    public required Button BackButton { get; init; }

    /// <summary>
    /// Meant to run once for a popup, since it adds a button and click handlers without removing
    /// earlier ones.
    /// </summary>
    public void Initialize(
        string notificationText,
        string buttonName,
        Action? buttonCallback,
        PopupType popupType,
        Action? backButtonCallback)
    {
        BackgroundImage.Color = _settings.GetColorByPopupType(popupType);
        SetNotificationText(notificationText);
        InstantiateButton(buttonName, buttonCallback, isSelected: false);
        BackButton.Node.IsActive = backButtonCallback is not null;
        Wire(BackButton, backButtonCallback);
    }

    public void Initialize(
        string notificationText,
        string buttonName,
        Action? buttonCallback,
        string secondButtonName,
        Action? secondButtonCallback,
        PopupType popupType,
        Action? backButtonCallback)
    {
        Initialize(notificationText, buttonName, buttonCallback, PopupType.Message, backButtonCallback);
        // Comes after the first button so that it gets index 1, the one that
        // DisableClosePopupOnSecondButtonClick looks for.
        InstantiateButton(secondButtonName, secondButtonCallback, isSelected: false);
    }

    public IPopupView SetNotificationText(string notificationText)
    {
        if (_settings.NotificationTextStyle is { } style)
        {
            NotificationText.SetTextStyle(style);
        }

        NotificationText.Text = notificationText;
        return this;
    }

    public IPopupView InstantiateButton(string buttonName, Action? buttonCallback, bool isSelected)
    {
        var template = isSelected ? _settings.SelectedButtonPrefab : _settings.BasePopupButtonPrefab;
        var button = Engine.Spawn(template, ButtonContainer);
        // Without a name the button keeps the caption and node name of its template, but is still
        // wired and listed.
        if (!string.IsNullOrEmpty(buttonName))
        {
            Name(button, buttonName);
        }

        // Only logged: a button without a callback still closes the popup.
        if (buttonCallback is null)
        {
            GameLogger.Warning("PopupView: SetButtonCallback: Button callback is null");
        }

        Wire(button, buttonCallback);
        _buttons.Add(button);
        return this;
    }

    public IPopupView DisableClosePopupOnFirstButtonClick() => KeepOpenOn(0);

    public IPopupView DisableClosePopupOnSecondButtonClick() => KeepOpenOn(1);

    private void Name(Button button, string buttonName)
    {
        // A button named "Play" gets the node name "PlayButton" with the default setting, even if
        // no label is found below.
        button.Node.Name = buttonName + _settings.ButtonPrefix;
        if (button.Node.FindInChildren<Label>() is not { } label)
        {
            GameLogger.Warning("PopupView: InstallButton: Missing text handler");
            return;
        }

        label.Text = buttonName;
        if (_settings.ButtonTextStyle is { } style)
        {
            label.SetTextStyle(style);
        }
    }

    private void Wire(Button button, Action? callback)
    {
        // Handlers run in the order in which they were added, so the callback finds the popup
        // already told to close. Close is added by itself, not inside the lambda, so that
        // KeepOpenOn can remove it and leave the callback in place.
        button.Clicked += Close;
        button.Clicked += () => callback?.Invoke();
    }

    private PopupView KeepOpenOn(int buttonIndex)
    {
        // An index without a button gives null and changes nothing: with one button, index 1 is
        // ignored.
        _buttons.ElementAtOrDefault(buttonIndex)?.Clicked -= Close;
        return this;
    }
}
