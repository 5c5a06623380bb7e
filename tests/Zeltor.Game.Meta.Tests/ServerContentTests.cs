/*
 * Walks through the server's content and checks that the client has a picture, a text or a
 * catalogue entry for what the server can name. Each test takes a set from the server's content or
 * from a web answer, finds its counterpart in the client's containers, and compares the ids or
 * checks each entry. AssertWorded, AssertDrawn and CanBeShown at the end decide what counts as a
 * usable text, picture and reward. Content added on one side only makes the matching test fail.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.DailyReward;
using Zeltor.GameEvents;
using Zeltor.LootBox;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zuzared;
using Zuzared.Engine.Drawing;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Meta;

/// <summary>Holds everything that the meta server can name against what the client ships.</summary>
public sealed class ServerContentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test, so each test launches its own game, and what one test
    /// arranges on the server does not reach the next.
    /// </summary>
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_avatar_has_its_class_pictures_texts_and_way_of_being_opened()
    {
        var served = _game.Server.Content.Avatars.Avatars;
        var skins = _game.Resolve<SkinSettings>();
        // Comparing both sorted id lists works in both directions: an avatar known only to the
        // server fails, and so does one known only to the client.
        Assert.Equal(served.Select(avatar => avatar.Id).Order(), skins.SkinsData.Select(skin => skin.Id).Order());
        Assert.All(served, definition =>
        {
            var avatar = _game.Avatar(definition.Id);
            Assert.Equal(definition.Class, avatar.AvatarClass);
            // Null equals null here, so an avatar without a goal on the server must have none in
            // the client either. The price works alike: a product exists exactly when the server
            // sets a price.
            Assert.Equal(definition.Goal?.Id, avatar.AchievementData?.Id);
            Assert.Equal(definition.Price is not null, avatar.Product is not null);
            AssertDrawn(avatar.SkinData.SkinSprite, avatar.SkinData.GoldSkinSprite);
            AssertWorded(avatar.Name, skins.GetSkinClassNameByType(avatar.AvatarClass));
            if (avatar.AchievementData is { } goal)
            {
                Assert.Equal(definition.Goal?.Tally == MetaServer.Tally.AdViews, goal.IsAdAchievement);
                AssertWorded(goal.AchievementHeaderText, goal.AchievementProgressText);
            }
        });

        var bots = _game.Resolve<AvatarDataContainer>().DefaultNpcAvatarsDTO;
        // Assert.All passes on an empty list, so the list is first shown to have entries.
        Assert.NotEmpty(bots);
        Assert.All(bots, bot => Assert.NotNull(_game.Resolve<IAvatarMapper>().MapAvatar(bot)));
    }

    [Fact]
    public void Every_perk_start_kit_and_booster_is_in_the_catalogue()
    {
        Assert.All(_game.Server.Content.Avatars.Avatars, definition =>
        {
            var kit = _game.Avatar(definition.Id).AvatarParameters;
            // The server writes an absent perk, start item or effect as an empty string, while the
            // client has null, so null is turned into an empty string before comparing.
            Assert.Equal(definition.Perk, kit.SpecialAbilityData?.MetaId ?? "");
            Assert.Equal(definition.StartItem, kit.StartInventoryPickUpSettings?.MetaId ?? "");
            Assert.Equal(definition.StartEffect, kit.StartPassiveAbility?.MetaId ?? "");
            AssertWorded(kit.SpecialAbilityData is { } perk ? [perk.Description] : []);
        });

        Assert.All(_game.Server.Content.Boosters.Boosters.Values, booster =>
        {
            var given = _game.Resolve<AbilitiesContainer>().GetMetaObject(booster.Gives.Id);
            // What a booster gives decides which class the catalogue must return: a special
            // ability for the booster type, otherwise a pick-up or a passive ability. A missing
            // object fails in both branches, because a type test on null is false.
            Assert.True(booster.Gives.ItemType == MetaItemType.Booster
                ? given is SpecialAbilityData
                : given is InventoryPickUpSettings or PassiveAbility);
        });
    }

    [Fact]
    public void Every_ability_is_described_by_what_its_levels_really_change()
    {
        var served = _game.Server.Content.Laboratory.Abilities;
        var abilities = _game.Resolve<AbilitiesDataContainer>().Data;
        Assert.Equal(served.Keys.Order(), abilities.Select(ability => ability.Id).Order());
        Assert.All(abilities, ability =>
        {
            // Only the first and last levels are compared. If the time factor goes from 1 to 2
            // between them, IsTimeChanged must be true; if both ends are equal, it must be false.
            var (first, last) = (served[ability.Id].Levels[0], served[ability.Id].Levels[^1]);
            Assert.Equal(
                (first.TimeFactor != last.TimeFactor, first.PowerFactor != last.PowerFactor,
                    first.ItemsCount != last.ItemsCount, first.UseCount != last.UseCount),
                (ability.IsTimeChanged, ability.IsPowerChanged,
                    ability.IsItemsCountChanged, ability.IsUseCountChanged));
            AssertDrawn(ability.IconSprite);
            // AssertWorded refuses leftover placeholders, so this also proves that the description
            // has its numbers filled in.
            AssertWorded(ability.Name, _game.Resolve<AbilityDescriptionSystem>().GetLabDescription(ability, 99));
        });
    }

    [Fact]
    public void Every_league_chest_and_event_has_its_look_and_name()
    {
        var content = _game.Server.Content;
        var leagues = _game.Resolve<LeagueDataContainer>().GetAllLeaguesData();
        // Neither side is sorted, so the leagues must also come in the same order as on the
        // server.
        Assert.Equal(content.Leagues.Leagues.Select(league => league.Key), leagues.Select(league => league.MetaKey));
        AssertDrawn([.. leagues.Select(league => league.Icon)]);
        AssertWorded([.. leagues.Select(league => league.FullName)]);

        Assert.All(content.Chests.Kinds.Keys, type =>
        {
            // Looks are found by the text value of the chest type and not by the enum member. A
            // type without a look gives null, and the next line then throws and fails the test.
            var look = _game.Resolve<LootBoxUiDataContainer>().GetLootBoxUiData(type.GetValue())!;
            AssertDrawn(look.LootBoxSprite, look.OpenLootBoxSprite);
            AssertWorded(look.Name);
        });

        Assert.All(content.GameEvents.Events, definition =>
        {
            var gameEvent = _game.Resolve<GameEventsSystem>().GetEventData(definition.Type)!;
            AssertDrawn(gameEvent.GameEventUiSettings!.IconSprite, gameEvent.GameEventUiSettings.BackgroundSprite);
            AssertWorded(gameEvent.Name, gameEvent.Description);
            // The free and the premium reward of each step are joined into one list, so both
            // tracks follow the same rule.
            Assert.All(
                gameEvent.GameEventRewardStepsData.SelectMany(step => new[] { step.FreeReward!, step.PremiumReward! }),
                reward => Assert.True(CanBeShown(reward), reward.ToString()));
        });
    }

    [Fact]
    public void Every_day_of_the_daily_rewards_has_its_look_and_name()
    {
        var web = _game.Resolve<IWebRequestBuilderClient>();
        // The week is fetched through the web client and mapped by the client's own mapper, so the
        // test covers the path from the server's answer to the look.
        var week = _game.Await<DataResponse<DailyRewardsResponseDTO>>(web.GetDailyRewards).Data.Rewards;
        Assert.Equal(_game.Server.Content.DailyRewards.Days.Count, week.Length);
        Assert.All(_game.Resolve<DailyRewardMapper>().Map(week), day =>
        {
            var reward = day.MetaItemData;
            AssertDrawn(day.DailyRewardUiData!.RewardSprite);
            AssertWorded(day.DailyRewardUiData.RewardName);
            // Skins are looked up here because CanBeShown has no case for them and would answer
            // false.
            var isShown = reward.MetaItemType == MetaItemType.Skin
                ? _game.Resolve<AvatarDataContainer>().GetAvatarData(reward.ItemId) is not null
                : CanBeShown(reward);
            Assert.True(isShown, reward.ToString());
        });
    }

    [Fact]
    public void Every_daily_quest_has_its_icon_name_and_a_description_of_its_target()
    {
        var looks = _game.Resolve<DailyQuestDataContainer>();
        // One kind of quest may appear in several tiers, so repeated ids are removed before the
        // comparison.
        var served = _game.Server.Content.Quests.Tiers.Values.SelectMany(kinds => kinds).Select(kind => kind.Id);
        Assert.Equal(served.Distinct().Order(), looks.All.Select(look => look.Id).Order());
        Assert.All(looks.All, look =>
        {
            AssertDrawn(look.Icon);
            AssertWorded(look.Name);
            // The stored description must still contain the placeholder for the target, so it
            // cannot go through AssertWorded, which refuses a text with <0>.
            Assert.Contains("<0>", look.Description);
        });
    }

    [Fact]
    public void Every_product_and_offer_is_something_that_the_client_can_show()
    {
        var web = _game.Resolve<IWebRequestBuilderClient>();
        var products = _game.Await<DataResponse<ShopProductDTO[]>>(web.GetAllProducts).Data;
        var offers = _game.Server.Content.Offers;
        // A lookup answers an absent type with an empty sequence and does not throw, so missing
        // boosters show up as a failed comparison below.
        var served = products.ToLookup(product => product.MetaItemType, product => product.Id);

        Assert.Equal(
            products.Select(product => product.Id).Order(),
            _game.Resolve<ProductDataContainer>().GetShopProducts().Select(product => product.Id).Order());
        // Each booster type must be sold under its wire text, and no booster may be sold that the
        // enum lacks.
        Assert.Equal(
            served[MetaItemType.Booster].Order(),
            Enum.GetValues<BoosterType>().Select(booster => WireText.Of(booster)).Order());
        Assert.All(served[MetaItemType.LootBox], id =>
            Assert.NotNull(_game.Resolve<LootBoxUiDataContainer>().GetLootBoxUiData(id)));
        // An item type that is not named in the switch passes only as soft or hard currency, so a
        // booster in an offer would fail. Shards are looked up by the avatar's id here, whereas
        // CanBeShown looks up reward shards by a shard id.
        Assert.All(
            offers.Offers.Values.Concat(offers.InstantOffers.Values).SelectMany(offer => offer.Items),
            item => Assert.True(
                item.Type switch
                {
                    MetaItemType.Skin or MetaItemType.Shard =>
                        _game.Resolve<AvatarDataContainer>().GetAvatarData(item.Item) is not null,
                    MetaItemType.LootBox =>
                        _game.Resolve<LootBoxUiDataContainer>().GetLootBoxUiData(item.Item) is not null,
                    _ => item.Type is MetaItemType.Soft or MetaItemType.Hard,
                },
                item.ToString()));
    }

    [Fact]
    public void Every_offer_that_the_server_runs_has_a_popup_and_every_shortage_names_an_instant_one()
    {
        var served = _game.Server.Content.Offers;
        var catalogue = _game.Resolve<ProductDataContainer>();
        var popups = _game.Resolve<UIPopupScreensConfigs>();
        Assert.Equal(
            served.Offers.Keys.Concat(served.InstantOffers.Keys).Order(),
            catalogue.GetOfferProducts().Select(offer => offer.Id).Order());
        Assert.All(catalogue.GetOfferProducts(), offer =>
        {
            Assert.NotNull(popups.GetConfig(offer.OfferViewKey));
            // The equality holds both ways: an instant offer must use the instant popup, and a
            // periodic one must not.
            Assert.Equal(
                served.InstantOffers.ContainsKey(offer.Id), offer.OfferViewKey == UIPopupScreenId.InstantOffer);
        });

        var triggers = _game.Resolve<InstantOfferMap>();
        OfferProductData[] armed =
        [
            .. triggers.CurrencyTriggerMap.Values, .. triggers.AvatarUpgradeTriggerMap.Values,
            .. triggers.NewAvatarTriggerMap.Values, .. triggers.LootBoxTriggerMap.Values,
        ];
        // The trigger maps must hold the very objects of the catalogue and not equal copies, so
        // that a change to an offer in the catalogue is also seen through its trigger.
        Assert.All(armed, offer => Assert.Same(catalogue.GetOfferProductData(offer.Id), offer));
        // The check above covers only entries that exist in the maps. This one goes through the
        // enum, so an avatar class without an upgrade offer is found.
        Assert.All(Enum.GetValues<AvatarClassType>(), avatarClass =>
            Assert.NotNull(triggers.GetOffer(avatarClass, isNew: false)));
        // The reverse check: an instant offer that no trigger arms would fail here.
        Assert.All(
            [.. served.InstantOffers.Keys],
            id => Assert.Contains(id, armed.Select(offer => offer.Id)));
    }

    /// <summary>
    /// The client's largest payouts per mode must stay within the server's limits, and InRange
    /// includes both ends. Raising a score, a player count or a multiplier in the client's content
    /// therefore needs the server's bound to be raised with it.
    /// </summary>
    [Fact]
    public void The_servers_bound_on_a_match_report_covers_what_every_mode_can_pay()
    {
        var bound = _game.Server.Content.Matches;
        var deeds = RewardContent.Scores();

        Assert.All(Enum.GetValues<GameEventType>(), mode =>
        {
            var (match, pay) = (BattleContent.Match(mode), BattleContent.Pay(mode));
            // The bonus for first place comes on top of the highest score of a match, so the sum
            // is what has to fit the bound.
            Assert.InRange(match.MaxScoreForGame + match.AdditionScoreForFirstPlace, 1, bound.FirstPlaceScore);
            Assert.InRange(match.MaxPlayerCount, 2, bound.MostPlayers);
            Assert.InRange(pay.ScoreToExpMultiplier, 0, bound.ExperiencePerScore);
            // The multiplier is raised by the cohort factor first, so the bound is held against
            // the pay of the raised cohort and not just the plain rate.
            Assert.InRange(
                pay.ScoreToMateriaMultiplier * AbTestMatchResultConverter.RaisedCohortFactor, 0, bound.MateriaPerScore);
        });
        Assert.All(Enum.GetValues<ScoreRewardType>(), deed => Assert.InRange(
            deeds.GetScoreRewardByType(deed), 0, bound.BestDeedScore));
    }

    [Fact]
    public void The_avatar_that_the_tutorials_explain_is_the_one_that_a_new_account_starts_with()
    {
        var starter = _game.Server.Content.Avatars.Avatars[0];
        var explained = _game.Avatar(_game.Resolve<TutorialSettings>().DefaultAvatarDataId);

        Assert.Equal(starter.Id, explained.Id);
        Assert.True(explained.IsOpen);
        // The explained avatar must be the only open one, so adding a second starter avatar would
        // break this test.
        Assert.Equal([explained], _game.Resolve<AvatarDataContainer>().GetAllOpenAvatars());
    }

    [Fact]
    public void Every_text_key_that_the_server_sends_is_in_the_clients_texts()
    {
        var web = _game.Resolve<IWebRequestBuilderClient>();
        var avatars = _game.Await<DataResponse<AvatarDTO[]>>(web.GetAllUserAvatars).Data;
        var events = _game.Await<DataResponse<GameEventDTO[]>>(_game.Resolve<GameEventsWebModule>().GetAllEvents).Data;
        // OfType drops the nulls of avatars that carry no shop product. The check that follows
        // makes sure that some remain.
        var products = avatars.Select(avatar => avatar.ShopProductDto).OfType<ShopProductDTO>().ToList();
        Assert.NotEmpty(products);
        var shop = _game.Await<DataResponse<ShopProductDTO[]>>(web.GetAllProducts).Data;
        // The match count is raised before the offers are requested, and the checks that both
        // lists have entries keep their keys from dropping out of the test unnoticed.
        _game.Server.Arrange(_game.Resolve<AccountDataHolder>().Uid).SetMatchCount(2);
        var offers = _game.Await<DataResponse<OfferProductDTO[]>>(web.GetOffers).Data;
        Assert.NotEmpty(offers);
        var instantOffers = _game.Await<DataResponse<UpdateInstantOffersResponse>>(web.GetInstantOffers).Data.Offers;
        Assert.NotEmpty(instantOffers);

        string[] keys =
        [
            .. avatars.SelectMany(avatar => new[] { avatar.NameKey, avatar.ClassKey }),
            .. products.SelectMany(product => new[] { product.NameKey, product.DescriptionKey }),
            .. events.SelectMany(run => new[] { run.NameKey, run.DescriptionKey }),
            .. shop.SelectMany(product => new[] { product.NameKey, product.DescriptionKey }),
            .. offers.Concat(instantOffers).SelectMany(offer => new[] { offer.NameKey, offer.DescriptionKey }),
        ];
        // Each key is turned into its text first, so both an unknown key and a key with an empty
        // text fail.
        Assert.All(keys, key => AssertWorded(LocalizationDataBase.Text(key)));
    }

    /// <summary>
    /// The pattern refuses an empty text, the marker for a missing key, and a placeholder with one
    /// digit. "Lasts &lt;0&gt; s" would fail, while "Lasts 5 s" passes.
    /// </summary>
    private static void AssertWorded(params string[] texts) =>
        Assert.All(texts, text => Assert.DoesNotMatch($"^$|{LocalizationDataBase.NanKeyString}|<\\d>", text));

    /// <summary>
    /// A sprite counts as drawn when an SVG file of its name exists under art; the picture itself
    /// is not opened.
    /// </summary>
    private void AssertDrawn(params Sprite[] sprites) =>
        Assert.All(sprites, sprite => Assert.True(_game.Engine.Assets.Exists($"art/{sprite.Name}.svg"), sprite.Name));

    /// <summary>
    /// Chests need a look and shards an avatar found by the shard id. Of the other types only the
    /// soft and hard currencies can be shown, so a new reward type fails until it gets its own
    /// case.
    /// </summary>
    private bool CanBeShown(MetaItemData reward) => reward.MetaItemType switch
    {
        MetaItemType.LootBox => reward.LootBoxUiData is not null,
        MetaItemType.Shard => _game.Resolve<AvatarDataContainer>().GetAvatarDataByShardsId(reward.ItemId) is not null,
        _ => reward.MetaItemType is MetaItemType.Soft or MetaItemType.Hard,
    };
}
