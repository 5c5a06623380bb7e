using Zeltor.Tutorial;

namespace Zeltor.App;

/// <summary>Binds the tutorials that the game ships. While there are none, every tutorial counts as complete.</summary>
public sealed class TutorialSettingsInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } = [new TutorialContainer()];
}
