namespace Zeltor.UI;

/// <summary>Asks before Catalyst is spent on a Materia pack.</summary>
public sealed class ConfirmShopBuyMateriaPopup : UIScreen
{
    public event Action? OnBuyButtonClicked;

    public event Action? OnCloseButtonClicked;

    public required Image ProductImage { get; init; }

    public required Label MateriaAmountTextLabel { get; init; }

    public required ZeltorPurchaseButton BuyButton { get; init; }

    public required Button CloseButton { get; init; }

    public void Setup(Sprite productSprite, int materiaCount, int hardPrice)
    {
        ProductImage.Sprite = productSprite;
        MateriaAmountTextLabel.Text = ShopProductCell.CountPrefix + " " + NumberFormatter.Format(materiaCount);
        BuyButton.SetPrice(hardPrice, CurrencyType.Hard);
    }

    protected override void OnWake()
    {
        base.OnWake();
        BuyButton.Clicked += () => OnBuyButtonClicked?.Invoke();
        CloseButton.Clicked += () => OnCloseButtonClicked?.Invoke();
    }
}
