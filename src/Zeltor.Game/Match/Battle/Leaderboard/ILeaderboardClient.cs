namespace Zeltor.Match.Battle;

/// <summary>What a client knows of the ranking: the four leaders, and its own player's row.</summary>
public interface ILeaderboardClient
{
    event Action<LeaderboardCellInfo>? OnLocalScoreUpdated;

    /// <summary>Gives the local player's row and those of the leaders.</summary>
    event Action<LeaderboardCellInfo, IReadOnlyList<LeaderboardCellInfo>>? OnLeaderboardUpdated;

    event Action<int>? OnPlayersCountUpdated;

    event Action? OnLeaderChanged;

    int NumberOfLeaderboardCells { get; }

    /// <summary>How many are still alive.</summary>
    int TotalPlayersCount { get; }

    int CurrentPlace { get; }

    void Start();

    void Terminate();
}
