namespace Zeltor.Meta;

/// <summary>How a claim of a stage's reward went, and the balances after it.</summary>
public sealed record GetAchievementRewardArgs(bool IsSuccess, int MateriaBalance, int CatalystBalance)
{
    public GetAchievementRewardArgs()
        : this(IsSuccess: false, MateriaBalance: 0, CatalystBalance: 0)
    {
    }
}
