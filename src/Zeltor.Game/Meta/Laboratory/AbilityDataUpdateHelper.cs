/*
 * Joins the account's levels to the growth curves and stores the result in the catalogue's
 * abilities. The curves must be loaded first, or each level is refused with an error.
 */
namespace Zeltor.Meta;

/// <summary>Writes the account's levels, with their numbers, into the catalogue of abilities.</summary>
public sealed class AbilityDataUpdateHelper(AbilitiesLevelsParametersContainer curves)
{
    public const string Tag = nameof(AbilityDataUpdateHelper);

    public void UpdateAbilitiesDataLevelParameters(
        AbilitiesDataContainer catalogue, IReadOnlyDictionary<string, int> levels)
    {
        // Abilities that the map does not name keep what they had.
        foreach (var (id, level) in levels)
        {
            if (catalogue.GetData(id) is { } ability)
            {
                UpdateAbilityDataLevelParameters(ability, level);
            }
            else
            {
                GameLogger.Error($"AbilityDataUpdateHelper: Not found AbilityData with id <{id}>");
            }
        }
    }

    public void UpdateAbilityDataLevelParameters(AbilityData ability, int level)
    {
        // The level must be in the curve before anything is written, so an ability never gets a
        // level without its coefficients; on failure it keeps its old level.
        if (curves.GetCurve(ability.Id) is { } curve && curve.LevelsCoefficients.ContainsKey(level))
        {
            ability.SetLevelParameters(level, curve);
        }
        else
        {
            GameLogger.Error(
                $"AbilityDataUpdateHelper: Not found AbilityLevelCoefficients for ability level <{level}> with id <{ability.Id}>");
        }
    }
}
