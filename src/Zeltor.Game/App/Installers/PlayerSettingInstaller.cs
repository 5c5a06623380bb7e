using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the settings of bodies and of the camera that are the same in every mode.</summary>
public sealed class PlayerSettingInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } = [PlayerContent.Physics(), PlayerContent.Camera()];
}
