/*
 * Follows shop offers from the server's account state to the screens that show them. The tests
 * start from a running menu, and those that need an experienced player use RelaunchAfter to change
 * the account on the server and start the game again. Regular offers open by themselves or through
 * the menu button, while instant offers are armed by a trigger and wait for the next visit to the
 * menu. Some tests open a screen directly through the UI manager to reach layouts that the normal
 * path doesn't give.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Battle;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.Client.Menu;

/// <summary>A player past the first matches meets the offers: in the greeting popups, and on the menu's button.</summary>
public sealed class OfferJourneyTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    public void Dispose() => _game.Dispose();

    private UIManager UI => _game.Resolve<UIManager>();

    /// <summary>
    /// Looked up at each use, because a restart or a scene change can leave an earlier view behind.
    /// </summary>
    private MainMenuScreenView Menu => _game.FindRunning<MainMenuScreenView>()!;

    [Fact]
    public void A_due_offer_greets_the_player_once_a_run_and_then_waits_behind_its_counting_button()
    {
        // The match count puts the account just past the quiet matches, and the claimed daily
        // reward keeps that popup from standing in front of the offer.
        RelaunchAfter(account => account
            .SetMatchCount(_game.Server.Content.Offers.QuietMatches)
            .SetDailyRewardClaimedToday());
        _game.RunUntil(() => _game.Shows<UIMultipleOfferScreen>());
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("offer-pair");
        Assert.True(_game.Shows("Glide bundle") && _game.Shows("Chest bundle") && _game.Shows("Offers can't be bought yet."));
        Assert.True(_game.Shows("40%") && _game.Shows("30%"));
        // Either text would mean that a price, discount or amount reached the screen without a
        // proper value.
        Assert.DoesNotContain(_game.Texts, text => text.Contains("NaN") || text.Contains("x 0"));

        _game.Click("Close");
        _game.RunUntil(() => _game.IsMenuFree);
        _game.RunFor(0.5f);
        Assert.True(Menu.OfferButton.IsButtonActive);
        var expiresAt = _game.Resolve<ProductDataContainer>().GetActiveOfferProductData()[0].ExpiresAtTime;
        // No frame runs between reading the clock and reading the label, so the two texts can be
        // compared exactly.
        Assert.Equal(
            TimeConverter.TimerFormat(expiresAt - _game.Engine.Clock.Time, isLong: false),
            Menu.OfferButton.TimerLabel.Text);
        // The quest button is forced on to make the row as crowded as possible before the overlap
        // check.
        Menu.SetVisibleDailyQuestButton(true, isNotification: true);
        _game.CaptureAtEveryAspect("menu-offer-button");
        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (1280, 720) })
        {
            _game.Resize(width, height);
            // The layout gets a few frames to follow the new size before rectangles are read.
            _game.RunFrames(4);
            var offer = _game.Engine.UI.ScreenRect(Menu.OfferButton.Node);
            var tiles = new[]
            {
                Menu.GameEventsButton.Node, Menu.PlayButton.Node, Menu.DailyQuestButton.Node,
                Menu.AchievementsButton.Node,
            };
            // Hidden tiles are skipped, since their rectangles take no visible room. The message
            // names the tile and the size that failed.
            Assert.All(
                tiles.Where(tile => tile.IsActive),
                tile => Assert.False(offer.Overlaps(_game.Engine.UI.ScreenRect(tile)), $"{tile.Name} at {width}x{height}"));
        }

        // Seen in this run, the offer comes back only when asked for.
        ComeBackToMenu();
        Assert.True(_game.IsMenuFree);
        _game.Click("Offer");
        _game.RunUntil(() => _game.Shows<UIMultipleOfferScreen>());
        _game.Click("Close");
        _game.RunUntil(() => _game.IsMenuFree && Menu.OfferButton.IsButtonActive);
        // Only the opening by the button may be logged with this source; the greeting at the start
        // must not add a second such row.
        Assert.Single(_game.Rows("OfferEvent", "offer_glide", "OfferBtn", "\"Show\""));

        // The deadline is moved to 1.5 seconds ahead and 2.5 seconds are run, so the button has to
        // disappear by its own timer.
        Menu.SetVisibleOfferButton(true, _game.Engine.Clock.Time + 1.5f);
        _game.RunFor(2.5f);
        Assert.False(_game.Shows("Offer"));
    }

    [Fact]
    public void The_offers_come_with_the_match_that_ends_the_quiet_ones_and_later_matches_still_reach_play()
    {
        var quiet = _game.Server.Content.Offers.QuietMatches;
        // One match more than the quiet ones is played. If there were 3, matches 1 to 3 would
        // start without an offer, the popup would come after the third, and the fourth would start
        // with the offer available but end without a popup.
        for (var match = 1; match <= quiet + 1; match++)
        {
            Assert.Equal(match > quiet, _game.Resolve<IOfferSystem>().IsOfferAvailable(out _, out _));
            _game.Eliminate(_game.EnterMatchAgainst([10])[0], killer: _game.LocalPlayer);
            _game.RunToResult();
            _game.CloseResult();
            // The popup gets a second to appear, without which the negative cases would pass too
            // early.
            _game.RunFor(1);
            Assert.Equal(match == quiet, _game.Shows<UIMultipleOfferScreen>());
            _game.CloseMenuPopups();
            Assert.True(_game.IsMenuFree);
        }
    }

    [Fact]
    public void An_offer_whose_avatar_the_player_has_is_left_out_and_the_rest_shows_on_its_own()
    {
        // Owning the avatar removes the glide offer from the pair, so the remaining one must come
        // on the single screen and not on the double one.
        RelaunchAfter(account => account
            .SetMatchCount(_game.Server.Content.Offers.QuietMatches)
            .SetDailyRewardClaimedToday()
            .OpenAvatar("skin_glide"));
        _game.RunUntil(() => _game.Shows<UISingleOfferScreen>());
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("offer-single");
        Assert.True(_game.Shows("Chest bundle"));
        Assert.False(_game.Shows("Glide bundle"));
        _game.CloseMenuPopups();
        Assert.True(_game.IsMenuFree);
    }

    [Fact]
    public void A_pair_that_has_one_offer_left_shows_it_alone_rather_than_an_empty_block_beside_it()
    {
        RelaunchAfter(account => account
            .SetMatchCount(_game.Server.Content.Offers.QuietMatches)
            .SetDailyRewardClaimedToday());
        _game.RunUntil(() => _game.Shows<UIMultipleOfferScreen>());
        _game.Click("Close");
        _game.RunUntil(() => _game.IsMenuFree);

        // The pair's layout is the first offer's, so it comes also when the chest offer has gone.
        var glide = _game.Resolve<ProductDataContainer>().GetActiveOfferProductData()[0];
        // The glide offer's own view key picks the pair layout although the list holds one offer,
        // which leaves the second block with nothing to show.
        UI.ShowOfferScreen(glide.OfferViewKey, new UIOfferScreenProperties(false, false, [glide], null));
        _game.RunUntil(() => _game.Shows<UIMultipleOfferScreen>());
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("offer-pair-alone");

        var popup = _game.FindRunning<UIMultipleOfferScreen>()!.Node;
        // Labels are limited to those under the popup, so a text elsewhere on the screen can
        // neither satisfy nor spoil the checks.
        var texts = _game.Engine.UI.VisibleLabels().Where(label => label.Node.IsUnder(popup)).Select(it => it.PlainText);
        Assert.Contains("Glide bundle", texts);
        Assert.DoesNotContain("Chest bundle", texts);
        // A second caption would come from the timer of the block that should be hidden.
        Assert.Single(texts, text => text == "Ends in");
        _game.Click("Close");
        _game.RunUntil(() => _game.IsMenuFree);
    }

    [Fact]
    public void An_armed_instant_offer_shows_once_at_the_next_visit_and_asks_before_it_goes()
    {
        RelaunchAfter(account => account.SetMatchCount(_game.Server.Content.Offers.QuietMatches));
        // The daily reward isn't marked as claimed here, so whatever greets the player is closed
        // before the trigger is set.
        _game.CloseMenuPopups();
        var instant = _game.Resolve<InstantOfferSystem>();

        // Arming shows nothing by itself; the screen comes with the next return to the menu.
        instant.SetTrigger(CurrencyType.Soft);
        ComeBackToMenu();
        _game.RunUntil(() => _game.Shows<UIInstantOfferScreen>());
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("instant-offer");
        Assert.True(_game.Shows("Short of Materia?") && _game.Shows("x 1 500"));

        // The first Close only raises the question. Back returns to the offer, and it takes a
        // second Close with a confirmation to end it.
        _game.Click("Close");
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.ExitInstantOffer));
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("instant-offer-exit");
        _game.Click("Back");
        _game.RunFor(0.5f);
        Assert.True(_game.Shows<UIInstantOfferScreen>());
        _game.Click("Close");
        _game.Click("Close offer");
        _game.RunUntil(() => _game.IsMenuFree);

        // The server now waits before it allows another one, so a new shortage brings up nothing for a while.
        instant.SetTrigger(CurrencyType.Soft);
        ComeBackToMenu();
        _game.RunFor(1);
        Assert.True(_game.IsMenuFree);
        // Close was clicked twice but the first was taken back, so the log may hold a single
        // closing.
        Assert.Single(_game.Rows("OfferEvent", OfferCatalogue.Materia, "\"Close\""));
    }

    [Fact]
    public void An_instant_offer_shows_a_tile_for_each_item_marked_with_its_kind_and_no_row_when_it_has_none()
    {
        // The instant offers have to be fetched first, or the container would have no chest offer
        // to return.
        _game.Await<UpdateInstantOffersEventArgs>(_game.Resolve<InstantOfferSystem>().UpdateOffers);
        var chest = _game.Resolve<ProductDataContainer>().GetOfferProductData(OfferCatalogue.Chest)!;
        // It borrows the chest offer's image and view key, so the same screen opens and only the
        // missing items differ.
        var empty = new OfferProductData { Id = "empty", Image = chest.Image, OfferViewKey = chest.OfferViewKey };

        // The row counts from 1 and 0 stands for none. For the chest offer, 2 gives the expected
        // states false, true, false; for the empty one all three are false.
        foreach (var (offer, row) in new[] { (chest, 2), (empty, 0) })
        {
            UI.ShowOfferScreen(offer.OfferViewKey, new UIOfferScreenProperties(true, true, [offer], null));
            _game.RunFor(0.5f);
            var screen = _game.FindRunning<UIInstantOfferScreen>()!;
            Assert.Equal(
                [1 == row, 2 == row, 3 == row],
                screen.ItemContainers.Select(container => container.Row.IsActive));
            if (row > 0)
            {
                _game.CaptureAtEveryAspect("instant-offer-chest");
                Assert.True(_game.Shows("x 300"));
                foreach (var (tile, item) in screen.ItemContainers[row - 1].Tiles.Zip(offer.Items))
                {
                    AssertMarkedAs(item, tile);
                }
            }

            // The screen is closed before the next round, so the lookup there can't find the
            // previous offer's screen.
            UI.CloseOfferScreen(offer.OfferViewKey);
            _game.RunFor(0.5f);
        }
    }

    /// <summary>
    /// Compares all four marks at once: the one for the item's kind must be active and the other
    /// three hidden. A chest must also carry the picture of its own loot box.
    /// </summary>
    private static void AssertMarkedAs(MetaItemData item, InstantOfferItem tile)
    {
        var kind = item.MetaItemType;
        Assert.Equal(
            [kind == MetaItemType.Soft, kind == MetaItemType.Hard, kind == MetaItemType.Shard, kind == MetaItemType.LootBox],
            new[] { tile.MateriaValueIcon, tile.CatalystValueIcon, tile.ShardValueIcon, tile.ChestValueIcon }
                .Select(mark => mark.Node.IsActive));
        if (kind == MetaItemType.LootBox)
        {
            Assert.Same(item.LootBoxUiData!.LootBoxSprite, tile.ChestValueIcon.Sprite);
        }
    }

    /// <summary>
    /// The uid is read while the old run can still resolve the account. The server's copy is
    /// changed within the restart, so the new run loads the arranged state.
    /// </summary>
    private void RelaunchAfter(Action<MetaServer.AccountArranger> arrange)
    {
        var uid = _game.Resolve<AccountDataHolder>().Uid;
        _game.Restart(() => arrange(_game.Server.Arrange(uid)));
        _game.RunThroughLaunch();
    }

    private void ComeBackToMenu()
    {
        _game.Click("league");
        _game.Click("back");
        // The menu gets a few frames to decide on its popups before a caller looks.
        _game.RunFrames(5);
    }
}
