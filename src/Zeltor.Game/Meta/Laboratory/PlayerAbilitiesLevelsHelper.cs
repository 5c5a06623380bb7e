using Zeltor.Match.Core;

namespace Zeltor.Meta;

/// <summary>Finds the multipliers with which a player uses an ability in a match.</summary>
public sealed class PlayerAbilitiesLevelsHelper(AbilitiesLevelsParametersContainer curves)
{
    /// <summary>A booster acts one level above the player's own, up to the ability's highest.</summary>
    public AbilityLevelCoefficients? GetAbilityLevelCoefficients(
        ZeltorPlayer? player, string? abilityId, bool isBooster = false)
    {
        if (player is null || abilityId is null
            || !player.PlayerData.AbilitiesLevels.TryGetValue(abilityId, out var level))
        {
            return null;
        }

        return isBooster
            ? curves.GetMaxClampedLevelCoefficients(abilityId, level + 1)
            : curves.GetLevelCoefficients(abilityId, level);
    }

    public AbilityLevelCoefficients? GetLocalPlayerAbilityLevelCoefficients(
        string? abilityId, bool isBooster = false) =>
        GetAbilityLevelCoefficients(PlayersContainer.SinglePlayer, abilityId, isBooster);
}
