namespace Zeltor.Meta;

/// <summary>One daily quest as the screens show it. After mapping only the claim changes it.</summary>
public sealed class DailyQuest
{
    public required string Id { get; init; }

    public required string GroupId { get; init; }

    public Sprite? Icon { get; init; }

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public DailyQuestType DailyQuestType { get; init; }

    public int CurrentProgress { get; init; }

    public int TargetProgress { get; init; }

    /// <summary>The unscaled time at which the quest ends.</summary>
    public float ExpiresUnscaledTime { get; init; }

    /// <summary>One of today's quests, not a completed one of an earlier day that waits for its claim.</summary>
    public bool IsActual { get; init; }

    public bool IsCompleted { get; init; }

    /// <summary>What a claim names.</summary>
    public string RewardId { get; init; } = "";

    public bool IsRewardAdded { get; set; }

    public int XpReward { get; init; }

    public int MateriaReward { get; init; }

    public DailyQuestNextScreenType NextScreenType { get; init; }

    /// <summary>Completed and not yet paid.</summary>
    public bool IsClaimable => IsCompleted && !IsRewardAdded;

    public override string ToString() => $"{Id} ({DailyQuestType})";
}
