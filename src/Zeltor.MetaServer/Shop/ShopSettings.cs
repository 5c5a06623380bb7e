namespace Zeltor.MetaServer;

/// <summary>
/// The currency packs and chests that the shop sells, by product id. With no real money, Materia packs cost Catalyst
/// and Catalyst packs cost Materia, at rates that lose on every round trip.
/// </summary>
/// <param name="ChestPrices">The Catalyst price of each kind of chest that is sold.</param>
/// <param name="PurchaseBonusHours">How long buying a Catalyst pack lets the last match pay again.</param>
public sealed record ShopSettings(
    IReadOnlyDictionary<string, CurrencyPack> MateriaPacks,
    IReadOnlyDictionary<string, CurrencyPack> CatalystPacks,
    IReadOnlyDictionary<LootBoxType, int> ChestPrices,
    int PurchaseBonusHours)
{
    internal TimeSpan PurchaseBonus => TimeSpan.FromHours(PurchaseBonusHours);

    internal void Validate(ContentCheck check, AvatarSettings avatars, BoosterSettings boosters, ChestSettings chests)
    {
        var takenIds = avatars.Avatars.Select(avatar => avatar.Id)
            .Concat(boosters.Boosters.Keys)
            .Concat(chests.Kinds.Keys.Select(WireText.Of))
            .ToHashSet();
        check.EachValue(MateriaPacks, "materiaPacks", (pack, entry) => pack.Validate(entry));
        check.EachValue(CatalystPacks, "catalystPacks", (pack, entry) => pack.Validate(entry));
        foreach (var id in MateriaPacks.Keys.Concat(CatalystPacks.Keys))
        {
            check.That(takenIds.Add(id), id, "is used twice, or by an avatar, booster or chest");
        }

        // Otherwise buying one pack with the other, and back, would make money out of nothing.
        var bestMateriaPerCatalyst = MateriaPacks.Values.Max(pack => (double)pack.Count / pack.Price);
        check.That(
            CatalystPacks.Values.All(pack => (double)pack.Price / pack.Count > bestMateriaPerCatalyst),
            "catalystPacks",
            "must each cost more Materia for one Catalyst than any Materia pack gives for it");

        check.That(ChestPrices.Count > 0, "chestPrices", "must not be empty");
        foreach (var (type, price) in ChestPrices)
        {
            check.That(type != LootBoxType.Tutorial, $"chestPrices.{type}", "is not for sale");
            check.Within(price, 1, Amounts.MaxGrant, $"chestPrices.{type}");
            check.AtLeast(chests.Kinds[type].Materia.Min, 1, $"chestPrices.{type} sells a chest whose materia.min");
        }

        check.Within(PurchaseBonusHours, 1, 24 * 7, "purchaseBonusHours");
    }
}

/// <summary>An amount of one currency, sold for an amount of the other.</summary>
public sealed record CurrencyPack(int Count, int Price)
{
    internal void Validate(ContentCheck check)
    {
        check.Within(Count, 1, Amounts.MaxGrant, "count");
        check.Within(Price, 1, Amounts.MaxGrant, "price");
    }
}
