/*
 * Checks the main menu's labels, balances, level bar, top panel and reward tiles in a running
 * game. Tests change the account or call a view directly, run the game for a set time and read the
 * labels back, mostly through TextOf. Several checks fall in the middle of an animation, so the
 * run times and the accepted ranges belong together: changing a duration in the menu means
 * changing both here.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Meta;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;
using static Zeltor.Content.Widgets;

namespace Zeltor.Game.Tests.UI;

public sealed class MainMenuTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_menu_shows_the_guest_and_fits_every_window()
    {
        _game.RunFor(1);
        Assert.Equal(
            [Account.Name, "1", NumberFormatter.Format(Account.Materia), NumberFormatter.Format(Account.Catalyst)],
            new[] { "PlayerName", "Level", "materia", "catalyst" }.Select(TextOf));
        _game.Capture("menu");

        // Wide letters and large numbers put the labels under strain, and both a narrow and a wide
        // window must still hold them without overflow.
        Account.ChangeName(new string('W', 16));
        Account.SetLevelData(new AccountLevelData(38, 12_450, 19_800, 0));
        Account.SetMateria(2_000_000_000);
        foreach (var (width, height) in new[] { (1024, 768), (1680, 720) })
        {
            _game.Resize(width, height);
            _game.Capture($"menu-{width}x{height}");
            Assert.DoesNotContain(_game.Engine.UI.VisibleLabels(), label => label.Overflows);
        }
    }

    [Fact]
    public void The_developer_actions_open_and_close_the_chosen_popup()
    {
        var menu = _game.FindRunning<MainMenuScreenController>()!;
        // The id must be set before OpenPopup, which takes no argument.
        menu.PopupScreenIdForTest = UIPopupScreenId.DailyQuest;
        menu.OpenPopup();
        _game.RunFor(0.5f);
        Assert.True(_game.Shows<DailyQuestScreenController>());
        menu.ClosePopup();
        _game.RunFor(0.5f);
        Assert.False(_game.Shows<DailyQuestScreenController>());
    }

    [Fact]
    public void A_balance_counts_to_what_was_earned_unless_it_is_set_meanwhile()
    {
        Account.SetMateria(100);
        // SetMateria shows its value at once, while SetNewMateria counts towards it. From 100 to
        // 900 the halfway value is 500, so 300 to 700 leaves room around it after a quarter of a
        // second; by 0.75 seconds the count must be over.
        Account.SetNewMateria(900);
        _game.RunFor(0.25f);
        Assert.InRange(int.Parse(TextOf("materia"), null), 300, 700);
        _game.RunFor(0.5f);
        Assert.Equal("900", TextOf("materia"));

        Account.SetNewMateria(5000);
        _game.RunFor(0.1f);
        // Sets the balance while the count to 5000 is under way. The full second afterwards would
        // reveal a count that went on and overwrote the 40.
        Account.SetMateria(40);
        _game.RunFor(1);
        Assert.Equal("40", TextOf("materia"));
    }

    [Fact]
    public void A_new_level_fills_the_old_bar_and_then_starts_the_new_one()
    {
        var bar = _game.FindRunning<HorizontalFillBar>()!;
        Account.SetLevelData(new AccountLevelData(1, 50, 100, 50));

        // Skips from level 1 at 50 of 100 to level 3 at 100 of 400. After 0.9 seconds the old bar
        // is nearly full and still says 1; at 1.1 seconds level 3 has begun near zero; a second
        // later the bar rests at 100 / 400 = 0.25.
        Account.SetNewLevelData(new AccountLevelData(3, 100, 400, 400));

        _game.RunFor(0.9f);
        Assert.Equal("1", TextOf("Level"));
        Assert.InRange(bar.Bar.Value, 0.9f, 1);
        _game.RunFor(0.2f);
        Assert.Equal(("3", "400"), (TextOf("Level"), bar.FinalValueTextLabel!.Text));
        Assert.InRange(bar.Bar.Value, 0, 0.05f);
        _game.RunFor(1);
        Assert.Equal((0.25f, "100"), (bar.Bar.Value, bar.CurrentValueTextLabel!.Text));
    }

    [Fact]
    public void A_locked_back_button_ignores_presses_and_hidden_modules_stay_hidden()
    {
        var panel = _game.FindRunning<MenuTopPanelView>()!;
        var presses = 0;
        panel.OnBackButtonClicked += () => presses++;
        panel.Show(isAccountInfoActive: false, isAccountBalanceActive: true, "Boosters", false, isBackButtonActive: true);
        _game.Click("back");
        // The second click must not reach the handler, so the counter stays at the 1 from the
        // first.
        panel.SetInteractableBackButton(false);
        _game.Click("back");
        Assert.Equal(1, presses);

        // Hiding with every module deactivated has to outlast a plain Show, which names no module
        // to bring back.
        panel.Hide(isDeactivateAllModules: true);
        panel.Show();
        Assert.DoesNotContain(["back", "gear", "Boosters", "PlayerName", "materia"], _game.Shows);
    }

    [Fact]
    public void Reward_tiles_show_each_kind_of_item_and_report_their_arrival()
    {
        (MetaItemType Type, string Id, int Count, string Caption)[] items =
        [
            (MetaItemType.Soft, "", 1500, "1 500"),
            (MetaItemType.Hard, "", 20, "20"),
            (MetaItemType.Exp, "", 300, "300"),
            (MetaItemType.Shard, "skin_pip_gold", 12, "12"),
            (MetaItemType.Skin, "skin_pip", 1, "Pip"),
            (MetaItemType.LootBox, LootBoxType.Gold.GetValue(), 2, "2"),
        ];
        // One tile per item in the same order, since the checks below pair tiles with items by
        // position.
        var tiles = Array.ConvertAll(items, _ => RewardTiles.Item());
        var row = Plate(Faces.Window).AsRow().Height(200).With(tiles).With(RewardTiles.Amount().Ref(out var bonus));
        _game.Engine.Spawn(new Node("Tiles").OnScreen(SortOrder.Popup).With(row));
        bonus.SetBonus(25);
        var arrived = new List<UiItemObject>();
        foreach (var (tile, (type, id, count, _)) in tiles.Zip(items))
        {
            tile.SetItem(_game.Resolve<MetaItemDataMapper>().Map(
                new MetaItemDTO { MetaItemType = type, ItemId = id, Count = count }));
            // Subscribed before the animation starts, so that no arrival can be missed. The list
            // is then compared with the tiles in order, which also proves that each reported
            // exactly once.
            tile.OnAppearingAnimationCompleted += arrived.Add;
            tile.StartAppearingAnimation();
        }

        _game.RunFor(0.5f);
        _game.Capture("reward-tiles");

        Assert.Equal(tiles, arrived);
        // Single demands exactly one visible label under each tile. Currencies, shards and chests
        // show their count there, the skin its name.
        Assert.Equal(
            items.Select(item => item.Caption),
            tiles.Select(tile => _game.Engine.UI.VisibleLabels().Single(label => label.Node.IsUnder(tile.Node)).Text));
        Assert.True(_game.Shows("+ 25%"));
    }

    /// <summary>
    /// Takes the first label at or below the named node, and throws when there is no such node or
    /// label.
    /// </summary>
    private string TextOf(string name) => _game.Engine.UI.Find(name)!.FindInChildren<Label>()!.Text;
}
