namespace Zeltor.Analytics;

/// <summary>A daily quest has taken a step.</summary>
public sealed record QuestStatusReport(
    string TransactionUid,
    string QuestId,
    string QuestName,
    string QuestPackId,
    DailyQuestType Type,
    float SecondTimeToEnd,
    DailyQuestStep QuestStep,
    int ProgressInPercentage);
