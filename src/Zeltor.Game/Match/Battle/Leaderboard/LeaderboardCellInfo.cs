namespace Zeltor.Match.Battle;

/// <summary>One row of the leaderboard. Its position is 0 until one has been received; its score is a mass.</summary>
public readonly record struct LeaderboardCellInfo(
    string Name,
    int Position = 0,
    float Score = 0f,
    int PlayerId = LeaderboardCellInfo.NoPlayer)
{
    public const int NoPlayer = -1;

    public bool IsEmpty => PlayerId == NoPlayer;

    public bool IsRanked => Position != 0;

    public int ShownScore => (int)(Score * UIConstants.MagicMassMultiplayer);
}
