using Zeltor.Shop;

namespace Zeltor.UI;

/// <summary>A chest in the shop: its short name and its glow instead of a count.</summary>
public sealed class LootBoxShopProductCell : ShopProductCell
{
    public required Label NameTextLabel { get; init; }

    /// <summary>The glow under the chest, in the colour of its kind.</summary>
    public required Graphic ReflectionImage { get; init; }

    /// <summary>The first word of a chest's name fits the cell; the whole name is on its confirmation.</summary>
    public override void RefreshCellView()
    {
        base.RefreshCellView();
        if (Product is LootBoxProductData chest)
        {
            var name = chest.LootBoxUiData.Name;
            var blank = name.IndexOf(' ', StringComparison.Ordinal);
            NameTextLabel.Text = blank < 0 ? name : name[..blank];
        }
        else
        {
            NameTextLabel.Text = "";
        }
    }

    protected override void SetupProduct(Sprite image)
    {
        base.SetupProduct(image);
        if (Product is LootBoxProductData chest)
        {
            ReflectionImage.Color = chest.LootBoxUiData.Color;
        }
    }

    protected override void SetupCount(int count, float sale)
    {
    }

    protected override void SetupParticles()
    {
    }
}
