/*
 * Shows one product with its price and turns button presses into events that carry that product.
 * Setup fills the cell and makes it ready, Clear empties and hides it, and OnWake wires the
 * buttons and leaves the cell cleared until the first Setup. SetBought and SetMateria each store
 * one flag and then redraw the shortage notice, which depends on both. While the cell is ready,
 * OnUpdate scrolls the arrows.
 */
using Zeltor.Shop;
using Zeltor.UI.Settings;

namespace Zeltor.UI;

/// <summary>One booster on offer: what it does, its price, and whether it is held for the next match.</summary>
public sealed class BoosterShopCellView : Component
{
    private const float BoughtPopScale = 1.12f;
    private const float BoughtPopSeconds = 0.25f;

    private float _arrowSpeed;

    public event Action<ShopProductData>? OnBuyButtonClicked;

    public event Action<ShopProductData>? OnRevertButtonClicked;

    /// <summary>Hidden until the cell has a product.</summary>
    public required OpacityGroup MainCanvasGroup { get; init; }

    public required Label HeaderTextLabel { get; init; }

    public required Label DescriptionTextLabel { get; init; }

    public required ZeltorPurchaseButton BuyButton { get; init; }

    public required ZeltorButton RevertButton { get; init; }

    public required Image IconImage { get; init; }

    public required UIRect IconRectTransform { get; init; }

    public required Panel InnerGradientImage { get; init; }

    public required Panel OuterGradientImage { get; init; }

    /// <summary>Tiled; they share one offset, so that they climb side by side.</summary>
    public required IReadOnlyList<Image> ArrowImages { get; init; }

    public required OpacityGroup BoughtAnimationCanvasGroup { get; init; }

    public required OpacityGroup BoughtTickCanvasGroup { get; init; }

    public required OpacityGroup BuyButtonCanvasGroup { get; init; }

    public required OpacityGroup RevertButtonCanvasGroup { get; init; }

    /// <summary>Says that the price is more than the player has; the buy button then leads to the shop.</summary>
    public required OpacityGroup ShortageCanvasGroup { get; init; }

    public ShopProductData? Product { get; private set; }

    public bool IsReady { get; private set; }

    public bool IsBought { get; private set; }

    public bool IsAffordable { get; private set; } = true;

    /// <summary>
    /// IsAffordable keeps its earlier value here, so SetMateria has to follow for the shortage
    /// notice to match the new price.
    /// </summary>
    public void Setup(
        ShopProductData product,
        BoosterCellSettings cellSettings,
        BoosterCellColorSettings colorSettings,
        float arrowSpeed)
    {
        Product = product;
        UIUtility.SetActiveCanvasGroup(MainCanvasGroup, true);
        HeaderTextLabel.Text = product.Name;
        IconImage.Sprite = product.Image;
        DescriptionTextLabel.Text = product.Description;
        BuyButton.SetPrice(product.SoftPrice, CurrencyType.Soft);
        IconRectTransform.SizeDelta = cellSettings.IconSize;
        IconRectTransform.AnchoredPosition = cellSettings.IconPosition;
        InnerGradientImage.Style = colorSettings.InnerGradient;
        OuterGradientImage.Style = colorSettings.OuterGradient;
        foreach (var arrow in ArrowImages)
        {
            // Only the hue comes from the settings; each arrow keeps the alpha it already had.
            arrow.Color = colorSettings.Accent.WithAlpha(arrow.Color.A);
        }

        _arrowSpeed = arrowSpeed;
        IsReady = true;
        // Drops the held state of an earlier product, which Clear leaves in place, and shows the
        // buy button again.
        SetBought(false);
    }

    /// <summary>Takes the cell off the screen, so that nothing of an earlier offer can be pressed.</summary>
    public void Clear()
    {
        // Without a product Raise stays silent, and with IsReady false OnUpdate leaves the arrows
        // still.
        Product = null;
        IsReady = false;
        UIUtility.SetActiveCanvasGroup(MainCanvasGroup, false);
    }

    public void SetBought(bool isBought)
    {
        var wasBought = IsBought;
        IsBought = isBought;
        UIUtility.SetActiveCanvasGroup(BoughtAnimationCanvasGroup, isBought, isBlockRaycasts: false);
        UIUtility.SetActiveCanvasGroup(BoughtTickCanvasGroup, isBought, isBlockRaycasts: false);
        UIUtility.SetActiveCanvasGroup(BuyButtonCanvasGroup, !isBought);
        UIUtility.SetActiveCanvasGroup(RevertButtonCanvasGroup, isBought);
        ShowShortage();
        // The pop plays only on the change from not held to held, so repeating SetBought(true)
        // does not replay it.
        if (isBought && !wasBought)
        {
            var emblem = InnerGradientImage.Node;
            emblem.LocalScale = new Vector2(BoughtPopScale);
            emblem.TweenScale(1, BoughtPopSeconds).WithEase(Easing.OutBack);
        }
    }

    public void SetMateria(int materia)
    {
        // At a price of 50, a balance of 50 is enough and 49 is not. An empty cell counts as
        // affordable, so it shows no shortage.
        IsAffordable = Product is null || materia >= Product.SoftPrice;
        ShowShortage();
    }

    protected override void OnWake()
    {
        // The event is read at the moment of the press, so handlers added after waking are reached
        // too.
        BuyButton.Clicked += () => Raise(OnBuyButtonClicked);
        RevertButton.Clicked += () => Raise(OnRevertButtonClicked);
        Clear();
    }

    /// <summary>
    /// Only the first arrow's offset is advanced, then copied to all of them. From 0.95, a step of
    /// 0.1 wraps round to 0.05.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!IsReady || ArrowImages.Count == 0)
        {
            return;
        }

        // Kept within one arrow, since a float that grew for an hour would make the climb stutter.
        var climbed = (ArrowImages[0].TileOffset.Y + (_arrowSpeed * Clock.UnscaledDeltaTime)) % 1;
        var offset = new Vector2(0, climbed);
        for (var i = 0; i < ArrowImages.Count; i++)
        {
            ArrowImages[i].TileOffset = offset;
        }
    }

    /// <summary>
    /// A held booster is already paid for, so the notice stays hidden even if the balance left is
    /// below its price.
    /// </summary>
    private void ShowShortage() =>
        UIUtility.SetActiveCanvasGroup(ShortageCanvasGroup, !IsAffordable && !IsBought, isBlockRaycasts: false);

    private void Raise(Action<ShopProductData>? handler)
    {
        if (Product is { } product)
        {
            handler?.Invoke(product);
        }
    }
}
