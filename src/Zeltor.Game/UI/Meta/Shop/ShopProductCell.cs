using System.Globalization;
using Zeltor.Shop;

namespace Zeltor.UI;

/// <summary>One product of the shop: its picture, how much it gives, its bonus and its price.</summary>
public class ShopProductCell : ListCell
{
    public const string CountPrefix = "x";
    public const string PercentPostfix = "%";

    private Action<ShopProductData>? _buyAction;

    public required OpacityGroup MainCanvasGroup { get; init; }

    public required Image ProductImage { get; init; }

    public Label? CountTextLabel { get; init; }

    public OpacityGroup? BonusGroup { get; init; }

    public Label? MultiplierTextLabel { get; init; }

    /// <summary>Whether the bonus reads as a percentage on top, or as a factor that the count already holds.</summary>
    public bool IsPercentBonus { get; init; }

    /// <summary>The count before the bonus, struck through beside the new one.</summary>
    public OpacityGroup? BonusCountGroup { get; init; }

    public Label? BonusCountTextLabel { get; init; }

    public required ZeltorPurchaseButton PriceButton { get; init; }

    /// <summary>Covers the whole cell, so that a press anywhere on it buys.</summary>
    public required Button CellButton { get; init; }

    public required OpacityGroup SpecialOfferGroup { get; init; }

    public ShopProductData? Product { get; private set; }

    public void Setup(ShopProductData product, Action<ShopProductData> buyAction)
    {
        Product = product;
        _buyAction = buyAction;
    }

    public override void RefreshCellView()
    {
        if (Product is not { } product)
        {
            return;
        }

        SetupProduct(product.Image);
        SetupCount(product.Count, product.Sale);
        SetupPrice(product);
        SetupParticles();
    }

    protected virtual void SetupProduct(Sprite image) => ProductImage.Sprite = image;

    protected virtual void SetupCount(int count, float sale)
    {
        if (CountTextLabel is null)
        {
            return;
        }

        CountTextLabel.Text = CountText(count);
        if (BonusGroup is null)
        {
            return;
        }

        var hasBonus = sale > 0;
        if (hasBonus)
        {
            var previous = CountTextLabel.Text;
            if (IsPercentBonus)
            {
                SetText(MultiplierTextLabel, sale.ToString("00", CultureInfo.InvariantCulture) + PercentPostfix);
            }
            else
            {
                count = (int)MathF.Ceiling(count * sale);
                SetText(MultiplierTextLabel, CountPrefix + sale.ToString("0", CultureInfo.InvariantCulture));
            }

            SetText(BonusCountTextLabel, previous);
            CountTextLabel.Text = CountText(count);
        }

        UIUtility.SetActiveCanvasGroup(BonusGroup, hasBonus);
        if (BonusCountGroup is not null)
        {
            UIUtility.SetActiveCanvasGroup(BonusCountGroup, hasBonus && !IsPercentBonus);
        }
    }

    /// <summary>The shop has no effects of its own yet; a cell that shows some overrides this.</summary>
    protected virtual void SetupParticles()
    {
    }

    protected override void OnStart()
    {
        PriceButton.Clicked += Buy;
        CellButton.Clicked += Buy;
        UIUtility.SetActiveCanvasGroup(SpecialOfferGroup, false);
    }

    private static string CountText(int count) => CountPrefix + NumberFormatter.Format(count);

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    // A product paid in Materia, such as a Catalyst pack, shows its Materia price.
    private void SetupPrice(ShopProductData product)
    {
        if (product.CurrencyType == CurrencyType.Hard)
        {
            PriceButton.SetPrice(product.HardPrice, CurrencyType.Hard);
        }
        else
        {
            PriceButton.SetPrice(product.SoftPrice, CurrencyType.Soft);
        }
    }

    private void Buy()
    {
        if (Product is { } product)
        {
            _buyAction?.Invoke(product);
        }
    }
}
