namespace Zeltor.UI.Meta;

/// <summary>Offers a refill of an event's lives at this price in Catalyst.</summary>
public sealed class GameEventLobbyUpdateLivesUIDialogParameters(int hardPrice, Action? allowCallback)
    : UIDialogParameters(allowCallback)
{
    public int HardPrice { get; } = hardPrice;
}

/// <summary>A dialog whose allow button shows the price of more lives.</summary>
public sealed class GameEventLobbyUpdateLivesUIDialogScreen : UIDialogScreen
{
    public void SetPrice(int hardPrice) =>
        (Parts.AllowButton as ZeltorPurchaseButton)?.SetPrice(hardPrice, CurrencyType.Hard);
}
