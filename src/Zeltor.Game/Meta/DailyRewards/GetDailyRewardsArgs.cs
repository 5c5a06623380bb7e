using Zeltor.Meta;

namespace Zeltor.DailyReward;

/// <summary>How a claim went: the balances after it and what it gave, a chest as its contents.</summary>
public sealed record GetDailyRewardsArgs(
    bool IsComplete, int MateriaBalance, int CatalystBalance, IReadOnlyList<MetaItemData>? Items)
{
    public static GetDailyRewardsArgs Failed { get; } = new(false, 0, 0, null);
}
