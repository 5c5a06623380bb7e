using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the content that the meta server's avatar records are joined with.</summary>
public sealed class AvatarSettingsInstaller : Installer
{
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        AvatarContent.Unlocks(),
        AvatarContent.Bonuses(),
        AvatarContent.Skins(),
        CatalogueContent.Create(),
    ];

    protected override void InstallBindings() => Container.BindSettings(Records);
}
