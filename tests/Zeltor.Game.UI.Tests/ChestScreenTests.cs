/*
 * Drives the chests screen, its reward popup, the menu's chest button and the full-inventory
 * warning through the running game. Most tests seed the account with RestartWith, open the screen,
 * select a slot, press a button and compare slots and balance with what the popup's tiles hold.
 * Press waits for a request to be answered, while OpenAndCollect waits for the popup, keeps its
 * items and closes it. Other tests forge the server's answers, break a route or show the popup
 * with items made by hand.
 */
using Zeltor.Analytics;
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Battle;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.LootBox;
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.UI;

public sealed class ChestScreenTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;
    /// <summary>
    /// Items of the latest chest opened through OpenAndCollect. It stays empty in a test that opens
    /// none, so Won then counts 0.
    /// </summary>
    private MetaItemData[] _opened = [];

    public ChestScreenTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    private LootBoxesScreen Screen => _game.FindRunning<LootBoxesScreen>()!;

    private LootBoxParamsView Details => Screen.LootBoxParamsView;

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private UIManager UI => _game.Resolve<UIManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_won_chest_takes_the_first_free_slot_and_its_countdown_survives_a_restart()
    {
        OpenChests();
        _game.CaptureAtEveryAspect("chests-first");
        _game.Click("back");
        _game.Eliminate(_game.EnterMatchAgainst([10])[0], killer: _game.LocalPlayer);
        // Which chest a match gives is not fixed by the test, so the type is read from the result
        // and expected in the slot.
        var won = _game.RunToResult().LootBoxType;
        _game.CloseResult();
        _game.CloseMenuPopups();

        OpenChests();
        Assert.Equal([LootBoxType.Tutorial, won, null, null], SlotTypes());
        ClickSlot(2);
        Assert.True(Screen.LootBoxCellViews[1].IsSelected);
        Press("StartOpening");
        // Starting the chest must keep the selection on slot 2, or the details would show another
        // chest's buttons.
        Assert.True(Screen.LootBoxCellViews[1].IsSelected);
        Assert.True(Screen.LootBoxCellViews[1].OpeningBoxContainer.IsActive);
        Assert.True(Details.FastOpenButton.Node.IsActive);
        // While one chest is opening, the closed one beside it can be opened at once for hard
        // currency.
        Assert.True(Screen.LootBoxCellViews[0].CanBeOpenedByHard);
        _game.RunFor(3);
        // The seconds left and the clock are read together, so that the time taken by the restart
        // can be subtracted later.
        var (before, readAt) = (SecondsLeft(1), _game.Time.GetUtcNow());
        _game.CaptureAtEveryAspect("chests-opening");

        _game.Restart();
        _game.RunToMenu();
        _game.CloseMenuPopups();
        OpenChests();

        Assert.Equal(LootBoxState.Opening, Screen.LootBoxCellViews[1].LootBoxData!.LootBoxState);
        // If 12000 seconds were left and 20 have passed since, 11980 are expected and 11978 to
        // 11982 accepted. Without the subtraction a slow restart would look like a lost countdown.
        var expected = before - (float)(_game.Time.GetUtcNow() - readAt).TotalSeconds;
        Assert.InRange(SecondsLeft(1), expected - 2, expected + 2);
        Assert.Matches(@"^3h \d{1,2}m$", Screen.LootBoxCellViews[1].OpeningBoxTimerLabel.TextLabel.Text);
    }

    [Fact]
    public void Opening_at_once_charges_the_shown_price_and_the_starter_chest_reads_free()
    {
        _game.RestartWith(account => account.SetBalance(materia: 100, catalyst: 40).HoldChest(LootBoxType.Gold));
        OpenChests();
        ClickSlot(2);
        Press("StartOpening");
        var price = Screen.LootBoxCellViews[1].LootBoxData!.PurchaseData.HardPrice;
        // A price of 0 would make the charge below impossible to tell from a free opening.
        Assert.True(price > 0);
        Assert.Equal(NumberFormatter.Format(price), Details.FastOpenButton.PriceTextLabel.Text);

        var catalyst = Account.Catalyst;
        var items = OpenAndCollect("FastOpen");
        // The chest may itself hold Catalyst, so the winnings are added back: with 40 held, a
        // price of 9 and 4 won, 35 must remain.
        Assert.Equal(catalyst - price + Won(items, MetaItemType.Hard), Account.Catalyst);
        // The opened chest leaves its own slot empty, and the starter chest stays in the first.
        Assert.Equal([LootBoxType.Tutorial, null, null, null], SlotTypes());

        // With nothing opening, the starter chest offers to start; while another chest opens, to open now for free.
        _game.RestartWith(account => account.HoldChest(LootBoxType.Common));
        OpenChests();
        ClickSlot(2);
        Press("StartOpening");
        ClickSlot(1);
        Assert.True(Details.OpenClosedBoxButton.FreePurchaseCanvasGroup.Alpha > 0);
        Assert.Contains("Free", _game.Texts);
        _game.CaptureAtEveryAspect("chests-open-now-free");
        catalyst = Account.Catalyst;
        items = OpenAndCollect("OpenNow");
        // No price is subtracted here: the balance may change only by what the chest held.
        Assert.Equal(catalyst + Won(items, MetaItemType.Hard), Account.Catalyst);
        // Slots do not close up: the first is now empty and the opening chest remains in the
        // second, where the selection moves.
        Assert.Equal([null, LootBoxType.Common, null, null], SlotTypes());
        Assert.True(Screen.LootBoxCellViews[1].IsSelected);
    }

    [Fact]
    public void A_double_click_on_start_opening_starts_the_chest_and_the_open_now_that_takes_its_place_spends_nothing()
    {
        _game.RestartWith(account => account.SetBalance(materia: 100, catalyst: 49).HoldChest(LootBoxType.Common));
        OpenChests();
        ClickSlot(2);

        // The second click may land on the button that has taken the place of the first, and there
        // it must not buy the opening.
        _game.DoubleClick("StartOpening");
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null);
        _game.RunFor(0.5f);
        // The balance is read from the server as well as from the client, because a charge could
        // show on one side before the other.
        Assert.Equal((100, 49), _game.Server.BalanceOf(Account.Uid));
        Assert.Equal((100, 49), (Account.Materia, Account.Catalyst));
        // No request to open was delivered at all, which also rules out an opening that cost
        // nothing.
        Assert.Empty(_link.Delivered(MetaRoutes.PostOpenLootBox));
        Assert.Equal(LootBoxState.Opening, Screen.LootBoxCellViews[1].LootBoxData?.LootBoxState);
        Assert.True(Details.FastOpenButton.Node.IsActive);
    }

    [Fact]
    public void Too_little_Catalyst_leads_to_the_shop_and_leaves_the_chest_where_it_is()
    {
        // With no Catalyst, the opening chest's price cannot be met.
        _game.RestartWith(account => account.SetBalance(materia: 100, catalyst: 0).HoldChest(LootBoxType.Legendary));
        OpenChests();
        ClickSlot(2);
        Press("StartOpening");
        Press("FastOpen");
        _game.RunFor(0.5f);

        var layer = _game.Resolve<UIMainLayerController>();
        // The shop screen may have no config. Then it cannot be open, and the attempt to show it
        // must have left "Nullable config" in the log.
        if (_game.Resolve<UIMainScreensConfigs>().Configs.ContainsKey(UIMainScreenId.Shop))
        {
            Assert.True(layer.IsOpen(UIMainScreenId.Shop));
        }
        else
        {
            Assert.Contains(_game.Log, entry => entry.Text.Contains("Nullable config"));
        }

        Assert.False(_game.Shows<HoldOnScreen>());
        Assert.Equal(0, Account.Catalyst);
        Assert.NotNull(_game.Resolve<InstantOfferSystem>().TriggeredOfferId);
        // Read from the chest system and not from the screen, which the shop may have replaced.
        // Index 1 is slot 2.
        Assert.Equal(LootBoxState.Opening, _game.Resolve<LootBoxSystem>().GetLootBoxesData()[1]!.LootBoxState);
    }

    [Fact]
    public void A_ready_chest_opens_for_free_and_the_menu_button_stops_bouncing_once_none_is_ready()
    {
        var button = _game.FindRunning<LootBoxMainMenuButton>()!;
        Assert.Equal(("1", "Start one"), (button.LootBoxesCounterTextLabel.Text, button.MainTextLabel.Text));
        OpenChests();
        // No slot is clicked first: the account's one chest is already selected when the screen
        // opens.
        Press("StartOpening");
        _game.Click("back");
        _game.RunFor(0.5f);
        Assert.True(button.TimerObject.IsActive);

        // Moves the clock on so that the wait need not be played through. With the four seconds
        // run on the open screen below, at least 301 seconds pass.
        _game.Time.Advance(TimeSpan.FromSeconds(297));
        _game.Restart();
        _game.RunToMenu();
        _game.CloseMenuPopups();
        OpenChests();
        _game.RunFor(4);
        Assert.True(Details.OpenButton.Node.IsActive);
        Assert.True(Screen.LootBoxCellViews[0].OpenedBoxContainer.IsActive);
        _game.CaptureAtEveryAspect("chests-ready");
        _game.Click("back");
        _game.RunFor(0.5f);
        // The restart built a new menu, so the button found before it no longer stands for what is
        // shown.
        button = _game.FindRunning<LootBoxMainMenuButton>()!;
        Assert.Equal("Ready", button.MainTextLabel.Text);
        Assert.True(button.IsReadyAnimationOn);
        _game.Capture("menu-chest-ready");

        OpenChests();
        var (materia, catalyst) = (Account.Materia, Account.Catalyst);
        var items = OpenAndCollect("Open");
        Assert.Equal(materia + Won(items, MetaItemType.Soft), Account.Materia);
        Assert.Equal(catalyst + Won(items, MetaItemType.Hard), Account.Catalyst);
        Assert.True(Screen.NoLootBoxesContainer.IsActive);
        Assert.False(Details.Node.IsActive);
        _game.CaptureAtEveryAspect("chests-empty");
        _game.Click("back");
        _game.RunFor(0.5f);
        // There was no restart since the button was last looked up, so this is still the menu's
        // own button.
        Assert.False(button.IsReadyAnimationOn);
        Assert.False(button.CounterObject.IsActive);
    }

    [Fact]
    public void The_reward_popup_reveals_tile_by_tile_with_a_sound_each_and_the_way_out_after_the_last()
    {
        _game.RestartWith(account => account.HoldChest(LootBoxType.Legendary));
        OpenChests();
        ClickSlot(2);
        Press("StartOpening");
        // With slot 2 opening, the starter chest in slot 1 offers OpenNow, which costs nothing.
        ClickSlot(1);
        // Clicked directly and not through OpenAndCollect, which would close the popup before its
        // reveal could be watched.
        _game.Click("OpenNow");
        _game.RunUntil(() => _game.FindRunning<LootBoxRewardPopupScreen>() is { ItemObjects.Count: > 0 });
        var popup = _game.FindRunning<LootBoxRewardPopupScreen>()!;
        var tiles = popup.ItemObjects;
        Assert.NotEmpty(tiles);

        // Holds the frame in which each tile appeared; its count is the number of tiles seen so
        // far.
        var revealed = new List<int>();
        var heardReveal = 0;
        var heardOpening = false;
        while (!popup.CloseButton.IsRunning)
        {
            _game.RunFrames();
            // Remembered with |=, since the opening sound may have ended by the time the first
            // tile appears.
            heardOpening |= IsPlaying(SoundType.SFX.LootBoxOpen);
            var shown = tiles.Count(tile => tile.MainCanvasGroup.Alpha > 0);
            if (shown > revealed.Count)
            {
                // Tiles may come only one at a time: with 2 already seen, the next change must
                // read 3, and two tiles in the same step would read 4.
                Assert.Equal(revealed.Count + 1, shown);
                Assert.True(heardOpening, "A tile came before the chest opened.");
                revealed.Add(_game.Engine.Clock.FrameCount);
                // Listened for in the step where the tile appears, so a tile without a sound of
                // its own leaves this count below the number of tiles.
                heardReveal += RevealSounds.Any(IsPlaying) ? 1 : 0;
                if (shown == 2)
                {
                    _game.CaptureAtEveryAspect("chests-reward-mid");
                }
            }

            // Once the way out is running, each tile must be fully visible; until then the first
            // half of the condition lets the step pass.
            Assert.True(
                popup.CloseButton.IsRunning == false || tiles.All(tile => tile.MainCanvasGroup.Alpha == 1),
                "The way out came before the last tile.");
        }

        Assert.Equal(tiles.Count, revealed.Count);
        Assert.Equal(tiles.Count, heardReveal);
        Assert.All(tiles, tile => Assert.Equal(1, tile.MainCanvasGroup.Alpha));
        _game.CaptureAtEveryAspect("chests-reward-end");
        _game.Click("Continue");
        _game.RunFor(0.5f);
        Assert.False(_game.Shows<LootBoxRewardPopupScreen>());
        Assert.True(_game.Shows<LootBoxesScreen>());
    }

    [Theory]
    [InlineData(LootBoxType.Tutorial)]
    [InlineData(LootBoxType.Common)]
    [InlineData(LootBoxType.Improved)]
    [InlineData(LootBoxType.Excellent)]
    [InlineData(LootBoxType.Gold)]
    [InlineData(LootBoxType.Legendary)]
    public void Every_kind_of_chest_opens_in_its_own_look_to_its_sound_header_and_rewards(LootBoxType type)
    {
        // The looks come from the game's own data, while the two items below are made by hand, so
        // each kind of chest shows the same rewards.
        var look = _game.Resolve<LootBoxUiDataContainer>().GetLootBoxUiData(type)!;
        MetaItemData[] items =
        [
            new(new MetaItemDTO { MetaItemType = MetaItemType.Soft, ItemId = "soft", Count = 150 }, null),
            new(new MetaItemDTO { MetaItemType = MetaItemType.Hard, ItemId = "hard", Count = 4 }, null),
        ];
        var closed = false;
        _game.Resolve<LootBoxSystem>().ShowLootBoxRewardPopup(
            look, items, AnalyticsItemGainedType.InstantShopChest, () => closed = true);
        _game.RunUntil(() => _game.FindRunning<LootBoxRewardPopupScreen>() is { ItemObjects.Count: > 0 });
        var popup = _game.FindRunning<LootBoxRewardPopupScreen>()!;
        var heard = false;
        // The sound is tested before the header, so it is noticed even if it has ended when the
        // header fades in.
        _game.RunUntil(() => (heard |= IsPlaying(SoundType.SFX.LootBoxOpen)) && popup.Header.Alpha > 0);
        _game.RunFor(0.05f);
        // The type is part of the picture's name, so the cases do not overwrite each other's
        // captures.
        _game.Capture($"chest-art-{type}-opening");
        _game.RunUntil(() => popup.CloseButton.IsRunning, withinSeconds: 5);
        _game.CaptureAtEveryAspect($"chest-art-{type}");

        _game.Click("Continue");
        _game.RunFor(0.5f);
        Assert.True(closed);
        Assert.True(_game.IsMenuFree);
    }

    [Fact]
    public void Chests_given_together_open_one_after_another_each_in_a_popup_of_its_own()
    {
        var looks = _game.Resolve<LootBoxUiDataContainer>();
        // Builds a chest as a reward item that carries its looks and a single Materia reward,
        // whose amount later tells which chest a popup shows.
        LootBoxItemData Chest(LootBoxType type, int materia) => new(
            new LootBoxItemDTO { MetaItemType = MetaItemType.LootBox, ItemId = WireText.Of(type), Count = 1 },
            looks.GetLootBoxUiData(type),
            [new(new MetaItemDTO { MetaItemType = MetaItemType.Soft, ItemId = "soft", Count = materia }, null)]);
        var chests = _game.Resolve<LootBoxSystem>();
        var closed = 0;
        // An empty list shows no popup and calls back before the method returns: no frame is run
        // between the call and the assert.
        chests.ShowLootBoxRewardPopup([], AnalyticsItemGainedType.InstantEventChest, () => closed++);
        Assert.Equal(1, closed);

        chests.ShowLootBoxRewardPopup(
            [Chest(LootBoxType.Gold, 300), Chest(LootBoxType.Common, 40)],
            AnalyticsItemGainedType.InstantEventChest,
            () => closed++);
        var seen = new List<(LootBoxRewardPopupScreen Popup, int Materia)>();
        while (seen.Count < 2)
        {
            // Waits for a popup that is not in the list yet. Without that test the second round
            // could take the first popup again while it closes.
            _game.RunUntil(() => _game.FindRunning<LootBoxRewardPopupScreen>() is { ItemObjects.Count: > 0 } popup
                && !seen.Exists(shown => shown.Popup == popup));
            var popup = _game.FindRunning<LootBoxRewardPopupScreen>()!;
            seen.Add((popup, popup.ItemObjects[0].MetaItemData!.ItemCount));
            // Still 1 from the empty list above: the callback must wait until the last chest's
            // popup has been closed.
            Assert.Equal(1, closed);
            _game.RunUntil(() => popup.CloseButton.IsRunning);
            _game.Click("Continue");
        }

        Assert.Equal([300, 40], seen.Select(shown => shown.Materia));
        Assert.True(seen[0].Popup.IsDestroyed);
        Assert.Equal(2, closed);
        Assert.True(_game.IsMenuFree);
    }

    [Fact]
    public void Slots_the_server_left_out_read_as_empty_and_ranges_it_left_out_are_hidden()
    {
        // The answer has no entry for the tutorial chest and no shard range for the gold one, and
        // its largest Catalyst reward is 0.
        _link.Forge(MetaRoutes.GetLootBoxParameters, new[]
        {
            new { type = "chest_gold", minSoftReward = 100, maxSoftReward = 200, maxHardReward = 0 },
        });
        _link.Forge(MetaRoutes.GetAllLootBoxes, new[]
        {
            new { type = "chest_tutorial", uid = "a", state = "closed", timeLeft = 0, fastOpenHardPrice = 0 },
            new { type = "chest_gold", uid = "b", state = "closed", timeLeft = 0, fastOpenHardPrice = 9 },
        });
        // The chests and their ranges were already loaded at launch, so the game starts again to
        // receive the forged answers.
        _game.Restart();
        _game.RunToMenu();
        _game.CloseMenuPopups();
        OpenChests();

        // The server named two chests, and the remaining two of the four slots are filled with
        // empty ones.
        Assert.Equal([LootBoxType.Tutorial, LootBoxType.Gold, null, null], SlotTypes());
        Assert.False(Screen.LootBoxCellViews[3].CellButton.IsEnabled);
        // The tutorial chest is selected on opening and has no ranges at all, so the three rewards
        // and both separators are hidden.
        Assert.Equal(
            [false, false, false, false, false],
            new[]
            {
                Details.MateriaLayoutObject, Details.FirstSeparatorLayoutObject, Details.CatalystLayoutObject,
                Details.SecondSeparatorLayoutObject, Details.ShardsLayoutObject,
            }.Select(block => block.IsActive));
        ClickSlot(2);
        // The gold chest has a Materia range, but a Catalyst maximum of 0 hides that block. The
        // separator goes with it, as it would have nothing to divide.
        Assert.Equal((true, false, false), (
            Details.MateriaLayoutObject.IsActive, Details.CatalystLayoutObject.IsActive,
            Details.FirstSeparatorLayoutObject.IsActive));
        Assert.Equal("x100-200", Details.MateriaRewardTextLabel.Text);
        _game.CaptureAtEveryAspect("chests-partial");

        // A chest of a kind that has no looks is drawn plain and can still be opened.
        Screen.Setup(
            [
                new LootBoxData
                {
                    Uid = "c",
                    LootBoxType = LootBoxType.Gold,
                    LootBoxState = LootBoxState.Opened,
                    PurchaseData = new(0),
                },
            ],
            keepSelection: false);
        // The type is Gold, yet the chest built above is given no looks, so the cell falls back to
        // the plain sprite and the name "Chest".
        var plain = _game.Resolve<LootBoxesScreenSettings>().PlainLootBoxSprite;
        Assert.Equal((plain, "Chest"), (Screen.LootBoxCellViews[0].LootBoxImage.Sprite, Details.NameTextLabel.Text));
        Assert.True(Details.OpenButton.Node.IsActive);
    }

    [Fact]
    public void A_range_of_one_number_reads_from_that_number_to_itself()
    {
        _link.Forge(MetaRoutes.GetLootBoxParameters, new[]
        {
            new { type = "chest_gold", minSoftReward = 100, maxSoftReward = 200, minHardReward = 5, maxHardReward = 5 },
        });
        _link.Forge(MetaRoutes.GetAllLootBoxes, new[]
        {
            new { type = "chest_gold", uid = "b", state = "closed", timeLeft = 0, fastOpenHardPrice = 9 },
        });
        _game.Restart();
        _game.RunToMenu();
        _game.CloseMenuPopups();
        OpenChests();

        // Equal ends are not shortened to one number: a range of 5 to 5 reads "x5-5". The one
        // chest is selected on opening, so no slot is clicked.
        Assert.Equal(("x100-200", "x5-5"), (Details.MateriaRewardTextLabel.Text, Details.CatalystRewardTextLabel.Text));
    }

    [Fact]
    public void A_chest_without_an_opening_shows_its_rewards_at_once_and_a_shard_of_no_avatar_is_reported_as_none()
    {
        Item[] items = [new(MetaItemType.Soft, "soft", 120), new(MetaItemType.Shard, "skin_nobody_gold", 3)];
        // Emptied first, so that the entry about the unknown shard must come from the popup shown
        // below.
        _game.ForgetLog();
        // Shown without going through the chest system. LootBoxType.None leaves out the opening,
        // and the null callback shows that the popup can close with nobody waiting for it.
        UI.ShowPopupScreen(
            UIPopupScreenId.LootBoxReward,
            new LootBoxRewardPopupScreenProperties(
                LootBoxType.None,
                [.. items.Select(item => new MetaItemData(new MetaItemDTO
                {
                    MetaItemType = item.Type, ItemId = item.Id, Count = item.Count,
                }, null))],
                AnalyticsItemGainedType.InstantShopChest,
                closeScreenCallback: null));
        _game.RunFor(0.5f);

        var popup = _game.FindRunning<LootBoxRewardPopupScreen>()!;
        Assert.True(popup.CloseButton.IsRunning);
        Assert.All(popup.ItemObjects, tile => Assert.Equal(1, tile.MainCanvasGroup.Alpha));
        Assert.Contains(_game.Log, entry => entry.Text.Contains("skin_nobody_gold"));
        _game.Click("Continue");
        _game.RunFor(0.5f);
        // Three shards come in, but the amount held is reported as 0 because the id belongs to no
        // avatar.
        Assert.Single(_game.Rows("\"skin_nobody_gold\",\"ItemIncomeAmount\":3,\"ItemAmount\":0", "instantShopChest"));
        Assert.Single(_game.Rows("\"ItemIncomeAmount\":120", "instantShopChest"));
    }

    [Fact]
    public void Four_chests_bring_the_warning_on_the_first_Play_of_a_run_only()
    {
        var alert = _game.Resolve<LootBoxFullInventoryAlertHelper>();
        var played = 0;
        _game.RestartWith(account => account.HoldChest(LootBoxType.Common).HoldChest(LootBoxType.Gold));
        alert.ShowAlertIfNeeded(() => played++);
        Assert.Equal(1, played);

        // RestartWith adds to the same account: the starter chest, Common and Gold are there
        // already, and Excellent fills the fourth slot.
        _game.RestartWith(account => account.HoldChest(LootBoxType.Excellent));
        alert = _game.Resolve<LootBoxFullInventoryAlertHelper>();
        alert.ShowAlertIfNeeded(() => played++);
        _game.RunFor(0.3f);
        Assert.True(UI.IsDialogOpen(UIDialogScreenId.EnterMatchWithFullChestInventory));
        _game.CaptureAtEveryAspect("chests-full-alert");
        _game.Click("Deny");
        _game.RunFor(0.3f);
        // "Deny" drops this attempt to play, so the count does not move.
        Assert.Equal(1, played);
        Assert.True(_game.IsMenuFree);

        // The second attempt in the same run calls back at once, before a frame is run, and shows
        // no dialog.
        alert.ShowAlertIfNeeded(() => played++);
        Assert.Equal(2, played);
        Assert.False(UI.IsDialogOpen(UIDialogScreenId.EnterMatchWithFullChestInventory));
        OpenChests();
        Assert.DoesNotContain(null, SlotTypes());
        _game.CaptureAtEveryAspect("chests-full");

        _game.Restart();
        _game.RunToMenu();
        _game.CloseMenuPopups();
        _game.Resolve<LootBoxFullInventoryAlertHelper>().ShowAlertIfNeeded(() => played++);
        _game.RunFor(0.3f);
        _game.CloseMenuPopups();
        // Checked after the popups are closed, so it holds whether the callback ran at once or
        // when the warning was closed.
        Assert.Equal(3, played);
    }

    [Fact]
    public void Play_with_every_slot_taken_asks_first_and_only_once_a_run()
    {
        // Three chests join the starter chest, so the four slots are full.
        _game.RestartWith(account => account
            .HoldChest(LootBoxType.Common)
            .HoldChest(LootBoxType.Gold)
            .HoldChest(LootBoxType.Excellent));
        _game.CloseMenuPopups();

        _game.Click("Play");
        _game.RunFor(0.3f);
        Assert.True(UI.IsDialogOpen(UIDialogScreenId.EnterMatchWithFullChestInventory));
        _game.Click("Deny");
        _game.RunFor(0.3f);
        Assert.Equal(SceneNames.Menu, _game.SceneName);

        // The warning was already shown in this run, so the second press goes through to the match
        // though the slots are still full.
        _game.Click("Play");
        _game.RunUntil(() => _game.SceneName == SceneNames.SinglePlayer);
        Assert.False(UI.IsDialogOpen(UIDialogScreenId.EnterMatchWithFullChestInventory));
    }

    [Theory]
    [InlineData(MetaRoutes.PostStartOpeningLootBox, "StartOpening")]
    [InlineData(MetaRoutes.PostOpenLootBox, "FastOpen")]
    public void A_chest_request_to_a_stopped_server_asks_to_retry_and_after_a_restart_nothing_is_lost_or_paid_twice(
        string route, string button)
    {
        _game.RestartWith(account => account.SetBalance(materia: 100, catalyst: 40).HoldChest(LootBoxType.Gold));
        OpenChests();
        // FastOpen is offered on a chest that is already opening, so the gold one is started while
        // the link still works. The other case uses the closed chest that is selected on arrival.
        if (button == "FastOpen")
        {
            ClickSlot(2);
            Press("StartOpening");
        }

        var (catalyst, slots) = (Account.Catalyst, SlotTypes());
        _link.Break(_game, route);
        Press(button);
        Assert.True(UI.IsDialogOpen(UIDialogScreenId.MetaServerError));
        Assert.False(_game.Shows<HoldOnScreen>());
        _game.Capture($"chests-server-stopped-{button}");
        // The retry runs into the same broken route, so the question must come back instead of the
        // request being dropped.
        Press("Allow");
        Assert.True(UI.IsDialogOpen(UIDialogScreenId.MetaServerError));
        _game.Click("Deny");
        _game.RunFor(0.3f);
        Assert.False(_game.Shows<HoldOnScreen>());
        Assert.Equal(catalyst, Account.Catalyst);
        Assert.Equal(slots, SlotTypes());

        _link.Mend();
        _game.Restart();
        _game.RunToMenu();
        _game.CloseMenuPopups();
        OpenChests();
        Assert.Equal(catalyst, Account.Catalyst);
        Assert.Equal(slots, SlotTypes());
        // Stays 0 when a chest is merely started, since that costs nothing.
        var price = 0;
        if (button == "FastOpen")
        {
            ClickSlot(2);
            // Taken from the reloaded chest just before paying, as this is the price the balance
            // is checked against.
            price = Screen.LootBoxCellViews[1].LootBoxData!.PurchaseData.HardPrice;
            OpenAndCollect(button);
            // Exactly one request got through: the attempts on the broken route are not among the
            // delivered ones, and none was sent again after the restart.
            Assert.Single(_link.Delivered(MetaRoutes.PostOpenLootBox));
            Assert.Equal([LootBoxType.Tutorial, null, null, null], SlotTypes());
        }
        else
        {
            ClickSlot(1);
            Press(button);
            Assert.Single(_link.Delivered(MetaRoutes.PostStartOpeningLootBox));
            Assert.True(Screen.LootBoxCellViews[0].OpeningBoxContainer.IsActive);
        }

        // One formula serves both cases. FastOpen gives, for example, 40 - 9 + 4 = 35; for
        // StartOpening the price is 0 and _opened is empty, so the balance must be unchanged.
        Assert.Equal(catalyst - price + Won(_opened, MetaItemType.Hard), Account.Catalyst);
    }

    private static readonly SoundType.SFX[] RevealSounds =
    [
        SoundType.SFX.LootBoxRewardAppeared1,
        SoundType.SFX.LootBoxRewardAppeared2,
        SoundType.SFX.LootBoxRewardAppeared3,
    ];

    private static bool IsPlaying(SoundType.SFX type)
    {
        var sounds = SoundManager.Instance;
        return sounds.GetSoundAudio(sounds.AudioSettings.SoundEffectDictionary[type].AudioClip) is not null;
    }

    /// <summary>
    /// Sums the amounts of one kind over the items, and gives 0 when there are none. Balance checks
    /// need it because a chest can hold the currency it was paid with.
    /// </summary>
    private static int Won(IEnumerable<MetaItemData> items, MetaItemType type) =>
        items.Where(item => item.MetaItemType == type).Sum(item => item.ItemCount);

    private void OpenChests()
    {
        _game.Click("main_menu.chests");
        _game.RunFor(0.5f);
        Assert.True(_game.Shows<LootBoxesScreen>());
    }

    /// <summary>Clicks a button that sends a request, and waits for its answer.</summary>
    private void Press(string button)
    {
        _game.Click(button);
        // Ends at once when no hold-on screen is up; otherwise it lasts until the answer, or the
        // failure, has taken that screen away.
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null);
        _game.RunFor(0.1f);
    }

    /// <summary>
    /// Slots are numbered from 1, while LootBoxCellViews starts at 0: slot 2 is cell 1.
    /// </summary>
    private void ClickSlot(int number)
    {
        _game.Click($"Slot{number}");
        _game.RunFor(0.1f);
    }

    /// <summary>
    /// One entry per slot in screen order, with null for an empty slot.
    /// </summary>
    private LootBoxType?[] SlotTypes() => [.. Screen.LootBoxCellViews.Select(cell => cell.LootBoxData?.LootBoxType)];

    /// <summary>
    /// The end time is kept on the engine's unscaled clock, so it has to be compared with that
    /// clock. The slot must hold a chest.
    /// </summary>
    private float SecondsLeft(int index) =>
        Screen.LootBoxCellViews[index].LootBoxData!.ExpiresAtUnscaledTime - _game.Engine.Clock.UnscaledTime;

    /// <summary>
    /// Opens a chest with the given button and returns what its popup shows.
    /// </summary>
    private MetaItemData[] OpenAndCollect(string button)
    {
        _game.Click(button);
        _game.RunUntil(() => _game.FindRunning<LootBoxRewardPopupScreen>() is { ItemObjects.Count: > 0 });
        var popup = _game.FindRunning<LootBoxRewardPopupScreen>()!;
        // Copied from the tiles before the popup is closed, and also kept in _opened for a test
        // that checks the balance later.
        MetaItemData[] items = _opened = [.. popup.ItemObjects.Select(tile => tile.MetaItemData!)];
        _game.CloseMenuPopups();
        _game.RunFor(0.5f);
        return items;
    }

    private sealed record Item(MetaItemType Type, string Id, int Count);
}
