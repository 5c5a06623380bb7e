/*
 * Maps a reward kind to its configured score through one switch, which ScoreRewardSystemServer
 * consults for each reward it grants.
 */
namespace Zeltor.Match.Abilities;

/// <summary>The score of one reward of each kind.</summary>
public sealed class ScoreRewardsServerSettings : SettingsRecord
{
    public int HungryRewardScore { get; init; }

    public int HunterRewardScore { get; init; }

    public int ExterminatorRewardScore { get; init; }

    public int SeekerRewardScore { get; init; }

    /// <summary>
    /// Forwards to GetRewardScore, so both names give the same result.
    /// </summary>
    public int GetScoreRewardByType(ScoreRewardType type) => GetRewardScore(type);

    public int GetRewardScore(ScoreRewardType type)
    {
        switch (type)
        {
            case ScoreRewardType.Hungry:
                return HungryRewardScore;
            case ScoreRewardType.Hunter:
                return HunterRewardScore;
            case ScoreRewardType.Exterminator:
                return ExterminatorRewardScore;
            case ScoreRewardType.Seeker:
                return SeekerRewardScore;
            // A kind without a case is logged and scores 0 instead of throwing, so a new enum
            // member needs its own property and case here.
            default:
                GameLogger.Error($"ScoreRewardsSettings: GetRewardScore goto default switch statement; <{type}>");
                return 0;
        }
    }
}
