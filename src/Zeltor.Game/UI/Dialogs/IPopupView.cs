namespace Zeltor.UI.Popup;

/// <summary>A message with buttons, outside the layers. A button closes it and then runs its callback.</summary>
public interface IPopupView
{
    /// <summary>Without a back callback there is no back button.</summary>
    void Initialize(
        string notificationText,
        string buttonName,
        Action? buttonCallback,
        PopupType popupType,
        Action? backButtonCallback);

    void Initialize(
        string notificationText,
        string buttonName,
        Action? buttonCallback,
        string secondButtonName,
        Action? secondButtonCallback,
        PopupType popupType,
        Action? backButtonCallback);

    IPopupView SetNotificationText(string notificationText);

    IPopupView InstantiateButton(string buttonName, Action? buttonCallback, bool isSelected);

    IPopupView DisableClosePopupOnFirstButtonClick();

    IPopupView DisableClosePopupOnSecondButtonClick();

    void Close();
}
