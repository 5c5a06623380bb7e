/*
 * Pairs each game mode with the settings that convert a result into pay and gives the base class a
 * function from mode to records. The parameterless constructor takes the entries from
 * BattleContent, the other from its caller, and both go through RecordsOf.
 */
using Zeltor.Content;
using Zeltor.Match.Battle;

namespace Zeltor.App;

/// <summary>Binds what a score is worth in the selected mode; a mode without an entry binds nothing.</summary>
public sealed class ServerGameSettingsInstaller(params ServerGameSettingsInstaller.ConcreteServerGameSettings[] entries)
    : GameEventSettingsInstaller(RecordsOf(entries))
{
    public const string Tag = nameof(ServerGameSettingsInstaller);

    /// <summary>
    /// Preferred over the params constructor when no argument is given, so "no entries" here means
    /// one default per GameEventType. An installer that binds nothing needs an explicit empty
    /// array.
    /// </summary>
    public ServerGameSettingsInstaller()
        : this([.. Enum.GetValues<GameEventType>().Select(Default)])
    {
    }

    private static ConcreteServerGameSettings Default(GameEventType mode) => new(mode, BattleContent.Pay(mode));

    /// <summary>
    /// The two placeholders in the message are for the repeated mode and its index, in that order;
    /// keep both when rewording it.
    /// </summary>
    private static Func<GameEventType, SettingsRecord[]> RecordsOf(
        ConcreteServerGameSettings[] concreteServerGameSettingsArray) =>
        GameEventSettingsMap.RecordsByMode(
            concreteServerGameSettingsArray,
            entry => entry.GameEventType,
            entry => [entry.GameResultConverterSettings],
            "ServerGameSettingsInstaller, Map: There is duplicated "
                + "type '{0}' in index '{1}'. Please, check settings carefully!");

    /// <summary>What a score is worth in one mode.</summary>
    public sealed record ConcreteServerGameSettings(
        GameEventType GameEventType, GameResultConverterSettings GameResultConverterSettings)
    {
        public string Name => GameEventType.ToString();
    }
}
