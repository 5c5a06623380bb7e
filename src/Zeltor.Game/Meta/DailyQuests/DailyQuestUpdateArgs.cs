namespace Zeltor.Meta;

/// <summary>How a load of the daily quests went.</summary>
public sealed record DailyQuestUpdateArgs(bool IsSuccess);
