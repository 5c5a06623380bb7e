using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the lobby, the stages and the zone of the selected mode.</summary>
public sealed class BRSettingInstaller() : GameEventSettingsInstaller(mode =>
    [BattleContent.Match(mode), BattleContent.Stages(mode), ZoneContent.Preset(mode), BattleContent.ReadyCount(mode)]);
