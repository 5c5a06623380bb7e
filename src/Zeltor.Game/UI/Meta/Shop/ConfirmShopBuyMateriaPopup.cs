namespace Zeltor.UI;

/// <summary>Asks before one currency is spent on a pack of the other.</summary>
public sealed class ConfirmShopBuyMateriaPopup : UIScreen
{
    public event Action? OnBuyButtonClicked;

    public event Action? OnCloseButtonClicked;

    public required Image ProductImage { get; init; }

    public required Label MateriaAmountTextLabel { get; init; }

    public required ZeltorPurchaseButton BuyButton { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Spells out the trade, both amounts in words, where the picture alone could be mistaken.</summary>
    public Label? TradeTextLabel { get; init; }

    public void Setup(Sprite productSprite, int materiaCount, int hardPrice) =>
        Setup(productSprite, materiaCount, hardPrice, CurrencyType.Hard, tradeText: null);

    public void Setup(Sprite productSprite, int count, int price, CurrencyType priceCurrency, string? tradeText)
    {
        ProductImage.Sprite = productSprite;
        MateriaAmountTextLabel.Text = ShopProductCell.CountPrefix + " " + NumberFormatter.Format(count);
        BuyButton.SetPrice(price, priceCurrency);
        if (TradeTextLabel is not null && tradeText is not null)
        {
            TradeTextLabel.Text = tradeText;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        BuyButton.Clicked += () => OnBuyButtonClicked?.Invoke();
        CloseButton.Clicked += () => OnCloseButtonClicked?.Invoke();
    }
}
