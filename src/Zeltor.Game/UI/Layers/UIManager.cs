using Zeltor.Analytics;

namespace Zeltor.UI;

/// <summary>The one place through which the game opens and closes its screens.</summary>
public sealed class UIManager(
    UIMainLayerController mainLayerController,
    UIPopupLayerController popupLayerController,
    UIDialogLayerController dialogLayerController,
    UIHoldOnLayerController holdOnLayerController,
    IAnalyticsSystem analyticsSystem)
{
    public void ShowScreen(UIMainScreenId screenId, IUIScreenProperties? screenProperties = null) =>
        mainLayerController.ShowScreen(screenId, screenProperties);

    public void ShowScreen(UIPopupScreenId screenId, UIPopupScreenProperties? properties = null) =>
        ShowPopupScreen(screenId, properties);

    public void ShowPopupScreen(UIPopupScreenId screenId, UIPopupScreenProperties? properties = null)
    {
        LogPopup(AnalyticsPopupType.PopUp, screenId);
        popupLayerController.ShowScreen(screenId, properties);
    }

    public void ShowOfferScreen(UIPopupScreenId screenId, UIPopupScreenProperties offerScreenProperties)
    {
        LogPopup(AnalyticsPopupType.Offer, screenId);
        popupLayerController.ShowScreen(screenId, offerScreenProperties);
    }

    public void ShowDialog(UIDialogScreenId screenId, UIDialogParameters? dialogParameters)
    {
        LogPopup(AnalyticsPopupType.Dialog, screenId);
        dialogLayerController.ShowScreen(screenId, dialogParameters);
    }

    /// <inheritdoc cref="UILayerController{TKey, TProperties}.UpdateScreen"/>
    public void UpdateDialog(UIDialogScreenId screenId, UIDialogParameters dialogParameters) =>
        dialogLayerController.UpdateScreen(screenId, dialogParameters);

    /// <summary>Builds a screen ahead of time. It is then only shown and hidden, until everything is closed.</summary>
    public void InstantiateScreen(UIMainScreenId screenId) => mainLayerController.AddScreenToPool(screenId);

    /// <inheritdoc cref="InstantiateScreen(UIMainScreenId)"/>
    public void InstantiateScreen(UIPopupScreenId screenId) => popupLayerController.AddScreenToPool(screenId);

    public void CloseScreen(UIMainScreenId screenId) => mainLayerController.CloseScreen(screenId);

    public void CloseScreen(UIPopupScreenId screenId) => ClosePopupScreen(screenId);

    public void ClosePopupScreen(UIPopupScreenId screenId) => popupLayerController.CloseScreen(screenId);

    public void CloseOfferScreen(UIPopupScreenId screenId) => ClosePopupScreen(screenId);

    /// <summary>Also true while another dialog covers it.</summary>
    public bool IsDialogOpen(UIDialogScreenId screenId) => dialogLayerController.IsOpen(screenId);

    public void CloseDialog(UIDialogScreenId screenId) => dialogLayerController.CloseScreen(screenId);

    public void CloseAllDialog() => dialogLayerController.CloseAll();

    public void CloseAllPopupScreens() => popupLayerController.CloseAll();

    public void CloseAllScreens() => mainLayerController.CloseAll();

    /// <summary>Closes everything but the busy screen.</summary>
    public void CloseAll()
    {
        CloseAllDialog();
        CloseAllPopupScreens();
        CloseAllScreens();
    }

    /// <summary>Shows the busy screen. It is a flag, not a counter: one hide ends any number of shows.</summary>
    public void ShowHoldOnView(string? message = null) => holdOnLayerController.ShowHoldOn(message);

    public void HideHoldOnView() => holdOnLayerController.HideHoldOn();

    private void LogPopup(AnalyticsPopupType type, Enum screenId) =>
        analyticsSystem.LogShowPopupEvent(type, screenId.ToString());
}
