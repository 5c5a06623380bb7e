namespace Zeltor.MetaServer;

/// <summary>The ability curves by ability id, and the price of an upgrade, which rises with each one made.</summary>
public sealed record LaboratorySettings(
    Price FirstPrice, Price PriceStep, IReadOnlyDictionary<string, AbilityCurve> Abilities)
{
    internal Price PriceAfter(int upgrades) =>
        new(FirstPrice.Soft + PriceStep.Soft * upgrades, FirstPrice.Hard + PriceStep.Hard * upgrades);

    internal void Validate(ContentCheck check)
    {
        FirstPrice.Validate(check.Inside("firstPrice"));
        PriceStep.Validate(check.Inside("priceStep"));
        check.EachValue(Abilities, "abilities", (ability, entry) => ability.Validate(entry));
        check.That(
            Abilities.Values.Any(ability => ability.OpenLevel == 1 && ability.Levels.Count > 1),
            "abilities",
            "must have one that a new account can upgrade");
    }
}

/// <summary>How one ability grows, from level 1 up.</summary>
/// <param name="OpenLevel">The account level from which it can be upgraded.</param>
/// <param name="Seconds">The base duration that the laboratory shows, 0 for an instant ability.</param>
public sealed record AbilityCurve(int OpenLevel, float Seconds, IReadOnlyList<AbilityLevelCoefficients> Levels)
{
    internal void Validate(ContentCheck check)
    {
        check.AtLeast(OpenLevel, 1, "openLevel");
        check.AtLeast(Seconds, 0, "seconds");
        check.Each(Levels, "levels", (level, entry) =>
        {
            entry.That(level.TimeFactor > 0, "time", "must be above 0");
            entry.That(level.PowerFactor > 0, "power", "must be above 0");
            entry.AtLeast(level.ItemsCount, 1, "items");
            entry.AtLeast(level.UseCount, 1, "uses");
        });
    }
}
