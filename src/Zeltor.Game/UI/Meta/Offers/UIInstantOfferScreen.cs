using Zeltor.Meta;
using Zeltor.Shop;

namespace Zeltor.UI;

/// <summary>A popup of one instant offer, with a row of one, two or three item tiles.</summary>
public sealed class UIInstantOfferScreen : UIOfferScreenBase
{
    public const string PercentSign = "%";

    public required Label HeaderLabel { get; init; }

    public required Label DescriptionLabel { get; init; }

    public required Button ExitButton { get; init; }

    /// <summary>The discount, where a layout shows it.</summary>
    public Label? SaleLabel { get; init; }

    /// <summary>The rows for one, two and three items, each with as many tiles.</summary>
    public required IReadOnlyList<(Node Row, InstantOfferItem[] Tiles)> ItemContainers { get; init; }

    public override void Setup(AvatarDataContainer avatars, OfferProductData[] offers)
    {
        if (offers.Length == 0)
        {
            return;
        }

        var offer = offers[0];
        HeaderLabel.Text = offer.Name;
        DescriptionLabel.Text = offer.Description;
        SaleLabel?.Text = offer.Sale + PercentSign;
        // More items than the widest row holds show the first ones in it; no items show no row.
        var count = offer.Items.Length;
        var shown = Math.Min(count, ItemContainers.Count);
        for (var i = 0; i < ItemContainers.Count; i++)
        {
            ItemContainers[i].Row.IsActive = shown == i + 1;
        }

        if (shown == 0)
        {
            return;
        }

        var tiles = ItemContainers[shown - 1].Tiles;
        for (var k = 0; k < count && k < tiles.Length; k++)
        {
            tiles[k].Setup(avatars, offer.Items[k]);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        ExitButton.Clicked += RaiseExit;
    }
}
