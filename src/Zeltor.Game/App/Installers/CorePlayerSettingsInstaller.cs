using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the player settings of the selected mode.</summary>
public sealed class CorePlayerSettingsInstaller() : GameEventSettingsInstaller(mode => [PlayerContent.Settings(mode)]);
