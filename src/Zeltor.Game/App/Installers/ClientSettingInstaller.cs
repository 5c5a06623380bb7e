using Zeltor.Content;
using Zeltor.Match.Battle;
using Zeltor.Social;

namespace Zeltor.App;

/// <summary>Binds the settings records that only the client reads.</summary>
public sealed class ClientSettingInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        new SavedPlayerData(),
        SoundContent.CreateSettings(),
        new InputSettings(),
        new GlobalLeaderboardLoaderSettings(),
        CatalogueContent.EffectsPool(),
        PickUpTemplates.Idle(),
        DropContent.Bobbing(),
        CatalogueContent.Blink(),
        DropContent.Looks(),
        PickUpTemplates.Farewell(),
        BodyLooks.Animation(),
        new NewbiePlayerSettingsClient { EndedGameCountForNewbie = 3 },
        new PlayerStaminaSettingsClient(),
        ArenaTemplates.Waters(),

        // No day is scheduled, because a desktop has no platform account to sign in to.
        new LogInReminderSystemSettings(),
        new CountdownPreMatchClientSettings(),
        GameEventContent.Looks(),
        ChestContent.Looks(),
        DailyRewardsContent.Settings(),
    ];
}
