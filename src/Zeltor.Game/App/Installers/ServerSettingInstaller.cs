using Zeltor.Content;
using Zeltor.Match.Abilities;
using Zeltor.Match.Hosting;

namespace Zeltor.App;

/// <summary>Binds the settings records that only a match's host reads.</summary>
public sealed class ServerSettingInstaller : Installer
{
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        DropContent.Spawn(),
        new GlobalDropSpawnSettings(),
        ItemContent.Numbering(),
        RewardContent.Scores(),
        BurstTemplates.ServerEffects(),
        new NewbiePlayerSettingsServer { EndedGameCountForNewbie = 3 },
        PlayerContent.MassReports(),
        new PlayerStaminaSettingsServer(),
        new StartAbilitiesDistributeSettings(),
    ];

    protected override void InstallBindings() => Container.BindSettings(Records);
}
