using Zeltor.Tutorial;

namespace Zeltor.App;

/// <summary>Binds the scenarios that play inside matches.</summary>
public sealed class TutorialScenarioInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } = [new ScenarioCollectionSettings()];
}
