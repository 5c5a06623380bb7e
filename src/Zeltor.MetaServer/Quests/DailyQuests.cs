namespace Zeltor.MetaServer;

/// <summary>
/// An account's daily quests: today's group, the completed ones still to be claimed, and the counts of what today's
/// ads have replaced and renewed.
/// </summary>
internal sealed class DailyQuests
{
    /// <summary>The server's local date of the current group, or none before the quests opened.</summary>
    public DateOnly? Day { get; set; }

    public string GroupUid { get; set; } = "";

    /// <summary>Today's quests, one per tier, and after them the completed ones of earlier days.</summary>
    public List<Quest> Quests { get; init; } = [];

    /// <summary>The quests that ended unfinished and that no answer has reported yet.</summary>
    public List<Quest> Unreported { get; init; } = [];

    public int Replaced { get; set; }

    public int Renewed { get; set; }

    public Quest? Actual(DailyQuestType tier) =>
        Quests.FirstOrDefault(quest => quest.GroupUid == GroupUid && quest.Tier == tier);
}

/// <summary>One quest as it was given, with its progress.</summary>
internal sealed class Quest
{
    public required string RewardId { get; init; }

    public required string GroupUid { get; init; }

    public required DailyQuestType Tier { get; init; }

    public required QuestKind Kind { get; init; }

    public int Progress { get; set; }

    public bool IsClaimed { get; set; }

    public bool IsCompleted => Progress >= Kind.Target;
}
