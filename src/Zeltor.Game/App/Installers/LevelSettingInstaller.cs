using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the level of the selected mode.</summary>
public sealed class LevelSettingInstaller()
    : GameEventSettingsInstaller(mode => [LevelContent.Settings(mode), LevelContent.Objects(mode)]);
