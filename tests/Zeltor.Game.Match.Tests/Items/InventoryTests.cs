/*
 * Tests the four inventory cells: how pick ups fill them, how uses are counted, and when a cell is
 * ready, active, blocked or locked. Items arrive through Touch and are spent through Use, then the
 * cell states and the player's synced data are compared. The laboratory level decides how often an
 * item works, so several tests set it before touching anything. Requests that must be refused are
 * also sent directly to the server's inventory.
 */
using Zeltor.Content;
using Zeltor.Match.Abilities;
using Zeltor.Match.Core;
using Zeltor.Testing;
using Zuzared.Engine.Drawing;
using static Zeltor.Match.Abilities.PlayerInventoryCellState;

namespace Zeltor.Game.Tests.Match.Items;

public sealed class InventoryTests : ItemTest
{
    private int RemainingUses => Human.State.InventoryCells[0].RemainNumberOfUse;

    [Fact]
    public void With_full_cells_a_pick_up_shakes_and_stays_until_one_is_free()
    {
        var added = new List<InventoryDataClient>();
        Human.PlayerInventoryClient!.OnItemAdded += added.Add;
        // ShockWave and Dash fill both open cells, since the other two are locked. That leaves no
        // room for Merge.
        Assert.True(Touch(ItemContent.ShockWave[1]).IsDestroyed);
        Touch(ItemContent.Dash[2]);

        var third = Touch(ItemContent.Merge[1]);
        // The shake is seen as a rotation of the sprite, so the wait ends once it has swung past
        // 10 either way.
        Game.RunUntil(() => MathF.Abs(third.FindInChildren<SpriteRenderer>()!.Node.LocalRotation) > 10f);
        Game.RunFor(1f);

        Assert.False(third.IsDestroyed);
        Assert.Equal([ContainsItemReadyToUse, ContainsItemReadyToUse, Locked, Locked], States);

        // This spends the single use of ShockWave and frees cell 0. The waiting pick up goes in by
        // itself, without being touched anew.
        Use(cell: 0);

        Assert.True(third.IsDestroyed);
        Assert.Equal(
            [(0, InventoryItemType.ShockWave, 1), (1, InventoryItemType.Dash, 2), (0, InventoryItemType.Merge, 1)],
            added.Select(item => (item.CellIndex, item.InventoryItem.InventoryItemType, item.ItemLevel)));
    }

    [Fact]
    public void A_passive_pick_up_acts_at_once_and_stays_when_its_effect_has_no_slot()
    {
        Assert.True(Touch(ItemContent.Magnet[1]).IsDestroyed);
        Assert.True(Touch(ItemContent.MassUp[2]).IsDestroyed);
        var third = Touch(ItemContent.SpeedUp[1]);

        Assert.False(third.IsDestroyed);
        Assert.Equal([AbilityContent.Magnet[1], AbilityContent.MassUp[2]], Shown(Human));

        // When the magnet ends its slot is free, and the pick up the player still stands on is
        // taken.
        Game.RunFor(AbilityContent.Magnet[1].Duration);
        Assert.True(third.IsDestroyed);
    }

    /// <summary>
    /// In these rows the number of uses equals the higher of the two levels. Laboratory 3 with item
    /// level 2, for instance, still gives 3 uses, not more.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 1, 2)]
    [InlineData(3, 2, 3)]
    public void Uses_follow_the_laboratory_and_a_strong_item_counts_one_higher(int laboratory, int level, int uses)
    {
        SetLaboratoryLevel(laboratory);
        Touch(ItemContent.Dash[level]);

        for (var left = uses; left > 0; left--)
        {
            // The total stays as it was when picked up, while the remainder falls by one with each
            // use.
            Assert.Equal((uses, left), (Human.State.InventoryCells[0].TotalNumberOfUse, RemainingUses));
            Use();
        }

        Assert.Equal((Empty, -1), (States[0], Human.State.InventoryCells[0].ItemId));
    }

    [Fact]
    public void A_running_item_blocks_its_own_kind_only_and_frees_it_when_it_ends()
    {
        SetLaboratoryLevel(2);
        // Far more than the four cells that exist, so all of them are open and the later fifth
        // item has nowhere to go.
        Human.PlayerEffects.SetAdditionalInventorySlotsCount(9);
        Touch(ItemContent.Immortal[1]);
        Touch(ItemContent.Immortal[1]);
        Touch(ItemContent.Invisibility[1]);

        Use(cell: 0);
        // Picked up while an Immortal runs, it takes cell 3 but is blocked at once, although its
        // level differs. Invisibility in cell 2 stays ready.
        Touch(ItemContent.Immortal[2]);
        // Neither this use of the running item nor the next one of a blocked item may change
        // anything.
        Use(cell: 0);
        Use(cell: 1);

        Assert.Equal(
            [ContainsActiveItem, ContainsItemButBlocked, ContainsItemReadyToUse, ContainsItemButBlocked], States);
        Assert.Equal(6f, Human.State.InventoryCells[0].TotalTime);
        Assert.Equal(
            [true, false, false, false],
            Human.PlayerInventoryHandlerServer!.GetAllInventoryItemsEndGameInfo().Select(item => item.IsActive));
        Assert.False(Touch(ItemContent.Dash[1]).IsDestroyed, "There is no fifth cell, however many slots are granted.");

        Human.Place(new(50f, 0f));
        // Once the running item is over, its cell is empty and both blocked ones become ready
        // again.
        Game.RunFor(5.5f);

        Assert.False(Human.PlayerEffects.IsImmortal);
        Assert.Equal([Empty, ContainsItemReadyToUse, ContainsItemReadyToUse, ContainsItemReadyToUse], States);
    }

    [Fact]
    public void Items_without_a_player_are_refused_and_a_selected_cell_is_only_recorded()
    {
        var inventory = Arena.Get<PlayerInventoryServer>();
        // Each refusal logs an error, so the expected messages have to be allowed before the
        // calls.
        Game.AllowError("AddItem: Some of parameters is null: player <>, inventoryPickUp <>.");
        Game.AllowError("AddItem: player == null, inventoryItemInfo <");
        Assert.False(inventory.AddItem(null, (IInventoryPickUp?)null));
        Assert.False(inventory.AddItem(null, ItemContent.Dash[1].GetInventoryPickUpData()));

        var handler = Human.PlayerInventoryHandlerServer!;
        Assert.Equal(-1, handler.SelectedCellIndex);
        // Selecting cell 1 does not steer the pick up, which still lands in cell 0, the first free
        // one.
        handler.SetSelectedSlotIndex(1);
        Touch(ItemContent.Dash[1]);
        // Dash is not running, and the cell is still ready afterwards.
        inventory.BlockInventoryCell(Human, 0);

        Assert.Equal((1, 1), (handler.SelectedCellIndex, Human.State.InventoryData.SelectedSlotIndex));
        Assert.Equal([ContainsItemReadyToUse, Empty, Locked, Locked], States);
    }

    [Fact]
    public void A_lost_slot_ends_its_item()
    {
        Touch(ItemContent.Dash[1]);
        Touch(ItemContent.Immortal[1]);
        Use(cell: 1);

        // Only cell 0 stays open with this count. Cell 1 is locked while its Immortal runs, and
        // that effect has to end with it.
        Human.PlayerEffects.SetAdditionalInventorySlotsCount(1);
        Game.RunFrames(2);

        Assert.Equal([ContainsItemReadyToUse, Locked, Locked, Locked], States);
        Assert.False(Human.PlayerEffects.IsImmortal);
    }

    [Fact]
    public void Hasty_failed_and_forged_requests_cost_nothing()
    {
        // Three uses per item, so a use charged by mistake shows up in the remaining counts.
        SetLaboratoryLevel(3);
        Touch(ItemContent.ShockWave[1]);
        Touch(ItemContent.Merge[1]);

        Human.PlayerInventoryClient!.UseItem(0);
        Game.RunFor(0.2f);
        // Comes 0.2 s after the first use and is too soon to count, so cell 0 keeps 2 of 3. Merge
        // in cell 1 fails and keeps all 3.
        Use(cell: 0);
        Use(cell: 1);
        Use(cell: 3);
        Game.AllowError("UseItem NullReferenceException");
        // Cells run from 0 to 3, so 4 and -1 lie just outside on either side.
        Arena.Get<PlayerInventoryServer>().UseItem(Human, 4);
        Arena.Get<PlayerInventoryServer>().UseItem(Human, -1);

        Assert.Equal([2, 3, 0, 0], Human.State.InventoryCells.Select(cell => cell.RemainNumberOfUse));
    }

    [Fact]
    public void Without_a_laboratory_level_an_item_works_once_at_its_base_values()
    {
        Human.PlayerData.SetAbilitiesLevels(new Dictionary<string, int>());
        Game.AllowError("Some params is null!");
        // A level 2 item on purpose: without a laboratory level it does not get the extra use and
        // empties its cell after one.
        Touch(ItemContent.SlowTrap[2]);

        Use();

        Assert.Single(InArena<TrapBody>());
        Assert.Equal(Empty, States[0]);
    }

    [Fact]
    public void Only_a_pick_up_that_vanishes_under_the_local_player_counts_for_the_hints()
    {
        var collected = 0;
        UIPickUpPointerObjectHelper.OnLocalPlayerPickedUpPickUp += () => collected++;
        // Gives every pick up attached from now on the helper, so it has to be set before the two
        // below are spawned.
        PickUpEntity.OnAttached += pickUp => pickUp.Node.Add(new UIPickUpPointerObjectHelper());
        AddBot(x: 30f);

        // Lies on the bot, 30 away from the human. Both pick ups vanish, but only the human's may
        // raise the count.
        var botsPickUp = LevelObjectSpawner.SpawnObject(ItemContent.Magnet[1], new(30f, 0f));
        Touch(ItemContent.Dash[1]);

        Assert.True(botsPickUp.IsDestroyed);
        Assert.Equal(1, collected);
    }
}
