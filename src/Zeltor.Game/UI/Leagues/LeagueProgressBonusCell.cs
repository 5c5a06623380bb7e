/*
 * Shows one of two faces of a league, picked by the caller's flag: percentages made from its match
 * coefficients, or the fixed amounts for promotion. Both faces share the same two boxes, so each
 * Setup overwrites what the other face wrote.
 */
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>What a league gives: its bonus on every match, or its reward for getting there the first time.</summary>
public sealed class LeagueProgressBonusCell : Component
{
    public required OpacityGroup BonusCanvasGroup { get; init; }

    public required OpacityGroup RewardCanvasGroup { get; init; }

    public required BoxReward MateriaBoxReward { get; init; }

    public required BoxReward ExpBoxReward { get; init; }

    public void Setup(LeagueData league, bool isBonusShowed)
    {
        UIUtility.SetActiveCanvasGroup(BonusCanvasGroup, isBonusShowed, isBlockRaycasts: false);
        UIUtility.SetActiveCanvasGroup(RewardCanvasGroup, !isBonusShowed, isBlockRaycasts: false);
        if (isBonusShowed)
        {
            MateriaBoxReward.SetBonus(PercentOf(league.MateriaCoefficient));
            ExpBoxReward.SetBonus(PercentOf(league.XpCoefficient));
        }
        else
        {
            MateriaBoxReward.SetReward(league.UpLeagueMateriaReward);
            ExpBoxReward.SetReward(league.UpLeagueExpReward);
        }
    }

    /// <summary>
    /// Rounds before the cast, because a cast alone cuts the fraction off: 14.9999 would show as 14
    /// instead of 15.
    /// </summary>
    private static int PercentOf(float coefficient) =>
        (int)MathF.Round(MathConverter.MultiplierToLeaguePercent(coefficient));
}
