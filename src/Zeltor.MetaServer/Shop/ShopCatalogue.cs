/*
 * Turns the content settings into one product list, which the shop shows through Products and
 * Purchases searches through Find. The constructor builds everything once, with one factory method
 * for each type of product. Each factory sets the default currency, by which Purchases later
 * decides how to charge, so prices and currency must be changed together.
 */
namespace Zeltor.MetaServer;

/// <summary>Every product, in the order of the shop's tabs: Materia, Catalyst, boosters, skins, chests.</summary>
internal sealed class ShopCatalogue
{
    /// <summary>
    /// Nothing is added or removed after construction, which keeps the values in the order in which
    /// the constructor listed them.
    /// </summary>
    private readonly Dictionary<string, ShopProductDTO> _products;

    public ShopCatalogue(ShopSettings shop, BoosterSettings boosters, AvatarSettings avatars)
    {
        // An avatar without a price is left out here, so Find refuses it and Skin can count on a
        // price being there.
        ShopProductDTO[] products =
        [
            .. shop.MateriaPacks.Select(pack => Pack(pack.Key, pack.Value, MetaItemType.SoftCurrencyPack)),
            .. shop.CatalystPacks.Select(pack => Pack(pack.Key, pack.Value, MetaItemType.HardCurrencyPack)),
            .. boosters.Boosters.Select(booster => Booster(booster.Key, booster.Value)),
            .. avatars.Avatars.Where(avatar => avatar.Price is not null).Select(Skin),
            .. shop.ChestPrices.Select(chest => Chest(chest.Key, chest.Value)),
        ];
        // Ids are unique across all product types, since a repeated key makes ToDictionary throw.
        // ShopSettings.Validate checks the pack ids against avatars, boosters and chests.
        _products = products.ToDictionary(product => product.Id);
    }

    public IEnumerable<ShopProductDTO> Products => _products.Values;

    /// <summary>
    /// An unknown id ends in a refusal, so callers need no null check.
    /// </summary>
    public ShopProductDTO Find(string id) => _products.GetValueOrDefault(id)
        ?? throw Refusal.Because(ResponseErrorCode.ProductPriceNotFound, "The shop has no such product.");

    // A Materia pack is paid in Catalyst, which the client reads from the hard price alone.
    private static ShopProductDTO Pack(string id, CurrencyPack pack, MetaItemType type) => new()
    {
        Id = id,
        MetaItemType = type,
        NameKey = type == MetaItemType.SoftCurrencyPack ? "product.materia_pack.name" : "product.catalyst_pack.name",
        DescriptionKey = type == MetaItemType.SoftCurrencyPack
            ? "product.materia_pack.description"
            : "product.catalyst_pack.description",
        SoftPrice = type == MetaItemType.SoftCurrencyPack ? 0 : pack.Price,
        HardPrice = type == MetaItemType.SoftCurrencyPack ? pack.Price : 0,
        Count = pack.Count,
        DefaultCurrencyType = type == MetaItemType.SoftCurrencyPack ? CurrencyType.Hard : CurrencyType.Soft,
    };

    /// <summary>
    /// The hard price stays at 0, as a booster is priced in Materia.
    /// </summary>
    private static ShopProductDTO Booster(string id, BoosterDefinition booster) => new()
    {
        Id = id,
        MetaItemType = MetaItemType.Booster,
        NameKey = $"product.{id}.name",
        DescriptionKey = $"product.{id}.description",
        SoftPrice = booster.Price,
        Count = 1,
        DefaultCurrencyType = CurrencyType.Soft,
    };

    /// <summary>An avatar for sale, as the shop and the avatar collection both show it.</summary>
    public static ShopProductDTO Skin(AvatarDefinition avatar) => new()
    {
        Id = avatar.Id,
        MetaItemType = MetaItemType.Skin,
        NameKey = AvatarEndpoints.NameKey(avatar),
        DescriptionKey = "product.skin.description",
        SoftPrice = avatar.Price!.Soft,
        HardPrice = avatar.Price.Hard,
        Count = 1,
        DefaultCurrencyType = CurrencyType.Soft,
    };

    /// <summary>
    /// The id is the wire text of the chest type, the same form that ShopSettings.Validate reserves
    /// against pack ids. Purchases passes it on as the reward's item.
    /// </summary>
    private static ShopProductDTO Chest(LootBoxType type, int price) => new()
    {
        Id = WireText.Of(type),
        MetaItemType = MetaItemType.LootBox,
        NameKey = $"chest.{type.ToString().ToLowerInvariant()}.name",
        DescriptionKey = "product.chest.description",
        HardPrice = price,
        Count = 1,
        DefaultCurrencyType = CurrencyType.Hard,
    };
}
