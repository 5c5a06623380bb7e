using Zeltor.Meta;
using Zeltor.Shop;

namespace Zeltor.UI;

/// <summary>A popup of several periodic offers side by side, one block each.</summary>
public sealed class UIMultipleOfferScreen : UIOfferScreen
{
    /// <summary>Each block, and the node that holds it.</summary>
    public required IReadOnlyList<(Node Block, OfferContent Content)> Contents { get; init; }

    private OfferProductData[] _offers = [];

    public override void Setup(AvatarDataContainer avatars, OfferProductData[] offers)
    {
        _offers = offers;
        base.Setup(avatars, offers);
        for (var k = 0; k < Contents.Count; k++)
        {
            // A block without an offer is hidden rather than left showing its template.
            Contents[k].Block.IsActive = k < offers.Length;
            if (k < offers.Length)
            {
                Contents[k].Content.Show(avatars, offers[k]);
            }
        }

        if (offers.Length < Contents.Count)
        {
            GameLogger.Log("UIMultipleOfferScreen: Offer product data out of range");
        }
    }

    protected override void ShowTimeLeft(float now)
    {
        base.ShowTimeLeft(now);
        for (var k = 0; k < Contents.Count && k < _offers.Length; k++)
        {
            ShowTimeLeft(Contents[k].Content.TimeLeft, _offers[k].ExpiresAtTime, now);
        }
    }
}
