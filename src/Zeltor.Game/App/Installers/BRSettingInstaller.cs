/*
 * Keeps the battle settings of each game mode and binds those of one. The entries become a lookup
 * function, which the base class calls for every mode while it is being constructed; at
 * installation it binds the records of its fixed Mode, or else of the selected one.
 */
using Zeltor.Content;
using Zeltor.Match.Battle;

namespace Zeltor.App;

/// <summary>Binds the lobby, the stages and the zone of the selected mode; a mode without an entry binds none.</summary>
public sealed class BRSettingInstaller(params BRSettingInstaller.ConcreteBrSettings[] entries)
    : GameEventSettingsInstaller(RecordsOf(entries))
{
    public const string Tag = nameof(BRSettingInstaller);

    /// <summary>
    /// Every value of GameEventType is passed to the content factories in Default, so a newly added
    /// mode reaches each of them as soon as an installer is created.
    /// </summary>
    public BRSettingInstaller()
        : this([.. Enum.GetValues<GameEventType>().Select(Default)])
    {
    }

    private static ConcreteBrSettings Default(GameEventType mode) => new(
        mode,
        BattleContent.Match(mode),
        BattleContent.Stages(mode),
        ZoneContent.Preset(mode),
        BattleContent.ReadyCount(mode));

    /// <summary>
    /// Static because it runs in the call to the base constructor, before an instance can be used.
    /// With entries for one mode at indices 0 and 3, index 0 is kept and 3 is logged.
    /// </summary>
    private static Func<GameEventType, SettingsRecord[]> RecordsOf(ConcreteBrSettings[] concreteBrSettingsArray) =>
        GameEventSettingsMap.RecordsByMode(
            concreteBrSettingsArray,
            entry => entry.GameEventType,
            entry =>
            [
                entry.MatchSettings, entry.GlobalStagesSetting, entry.ZoneSettingsLeaguesPreset,
                entry.ImitationPlayersConnectionSettings,
            ],
            "BRSettingInstaller, Map: There is duplicated type '"
                + "{0}' in index '{1}'. Please, check settings carefully!");

    /// <summary>The battle settings of one mode, bound in this order.</summary>
    public sealed record ConcreteBrSettings(
        GameEventType GameEventType,
        BRMatchSettings MatchSettings,
        BRGlobalStagesSetting GlobalStagesSetting,
        BRZoneSettingsLeaguesPreset ZoneSettingsLeaguesPreset,
        BRImitationPlayersConnectionSettings ImitationPlayersConnectionSettings)
    {
        public string Name => GameEventType.ToString();
    }
}
