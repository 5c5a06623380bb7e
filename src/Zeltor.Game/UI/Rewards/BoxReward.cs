/*
 * Shows one of three containers beside a shared value label. The container and the value are set
 * independently, so a caller that reuses a tile for another kind of reward has to set both.
 */
namespace Zeltor.UI;

/// <summary>A tile for an amount of experience or currency, or for a bonus on it.</summary>
public sealed class BoxReward : Component
{
    /// <summary>What the tile stands for.</summary>
    public enum Reward
    {
        Exp = 0,
        Materia = 1,
        Catalyst = 2,
    }

    public required OpacityGroup MateriaContainerCanvasGroup { get; init; }

    public required OpacityGroup CatalystContainerCanvasGroup { get; init; }

    public required OpacityGroup ExpContainerCanvasGroup { get; init; }

    public required RewardValueLabel Value { get; init; }

    public void SetReward(int amount) => Value.SetReward(amount);

    public void SetBonus(int percent) => Value.SetBonus(percent);

    /// <summary>
    /// Each call sets all three groups, so the earlier choice needs no remembering: going from Exp
    /// to Materia turns Exp off in the same call.
    /// </summary>
    public void SetActiveRewardContainer(Reward reward)
    {
        UIUtility.SetActiveCanvasGroup(MateriaContainerCanvasGroup, reward == Reward.Materia, isBlockRaycasts: false);
        UIUtility.SetActiveCanvasGroup(CatalystContainerCanvasGroup, reward == Reward.Catalyst, isBlockRaycasts: false);
        UIUtility.SetActiveCanvasGroup(ExpContainerCanvasGroup, reward == Reward.Exp, isBlockRaycasts: false);
    }
}
