namespace Zeltor.Meta;

/// <summary>How a claim went, and whether its experience raised the account's level.</summary>
public sealed record DailyQuestRewardArgs(bool IsSuccess, bool IsNewPlayerLevel);
