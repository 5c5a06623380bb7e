/*
 * Builds the list that pairs product ids with pictures, and joins it with the offers from
 * OfferCatalogue. Pack ids are made from a size name, booster and chest ids come from WireText,
 * and skin ids are avatar ids. Each call of Products builds a new container.
 */
using System.Text.Json;
using Zeltor.LootBox;
using Zeltor.Match.Abilities;
using Zeltor.Shop;

namespace Zeltor.Content;

/// <summary>The products that the game has a picture for; the meta server prices them.</summary>
public static class ShopContent
{
    /// <summary>
    /// The order picks the picture: materia_pack_small is first and shows shop/materia_1, while
    /// materia_pack_large shows shop/materia_3.
    /// </summary>
    private static readonly string[] PackSizes = ["small", "medium", "large"];

    /// <summary>
    /// Each type here needs a look in ChestContent, since Products passes the result on as not null
    /// and Chest reads from it at once.
    /// </summary>
    private static readonly LootBoxType[] Chests =
        [LootBoxType.Common, LootBoxType.Improved, LootBoxType.Excellent, LootBoxType.Gold, LootBoxType.Legendary];

    public static ProductDataContainer Products()
    {
        var chestLooks = ChestContent.Looks();
        return new(
        [
            .. PackSizes.Select((size, i) => Product($"materia_pack_{size}", new Sprite($"shop/materia_{i + 1}"))),
            .. PackSizes.Select((size, i) => Product($"catalyst_pack_{size}", new Sprite($"shop/catalyst_{i + 1}"))),
            .. Enum.GetValues<BoosterType>().Select(booster => Product(WireText.Of(booster), BoosterArt(booster))),
            Skin("skin_glide"),
            Skin("skin_prism"),
            Skin("shell4"),
            Skin("skin_oracle"),
            .. Chests.Select(type => Chest(chestLooks.GetLootBoxUiData(type)!)),
        ],
        OfferCatalogue.Offers());
    }

    // Named for the member: MassBonus is boosters/mass_bonus.
    private static Sprite BoosterArt(BoosterType booster) =>
        new($"boosters/{JsonNamingPolicy.SnakeCaseLower.ConvertName(booster.ToString())}");

    /// <summary>
    /// The avatar id serves twice: skin_glide is the product's id, and avatars/skin_glide its
    /// picture.
    /// </summary>
    private static ShopProductData Skin(string avatarId) => Product(avatarId, new Sprite($"avatars/{avatarId}"));

    private static ShopProductData Product(string id, Sprite image) => new() { Id = id, Image = image };

    private static LootBoxProductData Chest(LootBoxUiData look) =>
        new() { Id = WireText.Of(look.LootBoxType), Image = look.LootBoxSprite, LootBoxUiData = look };
}
