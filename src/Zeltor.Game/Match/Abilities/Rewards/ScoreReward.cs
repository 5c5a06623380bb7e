namespace Zeltor.Match.Abilities;

/// <summary>Score that a player has just earned, and what for.</summary>
public readonly record struct ScoreReward(ScoreRewardType ScoreRewardType, int Score)
{
    public const string Tag = "ScoreReward";

    public override string ToString() => $"{Tag}: ScoreRewardType <{ScoreRewardType}>; Score: <{Score}>";
}

/// <summary>The feats that earn score during a match.</summary>
public enum ScoreRewardType
{
    Hungry = 0,
    Hunter = 1,
    Exterminator = 2,
    Seeker = 3,
}
