/*
 * Builds localized text from an ability's type, description, level and coefficients.
 * GetDescription gives the current level alone, while GetLabDescription adds the next level, the
 * account level needed or a note that the highest is reached. Both go through GetLevelParameters,
 * which puts the level before the list of changes.
 */
using System.Globalization;
using static Zeltor.Client.LocalizationDataBase;

namespace Zeltor.Meta;

/// <summary>Says in words what an ability does at its level, and what the next level brings.</summary>
public sealed class AbilityDescriptionSystem(AbilityDescriptionSettings settings)
{
    public string GetDescription(AbilityData ability) =>
        BaseText(ability) + GetCurrentLevelParameters(ability, needPostfix: true);

    public string GetLabDescription(AbilityData ability, int userLevel) =>
        BaseText(ability) + UpgradeText(ability, userLevel);

    /// <summary>
    /// The next level is simply the current one plus 1; the highest level is not checked here, so
    /// UpgradeText tests for it first.
    /// </summary>
    public string GetLevelString(AbilityData ability, bool isCurrentLevel) =>
        $"{Text(settings.StaticLevelTextKey)}{(isCurrentLevel ? ability.Level : ability.Level + 1)}";

    public string GetCurrentLevelParameters(AbilityData ability, bool needPostfix)
    {
        var parameters = GetLevelParameters(ability, isCurrentLevel: true);
        return needPostfix
            ? Text(settings.CurrentLevelParametersPrefix) + parameters + Text(settings.CurrentLevelParametersPostfix)
            : parameters;
    }

    public string GetNextLevelParameters(AbilityData ability) => GetLevelParameters(ability, isCurrentLevel: false);

    public string GetLevelParameters(AbilityData ability, bool isCurrentLevel)
    {
        var level = GetLevelString(ability, isCurrentLevel);
        var factors = isCurrentLevel ? ability.LevelCoefficients : ability.NextLevelCoefficients;
        var changes = string.Join(", ", Changes(ability, factors));
        // Without coefficients or changing numbers the list is empty, and the level stands alone
        // with no colon.
        return changes.Length > 0 ? $"{level}: {changes}" : level;
    }

    private static string BaseText(AbilityData ability) => $"{ability.TypeName}\n{ability.Description}\n\n";

    private string UpgradeText(AbilityData ability, int userLevel)
    {
        // The lock is tested first, so a locked ability shows only the account level it needs, not
        // its current numbers.
        if (userLevel < ability.MinimalUpgradeLevel)
        {
            return Text(settings.NotEnoughLvlToUnlockTextKey)
                .Replace(settings.NotEnoughLvlReplaceSymbol, NumberFormatter.Format(ability.MinimalUpgradeLevel));
        }

        return ability.Level >= ability.MaxLevel
            ? $"{GetCurrentLevelParameters(ability, needPostfix: false)}\n{Text(settings.MaxLevelReachedTextKey)}"
            : $"{GetCurrentLevelParameters(ability, needPostfix: true)}\n{GetNextLevelParameters(ability)}";
    }

    /// <summary>
    /// Yields the parts in a fixed order, time, power, items, uses, each only if the ability's flag
    /// says that it changes.
    /// </summary>
    private IEnumerable<string> Changes(AbilityData ability, AbilityLevelCoefficients? factors)
    {
        if (factors is null || ability.AbilityDefaultParameters is not { } defaults)
        {
            yield break;
        }

        if (ability.IsTimeChanged)
        {
            // Rounded, or 7 s times 1.2 would read 8.400001.
            var seconds = (defaults.Time * factors.TimeFactor).ToString("0.##", CultureInfo.CurrentCulture);
            yield return
                $"{Text(settings.StaticTimePrefixTextKey)} {seconds} {Text(settings.StaticTimePostfixTextKey)}";
        }

        if (ability.IsPowerChanged)
        {
            // The factor is shown as a gain: 1.15 becomes +15%. Rounding comes before the cast,
            // which would otherwise cut 14.99999 down to 14.
            yield return $"{Text(settings.StaticPowerTextKey)} +{(int)MathF.Round((factors.PowerFactor - 1) * 100)}%";
        }

        if (ability.IsItemsCountChanged)
        {
            yield return $"{factors.ItemsCount} {Text(settings.StaticItemsCountTextKey)}";
        }

        if (ability.IsUseCountChanged)
        {
            // Uses multiply the default, so 2 times a factor of 3 reads 6, whereas the items above
            // are already a plain count.
            yield return $"{Text(settings.StaticUseCountTextKey)}: {defaults.UseCount * factors.UseCount}";
        }
    }
}
