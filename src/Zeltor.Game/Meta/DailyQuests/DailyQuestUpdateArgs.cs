namespace Zeltor.Meta;

/// <summary>How a load, replacement or renewal of the daily quests went.</summary>
public sealed record DailyQuestUpdateArgs(bool IsSuccess);
