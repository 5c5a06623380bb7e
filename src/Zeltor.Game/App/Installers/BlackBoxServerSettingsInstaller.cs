using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds how the death recap is kept.</summary>
public sealed class BlackBoxServerSettingsInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } = [RewardContent.DeathRecap()];
}
