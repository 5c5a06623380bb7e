using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds what the shop sells and offers.</summary>
public sealed class ShopSettingsInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } = Build();

    // The trigger map names offers of this very catalogue, whose flags the two offer systems share.
    private static SettingsRecord[] Build()
    {
        var products = ShopContent.Products();
        return [ShopLayout.Settings(), BoosterContent.Packs(), products, OfferCatalogue.Triggers(products)];
    }
}
