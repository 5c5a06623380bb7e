/*
 * Pairs each game mode with its level settings and level objects and hands the base class a
 * function from mode to records. The constructors only collect entries; RecordsOf turns them into
 * that function through GameEventSettingsMap.
 */
using Zeltor.Content;
using Zeltor.Match.Core;

namespace Zeltor.App;

/// <summary>Binds the level of the selected mode; a mode without an entry binds none.</summary>
public sealed class LevelSettingInstaller(params LevelSettingInstaller.ConcreteLevelSettings[] entries)
    : GameEventSettingsInstaller(RecordsOf(entries))
{
    public const string Tag = nameof(LevelSettingInstaller);

    /// <summary>
    /// A call without arguments picks this constructor over the params one, so it means defaults
    /// for every GameEventType, not an empty list. The spread fills the array at once, so
    /// LevelContent is read for all modes here.
    /// </summary>
    public LevelSettingInstaller()
        : this([.. Enum.GetValues<GameEventType>().Select(Default)])
    {
    }

    private static ConcreteLevelSettings Default(GameEventType mode) =>
        new(mode, LevelContent.Settings(mode), LevelContent.Objects(mode));

    /// <summary>
    /// Static because it runs in the base constructor's argument, where instance members can't be
    /// used yet.
    /// </summary>
    private static Func<GameEventType, SettingsRecord[]> RecordsOf(ConcreteLevelSettings[] concreteLevelSettingsArray) =>
        GameEventSettingsMap.RecordsByMode(
            concreteLevelSettingsArray,
            entry => entry.GameEventType,
            entry => [entry.LevelSettings, entry.LevelObjectData],
            "LevelSettingInstaller, Map: There is duplicated "
                + "type '{0}' in index '{1}'. Please, check settings carefully!");

    /// <summary>The level of one mode.</summary>
    public sealed record ConcreteLevelSettings(
        GameEventType GameEventType, LevelSettings LevelSettings, LevelObjectData LevelObjectData)
    {
        public string Name => GameEventType.ToString();
    }
}
