namespace Zeltor.Match.Battle;

/// <summary>The four leading players, first to fourth, and how many players are still ranked.</summary>
public readonly record struct LeaderboardUpdateEventArgs(
    string[] Names,
    float[] Scores,
    int[] PlayerIds,
    int TotalPlayersCount);
