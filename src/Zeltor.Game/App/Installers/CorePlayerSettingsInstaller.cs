/*
 * Pairs each game mode with its PlayerSettings and binds the pair's settings for the mode in play.
 * The base class asks for the records of all modes during construction, so the choice of mode at
 * installation only picks from what is already built.
 */
using Zeltor.Content;
using Zeltor.Match.Core;

namespace Zeltor.App;

/// <summary>Binds the player settings of the selected mode; a mode without an entry binds none.</summary>
public sealed class CorePlayerSettingsInstaller(params CorePlayerSettingsInstaller.ConcretePlayerSettings[] entries)
    : GameEventSettingsInstaller(RecordsOf(entries))
{
    public const string Tag = nameof(CorePlayerSettingsInstaller);

    /// <summary>
    /// Covers all modes by default; pass entries to the other constructor to replace the whole set,
    /// since the two are not merged.
    /// </summary>
    public CorePlayerSettingsInstaller()
        : this([.. Enum.GetValues<GameEventType>().Select(Default)])
    {
    }

    private static ConcretePlayerSettings Default(GameEventType mode) => new(mode, PlayerContent.Settings(mode));

    /// <summary>
    /// The braces in the message are filled in later by string.Format, with the repeated mode as
    /// {0} and the entry's index as {1}.
    /// </summary>
    private static Func<GameEventType, SettingsRecord[]> RecordsOf(ConcretePlayerSettings[] concreteSettingsArray) =>
        GameEventSettingsMap.RecordsByMode(
            concreteSettingsArray,
            entry => entry.GameEventType,
            entry => [entry.PlayerSettings],
            "CorePlayerSettingsInstaller, Map: There is duplicated "
                + "type '{0}' in index '{1}'. Please, check settings carefully!");

    /// <summary>The player settings of one mode.</summary>
    public sealed record ConcretePlayerSettings(GameEventType GameEventType, PlayerSettings PlayerSettings)
    {
        public string Name => GameEventType.ToString();
    }
}
