using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds what the shop sells.</summary>
public sealed class ShopSettingsInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } =
        [BoosterContent.Packs(), ShopContent.Products(), ShopLayout.Settings()];
}
