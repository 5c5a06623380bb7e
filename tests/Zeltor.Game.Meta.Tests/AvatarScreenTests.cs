/*
 * Plays the avatar gallery and the avatar screen in a launched game, and checks both what they
 * show and what the account holds afterwards. A test usually sets up the account with RestartWith,
 * which ends in the menu, then calls OpenGallery and OpenAvatar in that order, as the cell to
 * click belongs to the gallery. The UnreliableLink passed to the launch lets tests break and mend
 * single server routes and count delivered requests. Screen, controller and account are looked up
 * at each read, so they follow the game across restarts.
 */
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Match.View;
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.Testing;
using Zeltor.UI;
using Zeltor.UI.Meta;

namespace Zeltor.Game.Tests.Meta;

public sealed class AvatarScreenTests : IDisposable
{
    /// <summary>
    /// Created by its initialiser before the constructor body runs, so its options are ready for
    /// the launch. It outlives restarts of the game, so deliveries can still be counted after one.
    /// </summary>
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public AvatarScreenTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    /// <summary>
    /// FindRunning gives null while the screen is not up and the null-forgiving mark hides that, so
    /// read this only after OpenAvatar or another wait for the screen.
    /// </summary>
    private AvatarScreen Screen => _game.FindRunning<AvatarScreen>()!;

    private AvatarScreenController Controller => _game.FindRunning<AvatarScreenController>()!;

    private UIManager UI => _game.Resolve<UIManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Levelling_with_Materia_raises_the_avatar_to_its_top_and_the_server_keeps_it()
    {
        _game.RestartWith(account => account.SetBalance(materia: 200, catalyst: 0));
        OpenGallery();
        _game.CaptureAtEveryAspect("avatar-gallery");
        OpenAvatar("skin_drifter");
        _game.CaptureAtEveryAspect("avatar-open");

        LevelUp();
        _game.RunFor(0.15f);
        _game.Capture("avatar-level-up-effect");
        // The first level costs 60, so 200 Materia leave 140; the next costs the 120 shown on the
        // button and leaves 20.
        Assert.Equal((2, 140), (Controller.ShowedAvatarData!.Level, Account.Materia));
        Assert.Equal("Level 2/3", Screen.LevelText.Text);
        Assert.Equal("120", Screen.LevelUpButton.PriceTextLabel.Text);

        LevelUp();
        Assert.Equal((3, 20), (Controller.ShowedAvatarData!.Level, Account.Materia));
        Assert.True(Screen.MaxLevelImage.IsActive);
        Assert.False(Screen.LevelUpButton.Node.IsActive);
        _game.RunFor(1);
        _game.CaptureAtEveryAspect("avatar-max-level");

        // A restart without account changes makes the game load again, so the values compared next
        // are the ones the server kept.
        _game.RestartWith(_ => { });
        Assert.Equal((3, 20), (_game.Avatar("skin_drifter").Level, Account.Materia));
    }

    [Fact]
    public void With_Materia_short_the_Catalyst_dialog_pays_for_the_level_or_is_declined_for_nothing()
    {
        _game.RestartWith(account => account.SetBalance(materia: 10, catalyst: 8));
        OpenGallery();
        OpenAvatar("skin_drifter");

        _game.Click("level_up");
        Assert.True(UI.IsDialogOpen(UIDialogScreenId.BuyByCatalyst));
        _game.CaptureAtEveryAspect("avatar-catalyst-dialog");
        _game.Click("Deny");
        _game.RunFor(0.5f);
        // Declining must leave both balances as they were and send no level-up request, yet it
        // arms the instant offer.
        Assert.Equal((1, 10, 8), (_game.Avatar("skin_drifter").Level, Account.Materia, Account.Catalyst));
        Assert.Empty(_link.Delivered(MetaRoutes.AvatarIncreaseLevel));
        Assert.NotNull(_game.Resolve<InstantOfferSystem>().TriggeredOfferId);

        _game.Click("level_up");
        _game.Click("Allow");
        _game.RunUntil(() => _game.Avatar("skin_drifter").Level == 2);
        // Catalyst pays for the whole level, 8 - 5 = 3, while the 10 Materia that fell short of
        // the price stay untouched.
        Assert.Equal((10, 3), (Account.Materia, Account.Catalyst));
        Assert.Equal("Level 2/3", Screen.LevelText.Text);
    }

    [Fact]
    public void A_declined_Catalyst_dialog_brings_its_instant_offer_once_at_the_next_visit_of_the_menu()
    {
        _game.RestartWith(account => account
            .SetBalance(materia: 10, catalyst: 8)
            .SetMatchCount(_game.Server.Content.Offers.QuietMatches));
        // Popups that the menu opens by itself are closed first, so that the offer seen later can
        // be put down to the declined dialog.
        _game.CloseMenuPopups();
        OpenGallery();
        OpenAvatar("skin_drifter");
        _game.Click("level_up");
        _game.Click("Deny");
        _game.RunFor(0.5f);

        _game.Click("back");
        _game.RunUntil(() => _game.Shows<AvatarGalleryScreen>());
        _game.Click("back");
        _game.RunUntil(() => _game.Shows<UIInstantOfferScreen>());
        _game.CloseMenuPopups();
        Assert.True(_game.IsMenuFree);

        // A second trip out of the menu and back must not bring the offer again; the full second
        // gives it time to appear if it were going to.
        _game.Click("league");
        _game.Click("back");
        _game.RunFor(1);
        Assert.False(_game.Shows<UIInstantOfferScreen>());
        Assert.True(_game.IsMenuFree);
    }

    [Fact]
    public void An_evolved_avatar_is_gold_on_its_screen_in_the_gallery_and_in_the_next_match()
    {
        // 20 shards and 700 Materia are enough to evolve; the price of 600 leaves 100.
        _game.RestartWith(account => account.SetBalance(materia: 700, catalyst: 0).SetShards("skin_drifter", 20));
        OpenGallery();
        OpenAvatar("skin_drifter");
        Assert.True(Screen.EvolveToGoldButton.Node.IsActive);
        Assert.Equal("600", Screen.EvolveToGoldButton.PriceTextLabel.Text);
        _game.CaptureAtEveryAspect("avatar-evolvable");

        _game.Click("evolve");
        _game.RunUntil(() => Controller.ShowedAvatarData!.IsGold);
        _game.RunFor(0.3f);
        _game.Capture("avatar-evolve-effect");
        // Same compares references: the screen must hold the very object that the avatar store now
        // gives, not one left from before the evolution.
        Assert.Same(_game.Avatar("skin_drifter"), Controller.ShowedAvatarData);
        Assert.Equal(100, Account.Materia);
        Assert.False(Screen.EvolveToGoldButton.Node.IsActive);
        _game.RunFor(1.5f);
        _game.CaptureAtEveryAspect("avatar-gold");

        var backPresses = 0;
        // Subscribed before the click, so the count shows that one press on back raises the event
        // exactly once.
        Screen.TutorialScreen.OnBackButtonClicked += () => backPresses++;
        _game.Click("back");
        _game.RunUntil(() => _game.Shows<AvatarGalleryScreen>());
        _game.RunFor(0.5f);
        Assert.Equal(1, backPresses);
        var cell = Cell("skin_drifter");
        Assert.True(cell.GoldMark.IsActive);
        Assert.Equal("avatars/skin_drifter_gold", cell.AvatarImage.Sprite?.Name);
        _game.CaptureAtEveryAspect("avatar-gallery-gold");

        _game.Click("back");
        _game.RunUntil(() => _game.IsMenuFree);
        _game.EnterMatch();
        var skins = _game.Engine.Scenes.Current.Root.FindAllInChildren<BodySkin>();
        // The sprite name alone is not enough: a skin that is not running does not count as one
        // seen in the match.
        Assert.Contains(
            skins, skin => skin.IsRunning && skin.SpriteRenderer.Sprite?.Name == "avatars/skin_drifter_gold");
    }

    [Fact]
    public void Only_an_ad_goal_offers_ads_and_the_watched_ads_open_its_avatar_on_the_screen()
    {
        OpenGallery();
        Assert.True(Cell("skin_bloop").AdsIcon.IsActive);
        Assert.Equal((false, true), (Cell("skin_wisp").AdsIcon.IsActive, Cell("skin_wisp").GoalIcon.IsActive));
        OpenAvatar("skin_wisp");
        Assert.Equal((true, false), (Screen.AchievementProgressBar.Node.IsActive, Screen.AdsButton.Node.IsActive));

        _game.Click("next_avatar");
        Assert.Equal("skin_bloop", Controller.ShowedAvatarData?.Id);
        Assert.True(Screen.AdsButton.Node.IsActive);
        _game.CaptureAtEveryAspect("avatar-locked");
        WatchAd();
        Assert.Equal("1/3", Screen.AchievementProgressValueText.Text);
        WatchAd();
        WatchAd();

        // The third ad completes the goal of three and opens the avatar, so the select button
        // takes the place of the ads button.
        Assert.Same(_game.Avatar("skin_bloop"), Controller.ShowedAvatarData);
        Assert.True(Controller.ShowedAvatarData!.IsOpen);
        Assert.Equal((true, false), (Screen.SelectButton.Node.IsActive, Screen.AdsButton.Node.IsActive));
        _game.RunFor(0.2f);
        _game.Capture("avatar-unlock-effect");
        _game.Click("Choose");
        Assert.Equal("skin_bloop", _game.Resolve<IPlayerAvatarPicker>().GetCurrentAvatar()?.Id);
        Assert.True(Screen.SelectedImage.IsActive);
    }

    [Fact]
    public void An_avatar_beyond_the_accounts_level_shows_what_opens_it_and_offers_nothing_to_do()
    {
        // Goes to the avatar screen directly by id, without the gallery, so the waiting that
        // OpenAvatar does is repeated here.
        UI.ShowScreen(UIMainScreenId.AvatarParameters, new AvatarScreenProperties("skin_ember"));
        _game.RunUntil(() => _game.Shows<AvatarScreen>());
        _game.RunFor(0.5f);

        Assert.True(Screen.LevelLockImage.IsActive);
        Assert.Equal("Opens at account level 6", Screen.LevelLockDescriptionText.Text);
        // What counts is that none of the four buttons takes a touch; whether they are drawn is
        // not checked.
        Assert.DoesNotContain(
            new[] { Screen.AdsButton, Screen.LevelUpButton, Screen.SelectButton, Screen.EvolveToGoldButton },
            button => _game.Engine.UI.TakesTouch(button.Node));
        _game.CaptureAtEveryAspect("avatar-level-locked");
    }

    [Fact]
    public void A_server_stopped_during_a_level_up_or_an_evolution_loses_nothing_and_pays_nothing_twice()
    {
        _game.RestartWith(account => account.SetBalance(materia: 700, catalyst: 0).SetShards("skin_drifter", 20));
        OpenGallery();
        OpenAvatar("skin_drifter");

        // Both routes stay broken until Mend, so each button in the loop meets a failed request
        // and must end in the same dialog, with no busy screen left over it.
        _link.Break(_game, MetaRoutes.AvatarIncreaseLevel, MetaRoutes.PostEvolveToGoldAvatar);
        foreach (var button in new[] { "level_up", "evolve" })
        {
            _game.Click(button);
            _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.NoInternetConnectionOk));
            Assert.Null(_game.FindRunning<HoldOnScreen>());
            _game.Capture($"avatar-{button}-failed");
            _game.Click("Allow");
            _game.RunFor(0.5f);
        }

        // Neither failed request may have changed the level, the gold form or the Materia.
        Assert.Equal((1, false, 700), Drifter());

        // The evolution goes through, and the load that shows it waits for the server to come back.
        _link.Mend();
        // With just the load broken, the server takes payment for the evolution while the client
        // cannot show it yet, hence another dialog than in the loop above.
        _link.Break(_game, MetaRoutes.GetAvatars);
        _game.Click("evolve");
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.MetaServerError));
        Assert.Null(_game.FindRunning<HoldOnScreen>());
        _link.Mend();
        // Evolve is not clicked again: confirming the dialog is enough to show the gold form, and
        // 700 - 600 = 100 proves a single payment.
        _game.Click("Allow");
        _game.RunUntil(() => Controller.ShowedAvatarData!.IsGold);
        Assert.Equal(100, Account.Materia);

        _game.RestartWith(_ => { });
        Assert.Equal((1, true, 100), Drifter());
        // The attempt made while the route was broken does not count as delivered, so one entry
        // means that the evolution reached the server once, even across the restart.
        Assert.Single(_link.Delivered(MetaRoutes.PostEvolveToGoldAvatar));
    }

    [Fact]
    public void A_bought_avatar_opens_on_its_screen_becomes_the_players_and_arms_the_offer_for_its_class()
    {
        _game.RestartWith(account => account.SetLevel(3).SetBalance(materia: 1300, catalyst: 0));
        OpenGallery();
        OpenAvatar("skin_glide");
        Assert.Equal("1 200", Screen.PurchaseButton.PriceTextLabel.Text);

        _game.Click("buy_avatar");
        _game.RunUntil(() => Controller.ShowedAvatarData!.IsOpen);
        _game.RunFor(0.2f);
        _game.Capture("avatar-bought-effect");
        var picker = _game.Resolve<IPlayerAvatarPicker>();
        // Buying also selects the avatar: the picker returns skin_glide without a press on Choose,
        // and 1300 - 1200 leaves 100.
        Assert.Equal(("skin_glide", 100), (picker.GetCurrentAvatar()?.Id, Account.Materia));
        Assert.Equal((true, false), (Screen.SelectedImage.IsActive, Screen.PurchaseButton.Node.IsActive));
        Assert.NotNull(_game.Resolve<InstantOfferSystem>().TriggeredOfferId);
    }

    [Fact]
    public void The_gallery_offers_a_level_up_only_on_avatars_below_their_top_level()
    {
        // skin_pip is opened at level 3, its top, while skin_jerk gets the helper's default level,
        // which has to stay below its top for this test to mean anything.
        _game.RestartWith(account => account.OpenAvatar("skin_pip", level: 3).OpenAvatar("skin_jerk"));
        OpenGallery();
        _game.CaptureAtEveryAspect("avatar-gallery-top-level");
        var pip = _game.Avatar("skin_pip");
        Assert.Equal(pip.MaxLevel, pip.Level);
        Assert.Equal(
            [("skin_pip", false, true), ("skin_jerk", true, false)],
            new[] { "skin_pip", "skin_jerk" }.Select(id => (id, Cell(id).LevelIcon.IsActive, Cell(id).TopLevelIcon.IsActive)));
    }

    /// <summary>
    /// The first string lists buttons pressed in turn, the second the exact order expected. A
    /// second press on Level or Owned reverses the order. For the same account Owned lists three
    /// avatars and the class filter four, so the class filter also takes in avatars the player does
    /// not own.
    /// </summary>
    [Theory]
    [InlineData("Level", "skin_pip,skin_drifter,skin_jerk")]
    [InlineData("Level,Level", "skin_jerk,skin_drifter,skin_pip")]
    [InlineData("Owned", "skin_drifter,skin_pip,skin_jerk")]
    [InlineData("Owned,Owned", "skin_jerk,skin_pip,skin_drifter")]
    [InlineData("Class,avatar.class.improved", "skin_jerk,skin_frill,skin_lantern,skin_glide")]
    public void The_filters_choose_and_order_the_avatars_and_start_the_grid_at_its_top(string clicks, string ids)
    {
        _game.RestartWith(account => account.OpenAvatar("skin_pip", level: 3).OpenAvatar("skin_jerk"));
        OpenGallery();
        foreach (var click in clicks.Split(','))
        {
            _game.Click(click);
            _game.RunFor(0.6f);
            if (click == "Class")
            {
                _game.CaptureAtEveryAspect("avatar-gallery-class-list");
            }
        }

        var avatars = _game.FindRunning<AvatarGalleryScrollController>()!.Avatars;
        Assert.Equal(ids.Split(','), avatars.Select(avatar => avatar.Id));
        Assert.Equal(0, _game.FindRunning<AvatarGalleryScrollController>()!.RowScroller.StartDataIndex);
        if (clicks.StartsWith("Class", StringComparison.Ordinal))
        {
            Assert.Equal("Improved", _game.FindRunning<AvatarGalleryFilterPanel>()!.ClassFilterLabel.Text);
            _game.CaptureAtEveryAspect("avatar-gallery-class-filter");
        }
    }

    /// <summary>
    /// Reads the avatar store and the account, not the open screen, so it also works right after a
    /// restart, when no avatar screen is running.
    /// </summary>
    private (int Level, bool IsGold, int Materia) Drifter() =>
        (_game.Avatar("skin_drifter").Level, _game.Avatar("skin_drifter").IsGold, Account.Materia);

    /// <summary>
    /// Searches afresh at each call and accepts only a running cell bound to the id. First throws
    /// when there is no such cell, for instance when a filter has left the avatar out.
    /// </summary>
    private AvatarGalleryCell Cell(string avatarId) =>
        _game.Engine.Scenes.PersistentRoot.FindAllInChildren<AvatarGalleryCell>()
            .First(cell => cell.IsRunning && cell.AvatarData?.Id == avatarId);

    /// <summary>
    /// Call it from the menu. The extra half second lets the screen settle before the next click or
    /// capture.
    /// </summary>
    private void OpenGallery()
    {
        _game.Click("Cells");
        _game.RunUntil(() => _game.Shows<AvatarGalleryScreen>());
        _game.RunFor(0.5f);
    }

    private void OpenAvatar(string avatarId)
    {
        _game.Click(Cell(avatarId).Node);
        _game.RunUntil(() => _game.Shows<AvatarScreen>());
        _game.RunFor(0.5f);
    }

    /// <summary>
    /// Notes the level before the click and waits for a higher one. Use it only when the Materia
    /// covers the price; otherwise the Catalyst dialog opens and the level stays as it was.
    /// </summary>
    private void LevelUp()
    {
        var level = Controller.ShowedAvatarData!.Level;
        _game.Click("level_up");
        _game.RunUntil(() => Controller.ShowedAvatarData!.Level > level);
    }

    /// <summary>
    /// Delivered requests add up over a test, so the count is taken before the click and the wait
    /// is for one more. HoldOnScreen must be gone too, as a delivered request does not mean that
    /// the client has finished with its answer.
    /// </summary>
    private void WatchAd()
    {
        var count = _link.Delivered(MetaRoutes.IncreaseAdViews).Length;
        _game.Click("Collect gift");
        _game.RunUntil(() => _link.Delivered(MetaRoutes.IncreaseAdViews).Length > count
            && _game.FindRunning<HoldOnScreen>() is null);
        _game.RunFor(0.3f);
    }
}
