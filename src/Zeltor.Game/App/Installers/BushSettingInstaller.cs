using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the bushes, which are the same in every mode.</summary>
public sealed class BushSettingInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } = [LevelContent.Bushes()];
}
