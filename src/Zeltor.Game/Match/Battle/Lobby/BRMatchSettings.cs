using Zeltor.Match.Core;
using Zuzared.ConfigLoader;

namespace Zeltor.Match.Battle;

/// <summary>
/// How large a match is, how its lobby runs and what its places are worth. Times are seconds. A configuration key
/// overwrites the record of every mode, so the meta server serves only the values that all modes share: the places,
/// the countdown and the wait before a forced start keep their keys for an operator who wants one value everywhere,
/// and the loader names them as missing until then.
/// </summary>
[GameConfigAsset]
public sealed class BRMatchSettings : SettingsRecord
{
    /// <summary>The countdown's event carries at most this many seconds.</summary>
    public const int LongestCountdown = 63;

    /// <summary>The connected players at which the wait for more begins.</summary>
    [GameConfigField("ServerBRMatchSettingsMinPlayers")]
    public int MinPlayerCount { get; set; } = 1;

    /// <summary>The places of a match, which bots fill up. Player ids, and so the places, stay below 30.</summary>
    [GameConfigField("ServerBRMatchSettingsMaxPlayersCount")]
    public int MaxPlayerCount { get; set; } = 10;

    /// <summary>The connected players at which the countdown begins without further waiting.</summary>
    [GameConfigField("ServerBRMatchSettingsPlayersCountToStartMatch")]
    public int PlayersCountToStartMatch { get; set; } = 5;

    [GameConfigField("ServerBRMatchSettingsCountdownTime")]
    public int CountdownTimeMin { get; set; } = 15;

    public int CountdownTimeMax { get; set; } = 15;

    /// <summary>Real time from the least number of players to the countdown.</summary>
    [GameConfigField("ServerBRMatchSettingsTimeToForceStart")]
    public float TimeToForceStart { get; set; } = 60f;

    /// <summary>The score of the first place; each later place gets an equal step less.</summary>
    [GameConfigField("ServerBRMatchSettingsMaxScoreForGame")]
    public int MaxScoreForGame { get; set; } = 1000;

    [GameConfigField("ServerBRMatchSettingsAdditionScoreForFirstPlace")]
    public int AdditionScoreForFirstPlace { get; set; } = 150;

    /// <summary>
    /// How long before the start the room is hidden from the search. Shorter than the countdown, or the room would
    /// be hidden the moment that the countdown begins.
    /// </summary>
    [GameConfigField("ServerBRMatchSettingsSubtrahendTimeToConnection")]
    public float SubtrahendTimeToConnection { get; set; } = 5f;

    /// <summary>How long before the start the room refuses new connections.</summary>
    [GameConfigField("ServerBRMatchSettingsAllowedConnectionTimeBeforeStart")]
    public float AllowedConnectionTimeBeforeStart { get; set; } = 2f;

    /// <summary>The time between two build checks of an empty lobby.</summary>
    [GameConfigField("ServerBRMatchSettingsCheckBuildVersionDelay")]
    public float CheckBuildVersionDelay { get; set; }

    protected override void OnLoad()
    {
        if (!(MinPlayerCount >= 1 && MaxPlayerCount >= 1 && MaxPlayerCount <= PlayerFactoryServer.MaxNumberOfPlayers
            && CountdownTimeMin >= 0 && CountdownTimeMin <= CountdownTimeMax && CountdownTimeMax <= LongestCountdown
            && SubtrahendTimeToConnection < CountdownTimeMin
            && AllowedConnectionTimeBeforeStart is >= 0f && AllowedConnectionTimeBeforeStart < CountdownTimeMin))
        {
            throw new InvalidOperationException(
                $"{nameof(BRMatchSettings)}: the least number of players ({MinPlayerCount}) must be at least 1, the "
                + $"places ({MaxPlayerCount}) between 1 and {PlayerFactoryServer.MaxNumberOfPlayers}, the countdown "
                + $"({CountdownTimeMin} to {CountdownTimeMax} s) within 0 to {LongestCountdown} s, and the room "
                + $"hidden ({SubtrahendTimeToConnection} s) and closed ({AllowedConnectionTimeBeforeStart} s, at least "
                + "0) before the start must each be shorter than the shortest countdown.");
        }
    }
}
