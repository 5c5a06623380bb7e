/*
 * Checks how the server's reward, chest slot and price records are turned into client data, with
 * the mappers built directly over test content. The cases mix usable records with empty or unknown
 * ones and check that the bad ones neither shift nor stop the rest.
 */
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Client;
using Zeltor.LootBox;
using Zeltor.Meta;
using Zeltor.Shop;

namespace Zeltor.Game.Tests.Meta;

public sealed class RewardMappingTests : ClientTest
{
    [Fact]
    public void Only_a_chest_of_a_known_type_has_a_look_and_only_a_chest_entry_has_contents()
    {
        // Type and id both count: the booster named chest_gold gets no look. The plain chest_gold
        // entry has a look but does not become a LootBoxItemData, so only the first entry has
        // contents.
        var items = new MetaItemDataMapper(ChestContent.Looks()).Map(
        [
            new LootBoxItemDTO { MetaItemType = MetaItemType.LootBox, ItemId = "chest_legend", Items = [new()] },
            new() { MetaItemType = MetaItemType.LootBox, ItemId = "chest_gold" },
            new() { MetaItemType = MetaItemType.LootBox, ItemId = "chest_unheard_of" },
            new() { MetaItemType = MetaItemType.Booster, ItemId = "chest_gold" },
        ]);

        Assert.Equal(
            [LootBoxType.Legendary, LootBoxType.Gold, null, null],
            items.Select(item => item.LootBoxUiData?.LootBoxType));
        Assert.Single(Assert.Single(items.OfType<LootBoxItemData>()).Items);
    }

    [Fact]
    public void Empty_slots_keep_their_place_but_do_not_count()
    {
        var slots = new LootBoxDataContainer();
        var mapper = new LootBoxesDataMapper(new LootBoxParametersDataContainer(), ChestContent.Looks());
        var common = new LootBoxDTO { LootBoxType = LootBoxType.Common, Uid = "b" };
        // The second entry has uid b but no chest type, so it becomes an empty slot like the
        // third. Replacing b must therefore reach the fourth slot.
        slots.SetLootBoxes(mapper.Map([common with { Uid = "a" }, new() { Uid = "b" }, new(), common]));

        // The time left is in milliseconds: 3,600,000 becomes an expiry of 3600 seconds.
        slots.ReplaceData(mapper.Map(common with { LootBoxState = LootBoxState.Opening, TimeLeft = 3_600_000 })!);

        Assert.Equal((2, false), (slots.GetNumberOfLootBoxes(), slots.IsContainerFull()));
        Assert.Equal([0, null, null, 3600], slots.GetLootBoxesData().Select(slot => slot?.ExpiresAtUnscaledTime));
    }

    [Fact]
    public void A_price_list_is_applied_past_the_records_that_cannot_be_used()
    {
        var catalogue = ShopContent.Products();

        // The null and the unknown id come before shell4, so an update that stopped at the first
        // bad record would leave its price unset.
        new ProductDataUpdateHelper(new MetaItemDataMapper(ChestContent.Looks())).UpdateShopProductData(
            [null, new() { Id = "ghost" }, new() { Id = "shell4", MetaItemType = MetaItemType.Skin, SoftPrice = 7 }],
            catalogue);

        Assert.Equal(7, Assert.Single(catalogue.GetShopProducts(MetaItemType.Skin)).SoftPrice);
    }
}
