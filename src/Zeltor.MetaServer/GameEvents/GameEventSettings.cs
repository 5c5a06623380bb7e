namespace Zeltor.MetaServer;

/// <summary>The game events, which take turns in the order listed, and the rules that they share.</summary>
/// <param name="OpensAtLevel">The account level from which the menu offers events.</param>
/// <param name="CalculatingMinutes">How long a run that has ended is still listed, and its steps claimable.</param>
/// <param name="RefillPrices">Catalyst for a run's first refill, its second and so on; the last repeats.</param>
/// <param name="GrantsPremium">Whether every account has the premium track, which nothing sells.</param>
public sealed record GameEventSettings(
    int OpensAtLevel,
    int ActiveMinutes,
    int CalculatingMinutes,
    int Lives,
    IReadOnlyList<int> RefillPrices,
    bool GrantsPremium,
    IReadOnlyList<GameEventDefinition> Events)
{
    internal void Validate(ContentCheck check, AvatarSettings avatars, ChestSettings chests)
    {
        check.AtLeast(OpensAtLevel, 1, "opensAtLevel");
        check.AtLeast(ActiveMinutes, 2, "activeMinutes");
        check.Within(CalculatingMinutes, 1, ActiveMinutes - 1, "calculatingMinutes");
        check.AtLeast(Lives, 1, "lives");
        check.That(RefillPrices.Count > 0 && RefillPrices.Min() >= 0, "refillPrices", "must list prices of 0 or more");

        var types = new HashSet<GameEventType>();
        check.Each(Events, "events", (definition, entry) =>
        {
            definition.Validate(entry, avatars, chests);
            entry.That(types.Add(definition.Type), "type", "is used twice");
        });
    }
}
