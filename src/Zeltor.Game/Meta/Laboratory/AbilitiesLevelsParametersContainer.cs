/*
 * Keeps the growth curves by ability id and the upgrade points by account level, each replaced
 * whole when the server's answer arrives. Until then both are empty, so lookups of a curve or its
 * coefficients give null.
 */
namespace Zeltor.Meta;

/// <summary>How each ability grows with its level, and how many upgrade points each account level brings.</summary>
public sealed class AbilitiesLevelsParametersContainer
{
    public const string Tag = nameof(AbilitiesLevelsParametersContainer);

    private Dictionary<string, AbilityLevelsParameters> _curves = [];

    public IReadOnlyDictionary<int, int> LevelUpgradePoints { get; private set; } = new Dictionary<int, int>();

    public void SetupLevelParameters(AbilityLevelsParameters[] curves) => _curves = curves.IndexBy(
        curve => curve.Id,
        id => GameLogger.Error($"AbilitiesLevelsParametersContainer: AbilityLevelsParameters with id <{id}> already exist in the collection"));

    public void SetupLevelUpgradePoints(IReadOnlyDictionary<int, int> map) => LevelUpgradePoints = map;

    public List<AbilityLevelsParameters> GetAbilitiesLevelsParameters() => [.. _curves.Values];

    public AbilityLevelsParameters? GetCurve(string id) => _curves.GetValueOrDefault(id);

    /// <summary>
    /// Null if either the ability or that exact level is unknown.
    /// </summary>
    public AbilityLevelCoefficients? GetLevelCoefficients(string id, int level) =>
        GetCurve(id)?.LevelsCoefficients.GetValueOrDefault(level);

    /// <summary>
    /// Only the top is clamped: with a highest level of 10, asking for 11 reads level 10, while a
    /// level missing below it still gives null.
    /// </summary>
    public AbilityLevelCoefficients? GetMaxClampedLevelCoefficients(string id, int level) =>
        GetCurve(id) is { } curve ? GetLevelCoefficients(id, Math.Min(level, curve.MaxLevel)) : null;
}
