/*
 * Lists the records that a match's host reads, for the base class to bind in one call. The
 * client's composition root installs it beside the dedicated server's, since a match inside the
 * game has a host too.
 */
using Zeltor.Content;
using Zeltor.Match.Abilities;
using Zeltor.Match.Hosting;

namespace Zeltor.App;

/// <summary>Binds the settings records that only a match's host reads.</summary>
public sealed class ServerSettingInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        DropContent.Spawn(),
        new GlobalDropSpawnSettings(),
        BurstTemplates.ServerEffects(),
        ItemContent.Numbering(),
        RewardContent.Scores(),
        new NewbiePlayerSettingsServer { EndedGameCountForNewbie = 3 },
        new StartAbilitiesDistributeSettings(),
        PlayerContent.MassReports(),
        new PlayerStaminaSettingsServer(),
    ];
}
