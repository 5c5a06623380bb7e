namespace Zeltor.MetaServer;

/// <summary>The boosters by product id.</summary>
public sealed record BoosterSettings(IReadOnlyDictionary<string, BoosterDefinition> Boosters)
{
    internal void Validate(ContentCheck check) => check.EachValue(Boosters, "boosters", (booster, entry) =>
    {
        entry.AtLeast(booster.Price, 0, "price");
        entry.AtLeast(booster.Gives.Count, 1, "gives.count");
        entry.That(booster.Gives.Id.Length > 0, "gives.id", "must not be empty");
        entry.That(
            booster.Gives.ItemType is MetaItemType.Booster or MetaItemType.Ability,
            "gives.type",
            "must be Booster for a perk, or Ability for an item or passive");
    });
}

/// <summary>A booster's price in Materia, and what the next match starts with.</summary>
public sealed record BoosterDefinition(int Price, InventoryItemDTO Gives);
