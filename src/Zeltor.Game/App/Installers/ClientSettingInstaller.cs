using Zeltor.Content;
using Zeltor.Match.Battle;

namespace Zeltor.App;

/// <summary>Binds the settings records that only the client reads.</summary>
public sealed class ClientSettingInstaller : Installer
{
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        new SavedPlayerData(),
        SoundContent.CreateSettings(),
        new InputSettings(),
        BodyLooks.Animation(),
        new NewbiePlayerSettingsClient { EndedGameCountForNewbie = 3 },
        GameEventContent.Looks(),
        ChestContent.Looks(),
        new PlayerStaminaSettingsClient(),
        ArenaTemplates.Waters(),
        new CountdownPreMatchClientSettings(),
        CatalogueContent.EffectsPool(),
        CatalogueContent.Blink(),
        PickUpTemplates.Idle(),
        PickUpTemplates.Farewell(),
        DropContent.Bobbing(),
        DropContent.Looks(),
    ];

    protected override void InstallBindings() => Container.BindSettings(Records);
}
