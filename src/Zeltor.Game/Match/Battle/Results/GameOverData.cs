using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Abilities;

namespace Zeltor.Match.Battle;

/// <summary>
/// How a player's match ended and what it earned. It reaches a remote player as JSON under these names.
/// </summary>
public sealed record GameOverData
{
    public GameOverData()
    {
    }

    /// <summary>A record of the match's end, with empty collections for those that are not given.</summary>
    public GameOverData(
        int place,
        int staticExp,
        int materia,
        bool isDeadByPlayer,
        string killerName,
        int killerMass,
        int totalPlayersInGame,
        Dictionary<ScoreRewardType, int>? dynamicExpHistory,
        List<BoxLog>? boxLogs,
        List<EndGameEnemyInventoryItemInfo>? endGameEnemyInventoryItemInfos,
        List<int>? endGameEnemyEffectsIds)
    {
        (Place, StaticExp, Materia) = (place, staticExp, materia);
        (IsDeadByPlayer, KillerName, KillerMass, TotalPlayersInGame) =
            (isDeadByPlayer, killerName, killerMass, totalPlayersInGame);
        DynamicExpHistory = dynamicExpHistory ?? [];
        BoxLogs = boxLogs ?? [];
        EndGameEnemyInventoryItemInfos = endGameEnemyInventoryItemInfos ?? [];
        EndGameEnemyEffectsIds = endGameEnemyEffectsIds ?? [];
    }

    public int Place { get; set; }

    /// <summary>The experience for the place alone.</summary>
    public int StaticExp { get; set; }

    public int Materia { get; set; }

    public bool IsWinner => Place == 1;

    public bool IsDeadByPlayer { get; set; }

    public string KillerName { get; set; } = "";

    public int KillerMass { get; set; }

    public int TotalPlayersInGame { get; set; }

    public int LeagueExp { get; set; }

    /// <summary>The experience for each kind of in-match reward.</summary>
    public Dictionary<ScoreRewardType, int> DynamicExpHistory { get; set; } = [];

    public List<EndGameEnemyInventoryItemInfo> EndGameEnemyInventoryItemInfos { get; set; } = [];

    public List<int> EndGameEnemyEffectsIds { get; set; } = [];

    public List<BoxLog> BoxLogs { get; set; } = [];

    /// <summary>The player's analytics counters of this match, if there are any.</summary>
    public CHGameData? CHGameData { get; set; }

    public int GloryPoints { get; set; }

    public bool IsLootBoxInventoryFull { get; set; }

    public LootBoxType LootBoxType { get; set; }

    /// <summary>
    /// The meta server had not answered the match's report when the record was sent, so nobody knows yet what chest
    /// the match won. A record with the answer follows if it comes while the player is still in the room.
    /// </summary>
    public bool IsChestUnknown { get; set; }

    public int WinStreakCount { get; set; }

    /// <summary>The part of <see cref="LeagueExp"/> that the streak added.</summary>
    public int LeagueWinStreakBonus { get; set; }

    /// <summary>The percentage by which the streak raised <see cref="Materia"/>.</summary>
    public int SoftStreakBonus { get; set; }

    /// <summary>Its parts were each cut to whole numbers, so it can be a little less than the account gains.</summary>
    public int GetTotalExp() => StaticExp + DynamicExpHistory.Values.Sum();
}
