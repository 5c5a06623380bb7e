using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the abilities that the laboratory upgrades.</summary>
public sealed class AbilityLevelSettingsInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } = [LaboratoryContent.Abilities()];
}
