using Zeltor.Analytics.ClickHouse;

namespace Zeltor.Analytics;

/// <summary>How a match ended. The defaults are those of a match that was left before it was decided.</summary>
public sealed record BattleEndReport(AnalyticsEventState Result, BattleFacts Battle)
{
    public string MatchId { get; init; } = "";

    public int PlayerPosition { get; init; } = -1;

    public AnalyticsBattleEndType BattleEndType { get; init; }

    public float Mass { get; init; }

    public float TimeInMatch { get; init; }

    /// <summary>The number of the zone that was reached.</summary>
    public int Phase { get; init; }

    public float AveragePing { get; init; }

    public int AverageFps { get; init; }

    /// <summary>League experience gained or lost.</summary>
    public int RatingAmount { get; init; }

    public RatingStatus RatingStatus => RatingAmount switch
    {
        > 0 => RatingStatus.Gain,
        < 0 => RatingStatus.Loss,
        _ => RatingStatus.NotChanged,
    };

    public float TotalDistance { get; init; }

    /// <summary>Supply drops opened.</summary>
    public int InjectionOpened { get; init; }

    public int EffectsGot { get; init; }

    public int AbilityGot { get; init; }

    public int AbilityUsed { get; init; }

    public int Splits { get; init; }

    /// <summary>Players eliminated.</summary>
    public int CellsKilled { get; init; }

    /// <summary>Bodies eaten.</summary>
    public int PeacesKilled { get; init; }

    public int PeacesLost { get; init; }

    /// <summary>The match's own id and what the player did in it, as the host counted.</summary>
    public BattleEndReport With(CHGameData deeds) => this with
    {
        MatchId = deeds.MatchId,
        TotalDistance = deeds.TotalDistance,
        InjectionOpened = deeds.DropOpenedCount,
        EffectsGot = deeds.PassiveAbilityGotCount,
        AbilityGot = deeds.ActiveAbilityGotCount,
        AbilityUsed = deeds.ActiveAbilityUseCount,
        Splits = deeds.SplitCount,
        CellsKilled = deeds.KillPlayersCount,
        PeacesKilled = deeds.KillPlayerBodiesCount,
        PeacesLost = deeds.LostPlayerBodiesCount,
    };

    /// <summary>The running match as it stands at a game time, without its outcome.</summary>
    public static BattleEndReport From(IAnalyticStatistics statistics, AnalyticsEventState result, float now) =>
        new(result, BattleFacts.From(statistics))
        {
            Mass = statistics.CurrentPlayerMass,
            TimeInMatch = now - statistics.StartGameTime,
            Phase = statistics.BRZoneNumber,
            AveragePing = statistics.AveragePing,
            AverageFps = statistics.AverageFps,
        };
}
