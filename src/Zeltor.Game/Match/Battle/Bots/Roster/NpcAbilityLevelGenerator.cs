using Zeltor.Meta;

namespace Zeltor.NPC;

/// <summary>Gives a bot ability levels by spending the upgrade points of an account's levels at random.</summary>
public sealed class NpcAbilityLevelGenerator(AbilitiesLevelsParametersContainer parameters, RandomSource random)
{
    private const int FirstLevel = 1;

    /// <returns>Levels by ability id.</returns>
    public Dictionary<string, int> GenerateAbilitiesLevels(int userLevel)
    {
        var levels = GenerateDefaultAbilitiesLevels(parameters.GetAbilitiesLevelsParameters());
        for (var level = 1; level <= userLevel; level++)
        {
            if (!parameters.LevelUpgradePoints.TryGetValue(level, out var points))
            {
                GameLogger.Error(
                    $"{nameof(NpcAbilityLevelGenerator)}: Not available abilities upgrade point for <{level}> level.");
                break;
            }

            IncreaseAbilitiesLevels(points, level, levels);
        }

        return levels;
    }

    /// <returns>Every ability at its first level.</returns>
    public static Dictionary<string, int> GenerateDefaultAbilitiesLevels(IEnumerable<AbilityLevelsParameters> curves) =>
        curves.ToDictionary(curve => curve.Id, _ => FirstLevel);

    /// <summary>
    /// Unlike a player, a bot spends a level's points on the abilities that open at that level or later. One that is
    /// already at its top takes none.
    /// </summary>
    public void IncreaseAbilitiesLevels(int upgradePoints, int level, Dictionary<string, int> levels)
    {
        var candidates = parameters.GetAbilitiesLevelsParameters()
            .FindAll(curve => curve.StartUpgradeLevel >= level && levels[curve.Id] < curve.MaxLevel);
        for (; upgradePoints > 0 && candidates.Count > 1; upgradePoints--)
        {
            var curve = candidates[random.Range(0, candidates.Count)];
            if (++levels[curve.Id] >= curve.MaxLevel)
            {
                candidates.Remove(curve);
            }
        }
    }
}
