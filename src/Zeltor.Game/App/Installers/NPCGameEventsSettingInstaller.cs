/*
 * Pairs each game mode with the preset of bot leagues used in it and gives the base class a
 * function from mode to records. Entries come from the caller or, by default, from BotContent, and
 * RecordsOf turns either kind into that function.
 */
using Zeltor.Content;
using Zeltor.NPC;

namespace Zeltor.App;

/// <summary>Binds the bots' leagues of the selected mode; a mode without an entry binds none.</summary>
public sealed class NPCGameEventsSettingInstaller(params NPCGameEventsSettingInstaller.ConcreteSettings[] entries)
    : GameEventSettingsInstaller(RecordsOf(entries))
{
    public const string Tag = nameof(NPCGameEventsSettingInstaller);

    /// <summary>
    /// Chosen over the params constructor when no argument is given, so it yields one default entry
    /// per GameEventType value. To bind no leagues at all, pass an empty array explicitly.
    /// </summary>
    public NPCGameEventsSettingInstaller()
        : this([.. Enum.GetValues<GameEventType>().Select(Default)])
    {
    }

    private static ConcreteSettings Default(GameEventType mode) => new(mode, BotContent.Leagues(mode));

    /// <summary>
    /// Must stay static, since it is called while the base constructor's arguments are evaluated.
    /// </summary>
    private static Func<GameEventType, SettingsRecord[]> RecordsOf(ConcreteSettings[] concreteSettingsArray) =>
        GameEventSettingsMap.RecordsByMode(
            concreteSettingsArray,
            entry => entry.GameEventType,
            entry => [entry.NpcLeaguesSettingsPreset],
            "NPCGameEventsSettingInstaller, Map: There is duplicated "
                + "type '{0}' in index '{1}'. Please, check settings carefully!");

    /// <summary>The bots' leagues of one mode.</summary>
    public sealed record ConcreteSettings(
        GameEventType GameEventType, NpcLeaguesSettingsPreset NpcLeaguesSettingsPreset)
    {
        public string Name => GameEventType.ToString();
    }
}
