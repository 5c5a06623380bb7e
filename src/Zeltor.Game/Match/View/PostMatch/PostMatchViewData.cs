using Zeltor.LootBox;
using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>A match's result as its screen needs it.</summary>
public sealed record PostMatchViewData
{
    public required int Place { get; init; }

    public required int TotalPlayersInGame { get; init; }

    public bool IsWinner => Place == 1;

    /// <summary>The experience for the place alone.</summary>
    public required int StaticExp { get; init; }

    public required int Materia { get; init; }

    public required bool IsDeadByPlayer { get; init; }

    public required string KillerName { get; init; }

    /// <summary>League experience gained; negative if it was lost.</summary>
    public required int Rank { get; init; }

    public required int GloryPoints { get; init; }

    public required IReadOnlyList<(ScoreRewardUIData? Reward, int Exp)> DynamicExpLogs { get; init; }

    public required IReadOnlyList<BlackBoxClientData> BlackBoxLogs { get; init; }

    public required bool IsLootBoxInventoryFull { get; init; }

    public required LootBoxUiData? LootBoxUiData { get; init; }

    /// <summary>The meta server had not said what chest the match won when the result came.</summary>
    public bool IsChestUnknown { get; init; }

    public required int WinStreakCount { get; init; }

    public required int LeagueWinStreakBonus { get; init; }

    /// <summary>In per cent.</summary>
    public required int SoftStreakBonus { get; init; }

    public int GetRewardValue(ScoreRewardType type) =>
        DynamicExpLogs.Where(log => log.Reward?.ScoreRewardType == type).Sum(log => log.Exp);
}
