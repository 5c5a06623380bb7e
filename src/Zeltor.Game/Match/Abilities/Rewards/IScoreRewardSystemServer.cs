namespace Zeltor.Match.Abilities;

/// <summary>A player has earned a reward through a trap or a bullet.</summary>
public sealed record ScoreRewardSignal(int PlayerId, ScoreRewardType ScoreRewardType);

/// <summary>Gives human players score for their deeds during a match.</summary>
public interface IScoreRewardSystemServer
{
    void SendScoreReward(int playerId, ScoreRewardType type);

    void ProcessScoreRewardSignal(ScoreRewardSignal signal);

    /// <summary>The score earned of every kind; empty for a player who has earned none.</summary>
    IReadOnlyDictionary<ScoreRewardType, int> GetScoreRewardHistoryForPlayer(ZeltorPlayer player);

    int GetAdditionalScoreForPlayer(ZeltorPlayer player);
}
