using Zeltor.Match.Abilities;

namespace Zeltor.Content;

/// <summary>What deeds in a match are worth, and how its harms are recalled.</summary>
public static class RewardContent
{
    public static ScoreRewardsServerSettings Scores() => new()
    {
        HungryRewardScore = 5,
        HunterRewardScore = 3,
        ExterminatorRewardScore = 20,
        SeekerRewardScore = 10,
    };

    public static BlackBoxServerSettings DeathRecap() => new()
    {
        SummableTypes = new HashSet<BoxLogType>
        {
            BoxLogType.BodyEaten, BoxLogType.RedZoneDamage, BoxLogType.Langolier, BoxLogType.BeatOutBullet,
        },
    };
}
