/*
 * Tests boosters from the server's stock to their effect in a match. The full-game tests place
 * boosters on the account with Hold, enter a match and read the cells with Held and the active
 * effects with Running. They cover using boosters up, a failed inventory load and which boosters
 * an avatar may be offered. One test uses only an empty arena and calls the distributor directly.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Abilities;
using Zeltor.Meta;
using Zeltor.Testing;
using Zuzared;

namespace Zeltor.Game.Tests.Match.Items;

public sealed class BoosterTests
{
    [Fact]
    public void Boosters_held_on_the_server_act_in_one_match_and_are_gone_in_the_next()
    {
        using var game = GameDriver.LaunchToMenu();
        // Held before the match is entered, because the inventory is loaded on the way in.
        Hold(game, BoosterType.MassBonus, BoosterType.DoubleMagnet, BoosterType.DoubleBomb, BoosterType.Resistance);

        game.EnterMatch();
        // Read right after entering, before the mass can change much. The next match's starting
        // mass serves as the baseline at the end.
        var boostedMass = game.LocalPlayer.CalculatePlayerMass();

        // One DoubleBomb booster fills two cells with a split trap each.
        Assert.Equal([InventoryItemType.SplitTrap, InventoryItemType.SplitTrap], Held(game));
        Assert.Contains(AbilityContent.Magnet[1], Running(game));
        // The resistance may start a little after the match does, so it is waited for rather than
        // asserted at once.
        game.RunUntil(() => Running(game).Contains(AbilityContent.BoosterResistance), withinSeconds: 2);

        game.LeaveMatch();
        game.EnterMatch();

        Assert.Empty(game.LocalPlayer.PlayerData.StartInventoryPickUpSettings);
        Assert.Empty(game.LocalPlayer.PlayerData.StartPassiveAbilities);
        Assert.Empty(game.LocalPlayer.PlayerData.StartUpSpecialAbilities);
        Assert.True(boostedMass > game.LocalPlayer.CalculatePlayerMass() * 1.5f);
    }

    [Fact]
    public void A_failed_load_uses_nothing_up_and_is_repeated_on_request()
    {
        // Its options have to go into the launch so that the game's requests pass through this
        // link. Only the inventory route is broken later; the rest of the load works.
        var link = new UnreliableLink();
        using var game = GameDriver.LaunchToMenu(link.Options);
        Hold(game, BoosterType.Langolier);
        link.Break(game, MetaRoutes.GetUserInventory);

        game.LoadMatch();
        game.RunUntil(() => game.Shows("Allow"));
        // Mended before the click, since the click repeats the request and would otherwise fail
        // again.
        link.Mend();
        game.Click("Allow");

        // The booster still arrives after the failure, so the failed attempt did not consume it.
        game.RunUntil(() => Held(game).Contains(InventoryItemType.Langolier), withinSeconds: 60);
    }

    [Fact]
    public void Every_avatar_is_offered_only_boosters_that_it_can_use_and_each_booster_is_offered()
    {
        using var game = GameDriver.LaunchToMenu();
        var (generator, avatars) = (game.Resolve<BoosterGenerator>(), game.Resolve<AvatarDataContainer>());
        var everOffered = new HashSet<string>();

        foreach (var id in game.Server.Content.Avatars.Avatars.Select(avatar => avatar.Id))
        {
            var avatar = avatars.GetAvatarData(id)!.AvatarParameters;
            // Offers are random, so 50 packs are drawn per avatar. At three boosters a pack that
            // makes the 150 checked below, enough to make a forbidden one likely to turn up.
            var offered = Enumerable.Range(0, 50).SelectMany(_ => generator.SelectRandomPackDescriptions(id)).ToList();
            everOffered.UnionWith(offered);

            Assert.Equal(150, offered.Count);
            // A double item needs two cells, so an avatar with one active slot must not get it. In
            // the same way, one that already has four slots is not offered ControlMutation.
            Assert.False(avatar.ActiveSlotsCount == 1 && offered.Contains(BoosterType.DoubleBomb.GetValue()));
            Assert.False(avatar.ActiveSlotsCount == 4 && offered.Contains(BoosterType.ControlMutation.GetValue()));
            Assert.False(
                avatar.SpecialAbilityData is ResistanceSpecialAbilityData
                && offered.Contains(BoosterType.Resistance.GetValue()));
        }

        // Compared over the avatars together, because a single avatar may be barred from some
        // boosters. Both sides are sorted since neither collection promises an order.
        Assert.Equal(game.Server.Content.Boosters.Boosters.Keys.Order(), everOffered.Order());
        // Without any booster content the generator returns an empty pack instead of failing.
        Assert.Empty(new BoosterGenerator(new(), avatars).SelectRandomPackDescriptions("skin_drifter"));
    }

    [Fact]
    public void A_second_inventory_answer_for_a_player_replaces_the_first()
    {
        using var arena = new EmptyArena();
        var (distributor, player) = (arena.Get<IBoosterDistributor>(), arena.AddBot(10f));
        distributor.SetInventoryItemsForPlayer(player, [new(ItemContent.Dash[1].MetaId, MetaItemType.Ability, 2)]);
        // The second answer names a different item, so merging the two lists would leave Dash in
        // the result.
        distributor.SetInventoryItemsForPlayer(player, [new(ItemContent.Merge[1].MetaId, MetaItemType.Ability, 1)]);

        distributor.DistributeAbilitiesForAllPlayer();

        Assert.Equal([ItemContent.Merge[1]], player.PlayerData.StartInventoryPickUpSettings);
    }

    private static void Hold(GameDriver game, params BoosterType[] boosters)
    {
        foreach (var booster in boosters)
        {
            game.Server.Arrange(game.Resolve<AccountDataHolder>().Uid).HoldBooster(booster.GetValue());
        }
    }

    /// <summary>
    /// Goes over the four cells as the client sees them. OfType also drops nulls, so empty cells
    /// vanish and the rest stay in cell order.
    /// </summary>
    private static IEnumerable<InventoryItemType> Held(GameDriver game) => Enumerable.Range(0, 4)
        .Select(game.LocalPlayer.PlayerInventoryClient!.GetInventoryDataClientForCell)
        .OfType<InventoryDataClient>()
        .Select(item => item.InventoryItem.InventoryItemType);

    /// <summary>
    /// Reads the server's records rather than the mask shown to clients.
    /// </summary>
    private static IEnumerable<PassiveAbility> Running(GameDriver game) =>
        game.LocalPlayer.PlayerEffectsDataContainerServer!.ActiveEffects.Select(effect => effect.Ability);
}
