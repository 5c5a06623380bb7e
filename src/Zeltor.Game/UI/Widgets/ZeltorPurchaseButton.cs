/*
 * Shows a price as either a free or a paid state: both SetPrice overloads end in the text one,
 * which picks the currency icon and then swaps two canvas groups, exactly one of them active.
 */
namespace Zeltor.UI;

/// <summary>A button that shows a price with its currency, or that something is free.</summary>
public sealed class ZeltorPurchaseButton : ZeltorButton
{
    public required OpacityGroup FreePurchaseCanvasGroup { get; init; }

    public required OpacityGroup NotFreePurchaseCanvasGroup { get; init; }

    public required Graphic SoftIconImage { get; init; }

    public required Graphic HardIconImage { get; init; }

    public required Label PriceTextLabel { get; init; }

    /// <summary>
    /// Zero and negative prices become empty text and so read as free, while the text "0" given to
    /// the other overload would count as a price.
    /// </summary>
    public void SetPrice(int price, CurrencyType currencyType) =>
        SetPrice(price > 0 ? NumberFormatter.Format(price) : "", currencyType);

    /// <summary>An empty price reads as free.</summary>
    public void SetPrice(string? price, CurrencyType currencyType)
    {
        // Checked before anything is changed, so a refused currency leaves the button as it was.
        if (currencyType is not (CurrencyType.Soft or CurrencyType.Hard))
        {
            throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, null);
        }

        SoftIconImage.Node.IsActive = currencyType == CurrencyType.Soft;
        HardIconImage.Node.IsActive = currencyType == CurrencyType.Hard;
        PriceTextLabel.Text = price ?? "";

        var isFree = string.IsNullOrEmpty(price);
        UIUtility.SetActiveCanvasGroup(FreePurchaseCanvasGroup, isFree, isBlockRaycasts: false);
        UIUtility.SetActiveCanvasGroup(NotFreePurchaseCanvasGroup, !isFree, isBlockRaycasts: false);
    }
}
