using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the content that the meta server's avatar records are joined with.</summary>
public sealed class AvatarSettingsInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        AvatarContent.Unlocks(),
        AvatarContent.Bonuses(),
        CatalogueContent.Create(),
        AvatarContent.Skins(),
    ];
}
