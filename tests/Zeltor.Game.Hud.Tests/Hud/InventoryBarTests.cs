/*
 * Checks the inventory bar from the player's side: items come from pick-ups or an avatar, keys and
 * clicks use them, and the tests read back cell states, pictures, timers and use markers. Game
 * time has to run between an input and its check, as the screen follows the match over the next
 * frames. Cells is sought anew at each access, while a cell kept in a variable lets a test follow
 * that one cell through its states.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using static Zeltor.Match.Abilities.PlayerInventoryCellState;

namespace Zeltor.Game.Tests.Match.Hud;

public sealed class InventoryBarTests : HudTest
{
    private List<InventoryCell> Cells => OnScreen<InventoryCell>();

    [Fact]
    public void A_start_item_is_used_by_its_key_and_counted_down_while_another_of_its_kind_waits()
    {
        EnterAs("skin_eclipse");
        var (item, cell) = (ItemContent.Langolier[1].InventoryItem, Cells[0]);
        Game.RunFor(0.3f);
        // The avatar brings the first item itself, with no pick-up; two cells are free for more
        // and the fourth is locked, which is why no label for it may show.
        Assert.Equal([ContainsItemReadyToUse, Empty, Empty, Locked], Cells.Select(each => each.State));
        Assert.Equal(item.Image, cell.PickUpImage.Sprite);
        Assert.True(Game.Shows<InventoryTutorialView>());
        Assert.False(Game.Shows("Cell 4"));
        Game.Capture("hud-start");

        PickUp(ItemContent.Langolier[2]);
        Assert.True(Game.Shows($"{item.Name} gained"));
        Assert.Equal("hud/cell_2", Cells[1].BackgroundLevelImage.Sprite!.Name);

        Game.Press(Key.Digit1);
        Game.RunFor(1f);
        Game.Press(Key.Digit2);
        Game.RunFor(0.1f);
        // The second key falls while the first item is still at work, so it uses nothing: its item
        // stays in the cell, blocked.
        Assert.Equal([ContainsActiveItem, ContainsItemButBlocked], Cells.Take(2).Select(each => each.State));
        // The bar fills with time gone, not time left: 1 s and then 0.1 s have run since the first
        // key, so the share is 1.1 over the ability's duration, give or take 0.03.
        Assert.Equal(1.1f / AbilityContent.Langolier[1].Duration, cell.Timer.ProgressBarImage.FillAmount, 0.03f);
        Assert.False(cell.Timer.Blink.IsFadeStarted);

        // A null provider means the current culture, so the text sought is 2.5 or 2,5, as the
        // machine writes it. The blink is off early on and must have begun by this point.
        Game.RunUntil(() => Game.Shows(2.5f.ToString("F1", null)));
        Assert.True(cell.Timer.Blink.IsFadeStarted);
        Game.Capture("hud-item-active");
        Game.RunUntil(() => cell.State == Empty, withinSeconds: 3f);
        Assert.Equal(ContainsItemReadyToUse, Cells[1].State);
        Assert.Null(cell.PickUpImage.Sprite);
    }

    [Fact]
    public void The_item_hint_speaks_only_while_an_item_waits_to_be_used()
    {
        Game.EnterMatch();
        PickUp(ItemContent.SlowTrap[2]);
        PickUp(ItemContent.Langolier[1]);
        Game.RunFor(0.3f);
        Assert.True(Game.Shows<InventoryTutorialView>());

        // The trap is spent, and the other item still waits.
        Game.Press(Key.Digit1);
        Game.RunFor(0.5f);
        Assert.Equal([Empty, ContainsItemReadyToUse], Cells.Take(2).Select(cell => cell.State));
        Assert.True(Game.Shows<InventoryTutorialView>());

        // In use, the last one is nothing to press any more.
        Game.Press(Key.Digit2);
        Game.RunFor(0.5f);
        Assert.Equal([Empty, ContainsActiveItem], Cells.Take(2).Select(cell => cell.State));
        Assert.False(Game.Shows<InventoryTutorialView>());
        Game.Capture("hud-item-hint-gone");
    }

    [Fact]
    public void An_active_item_and_the_leaderboard_keep_their_places_on_every_screen()
    {
        Game.EnterMatch();
        foreach (var corner in new Vector2[] { new(-180, -180), new(180, -180), new(-180, 180) })
        {
            Game.AddEnemy(corner, mass: 30f);
        }

        Game.RunFor(2f);
        PickUp(ItemContent.Langolier[1]);
        Game.Press(Key.Digit1);
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            Game.Resize(width, height);
            Game.RunFor(0.5f);
            Game.Capture($"hud-item-leaderboard-{width}x{height}");
            var (timer, cell) = (Cells[0].Timer, Cells[0]);
            Assert.Equal(ContainsActiveItem, cell.State);
            Assert.False(Area(timer.ItemTimerTextLabel.Node).Overlaps(Area(cell.PickUpImage.Node)));
            var board = Area(Game.Engine.UI.Find("Leaderboard")!);
            // The board keeps 24 units from the right edge, scaled by the tighter of the two
            // window ratios: 24 px at 1280x720, 19.2 at 1024x768 (0.8, not 1.07) and 36 at
            // 2560x1080 (1.5, not 2).
            Assert.Equal(width, board.Max.X + (24 * MathF.Min(width / 1280f, height / 720f)), 1f);
        }

        Rect Area(Node node) => Game.Engine.UI.ScreenRect(node);
    }

    [Fact]
    public void The_bar_takes_its_cells_away_and_back_and_names_a_cell_it_cannot_reach()
    {
        Game.EnterMatch();
        var view = (InventoryView)Screen.InventoryView;
        view.RemoveAllCells();
        Assert.All(view.Cells, cell => Assert.False(cell.Node.IsActive));
        view.EnableAllCells();
        Assert.All(view.Cells, cell => Assert.True(cell.Node.IsActive));

        // Slot 3 stays in range after its cell is destroyed, so it is reported as empty, while 4
        // and -1 are reported as out of range. The three messages share the beginning that the
        // allowance below names.
        view.Cells[3].Node.Destroy();
        Game.RunFrames(1);
        using (Game.AllowErrorWhile("InventoryView Get"))
        {
            view.SelectCell(4);
            view.SelectCell(-1);
            view.UpdateCellState(3, Empty);
        }

        Assert.Equal(
            [
                "InventoryView GetCell Attempt to get out of range exception, with slot number: 4",
                "InventoryView GetCell Attempt to get out of range exception, with slot number: -1",
                "InventoryView GetSlot Attempt to get empty slot number: 3",
            ],
            Game.Log.Where(entry => entry.Text.StartsWith("InventoryView", StringComparison.Ordinal))
                .Select(entry => entry.Text));
    }

    [Fact]
    public void A_click_spends_one_use_and_the_keys_rest_while_the_settings_are_open()
    {
        Game.EnterMatch();
        PickUp(ItemContent.SlowTrap[2]);
        var uses = Game.LocalPlayer.State.InventoryCells[0].RemainNumberOfUse;
        Assert.Equal(uses, UsesShown());

        Game.Press(Key.Escape);
        Game.RunFor(0.5f);
        // The first Escape opens the settings and the second closes them, so this key falls while
        // they are open and must cost no use.
        Game.Press(Key.Digit1);
        Game.Press(Key.Escape);
        Game.RunFor(0.5f);
        Assert.Equal(uses, UsesShown());

        Game.Click("Cell 1");
        Game.RunFor(0.1f);
        Assert.Equal(uses - 1, UsesShown());

        int UsesShown() => Cells[0].UseCountPointers.Count(marker => marker.IsActive);
    }
}
