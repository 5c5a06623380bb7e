/*
 * Drives the achievements screen through the running game: the order of the rows, a claim and its
 * animation, the menu's badge, and what happens when a request fails. Tests seed the account with
 * RestartWith, open the screen from the menu, click a row's reward button and step the game until
 * the controller is no longer claiming. The claim is checked on the row, in the account and, for a
 * finished achievement, in the analytics logs. Failures are made by breaking one route on the link
 * the game was launched with.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Battle;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Meta;
using Zeltor.MetaServer;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Platform;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.UI;

public sealed class AchievementScreenTests : IDisposable
{
    private const string Tireless = "tireless";

    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public AchievementScreenTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    private AchievementsScreenController Controller => _game.FindRunning<AchievementsScreenController>()!;

    private AchievementsScreen Screen => _game.FindRunning<AchievementsScreen>()!;

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private UIManager UI => _game.Resolve<UIManager>();

    /// <summary>
    /// Can be read only while the main menu's view is running, so tests leave the achievements
    /// screen before they ask for it.
    /// </summary>
    private bool MenuBadge =>
        _game.FindRunning<MainMenuScreenView>()!.AchievementNotificationImageCanvasGroup.Alpha > 0;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_reached_stage_is_listed_first_and_its_claim_opens_a_star_and_pays_once()
    {
        _game.RestartWith(account => account.SetBalance(0, 0).SetTally(Tally.Matches, 10));
        _game.CloseMenuPopups();
        Assert.True(MenuBadge);
        _game.CaptureAtEveryAspect("achievements-menu-badge");

        OpenAchievements();
        var rows = Rows();
        Assert.Equal(Tireless, rows[0].Achievement.AchievementId);
        // Ten matches make a stage of one achievement ready and no other, which is why the ready
        // row has to be the first.
        Assert.All(rows.Skip(1), row => Assert.False(row.Achievement.IsStageCompleted));
        Assert.DoesNotContain(rows, row => row.Achievement.IsHidden);
        var tireless = rows[0];
        Assert.True(tireless.GetRewardCanvasGroup.Alpha > 0);
        Assert.Equal(("100", "2"), (tireless.MateriaRewardTextLabel.Text, tireless.CatalystRewardTextLabel.Text));
        Assert.Equal("---", Stars(tireless));
        Assert.False(tireless.DebugPlayButton.Node.IsActive || tireless.DebugLookLikeCompleteButton.Node.IsActive);
        _game.CaptureAtEveryAspect("achievements-one-claimable");

        _game.Click(tireless.GetRewardButton.Node);
        // Catches the star's effect while it plays. It is gone again by the time the claim has
        // settled, so waiting for the end of the claim first would miss it.
        _game.RunUntil(() => IsOpening(tireless.StarImages[0]));
        Assert.False(IsOpening(tireless.StarImages[1]));
        _game.RunUntil(() => !Controller.IsClaiming);
        _game.RunFor(1);
        Assert.False(IsOpening(tireless.StarImages[0]));
        Assert.Equal((100, 2), (Account.Materia, Account.Catalyst));
        // The row keeps its place and its view after the claim, so the same object can be checked
        // for its next stage.
        Assert.Same(tireless, Rows()[0]);
        Assert.Equal((false, 1, 50), (tireless.Achievement.IsStageCompleted,
            tireless.Achievement.CompletedStagesCount, tireless.Achievement.StageGoalValue));
        Assert.Equal("*--", Stars(tireless));
        Assert.Equal(0, tireless.GetRewardCanvasGroup.Alpha);
        Assert.Equal("Play 50 matches.", tireless.DescriptionTextLabel.Text);
        Assert.True(tireless.FillBar.CanvasGroup.Alpha > 0);
        // The next stage asks for 50 matches and the tally is still 10, so the bar stands at 10 /
        // 50 = 0.2, compared to three decimals.
        Assert.Equal(0.2f, tireless.FillBar.Bar.Value, 3);
        Assert.True(Screen.ScrollImageForRaycast.CanScroll);
        _game.CaptureAtEveryAspect("achievements-none-claimable");

        _game.Click("back");
        _game.RunFor(0.5f);
        Assert.False(MenuBadge);
        // A plain restart seeds nothing, so the balance and the paid stage must come back from
        // what the claim stored.
        _game.Restart();
        _game.RunToMenu();
        Assert.Equal((100, 2), (Account.Materia, Account.Catalyst));
        Assert.False(_game.Resolve<AchievementSystem>().HasReadyToReceiveAchievements);
    }

    [Fact]
    public void The_last_stage_completes_the_badge_pops_its_check_and_logs_its_milestone()
    {
        // Two stages are already paid and 200 matches reach the third, so one claim finishes the
        // badge. The three wins make a stage of another achievement ready, which leaves a second
        // claimable row in the list.
        _game.RestartWith(account => account.SetBalance(0, 0)
            .SetTally(Tally.Matches, 200).SetClaimedAchievementStages(Tireless, 2)
            .SetTally(Tally.Wins, 3));
        _game.CloseMenuPopups();
        OpenAchievements();
        var tireless = Rows().Single(row => row.Achievement.AchievementId == Tireless);
        Assert.Equal("**-", Stars(tireless));

        _game.Click(tireless.GetRewardButton.Node);
        // Stops partway through the claim, where the animated check is visible; the asserts after
        // the claim expect its alpha to be back at 0.
        _game.RunFor(0.6f);
        Assert.True(tireless.AnimatedCheckCanvasGroup.Alpha > 0);
        _game.Capture("achievements-claiming");
        _game.RunUntil(() => !Controller.IsClaiming);
        _game.RunFor(0.5f);
        Assert.Equal((800, 15), (Account.Materia, Account.Catalyst));
        Assert.True(tireless.Achievement.IsCompleted);
        Assert.Equal("***", Stars(tireless));
        Assert.True(tireless.FinishedCanvasGroup.Alpha > 0 && tireless.BadgeCheckCanvasGroup.Alpha > 0);
        Assert.Equal(0, tireless.RewardBlockCanvasGroup.Alpha);
        Assert.Equal(0, tireless.DescriptionCanvasGroup.Alpha);
        Assert.Equal(0, tireless.AnimatedCheckCanvasGroup.Alpha);
        // The same unlock is looked for in two places: by name in the Firebase log, and as exactly
        // one row among the game's analytics rows.
        Assert.Contains("Unlocked Achievement_achiv_tireless_name_rewardGained", Milestones());
        Assert.Single(_game.Rows("Unlocked Achievement", "achiv_tireless_name", "rewardGained"));
        _game.CaptureAtEveryAspect("achievements-completed");

        // A completed achievement stays where it was until the screen is opened again.
        Assert.Same(tireless, Rows()[0]);
        _game.Click("back");
        _game.RunFor(0.5f);
        OpenAchievements();
        var shown = Controller.AchievementsScrollerController.AchievementsData;
        // Index ^1 is the last entry: opening the screen again moves the finished achievement from
        // the first place to the end.
        Assert.Equal((Tireless, true), (shown[^1].AchievementId, shown[^1].IsCompleted));
        Assert.Equal("cool", shown[0].AchievementId);
        _game.Scroll("Page", -30);
        _game.RunFor(1);
        _game.CaptureAtEveryAspect("achievements-scrolled");
    }

    [Fact]
    public void A_press_on_another_row_while_a_claim_runs_does_nothing()
    {
        // Both tallies reach a stage, so the first two rows can be claimed and the second is a
        // real target for the press that must be ignored.
        _game.RestartWith(account => account.SetBalance(0, 0).SetTally(Tally.Matches, 10).SetTally(Tally.Wins, 3));
        _game.CloseMenuPopups();
        OpenAchievements();
        var (first, second) = (Rows()[0], Rows()[1]);
        Assert.True(first.Achievement.IsStageCompleted && second.Achievement.IsStageCompleted);

        _game.Click(first.GetRewardButton.Node);
        _game.RunFrames(2);
        Assert.True(Controller.IsClaiming);
        Assert.False(Screen.ScrollImageForRaycast.CanScroll);
        // Escape is pressed while the claim runs and must not close the screen.
        _game.Press(Key.Escape);
        Assert.True(_game.Shows<AchievementsScreen>());
        _game.Click(second.GetRewardButton.Node);
        _game.RunUntil(() => !Controller.IsClaiming);
        _game.RunFor(1);

        // One reward of 100 and 2 arrived, so the second press neither ran during the claim nor
        // was kept for later.
        Assert.Equal((100, 2), (Account.Materia, Account.Catalyst));
        Assert.True(second.Achievement.IsStageCompleted);
        Assert.True(MenuBadgeAfterBack());
    }

    /// <summary>
    /// "close" and "Deny" both give up the retry and must leave the reward claimable; "Allow" sends
    /// the claim again and must pay it.
    /// </summary>
    [Theory]
    [InlineData("close", false)]
    [InlineData("Deny", false)]
    [InlineData("Allow", true)]
    public void A_claim_with_the_server_stopped_says_so_loses_nothing_and_leaving_the_retry_unlocks(
        string answer, bool isRetried)
    {
        _game.RestartWith(account => account.SetBalance(0, 0).SetTally(Tally.Matches, 10));
        _game.CloseMenuPopups();
        OpenAchievements();
        var tireless = Rows()[0];
        // Broken after the list has loaded, so that the claim is the request that fails.
        _link.Break(_game, MetaRoutes.PostUserAchievementReward);

        _game.Click(tireless.GetRewardButton.Node);
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.NoInternetConnection));
        Assert.False(_game.Shows<HoldOnScreen>());
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("achievements-claim-failed");
        // The claim counts as running until the dialog is answered, though nothing has been paid
        // yet.
        Assert.True(Controller.IsClaiming);
        Assert.Equal((0, 0), (Account.Materia, Account.Catalyst));

        // Mended before the answer, so "Allow" can succeed, and after a refusal the balance stays
        // at 0 because no retry was sent and not because the link is down.
        _link.Mend();
        _game.Click(answer);
        _game.RunFor(0.2f);
        _game.RunUntil(() => !Controller.IsClaiming);
        _game.RunFor(1);
        Assert.False(UI.IsDialogOpen(UIDialogScreenId.NoInternetConnection));
        Assert.False(_game.Shows<HoldOnScreen>());
        Assert.True(Screen.ScrollImageForRaycast.CanScroll);
        Assert.True(Screen.MenuTopPanelView.BackButtonCanvasGroup.Interactable);
        Assert.Equal(isRetried ? (100, 2) : (0, 0), (Account.Materia, Account.Catalyst));
        Assert.Equal(!isRetried, tireless.Achievement.IsStageCompleted);
        Assert.Equal(!isRetried, tireless.GetRewardButton.IsEnabled && tireless.GetRewardCanvasGroup.Alpha > 0);
        // After a refusal the same row must still be claimable and pay the full reward once.
        if (!isRetried)
        {
            Claim(tireless);
            Assert.Equal((100, 2), (Account.Materia, Account.Catalyst));
        }
    }

    [Fact]
    public void A_list_that_cannot_load_offers_only_the_way_back()
    {
        // OpenAchievements cannot be used here: it waits for the screen's intro, and this list
        // never arrives.
        _link.Break(_game, MetaRoutes.GetUserAchievements);
        _game.Click("main_menu.achievements");
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.NoInternetConnectionOk));
        Assert.False(_game.Shows<HoldOnScreen>());

        _game.Click("Allow");
        _game.RunFor(0.5f);
        Assert.True(_game.IsMenuFree);
    }

    [Fact]
    public void A_match_that_reaches_a_stage_lights_the_menus_badge_on_the_way_back()
    {
        // Past level 2, so that the match opens nothing else on the way back.
        _game.RestartWith(account => account.SetLevel(3).SetTally(Tally.Matches, 9));
        _game.CloseMenuPopups();
        Assert.False(MenuBadge);

        // One more match lifts the tally from 9 to 10, the count at which the stage is ready.
        _game.Eliminate(_game.EnterMatchAgainst([10])[0], killer: _game.LocalPlayer);
        _game.RunToResult();
        _game.CloseResult();
        _game.CloseMenuPopups();
        Assert.True(MenuBadge);
    }

    /// <summary>The badge's stars from left to right, "*" for a lit one.</summary>
    private static string Stars(AchievementScrollCellView row) =>
        string.Concat(row.StarImages.Select(star => star.Sprite == Icons.Star ? '*' : '-'));

    /// <summary>
    /// Screen can be null until the screen is running, despite the "!" in its property, so the wait
    /// tests for that before it reads the intro.
    /// </summary>
    private void OpenAchievements()
    {
        _game.Click("main_menu.achievements");
        _game.RunUntil(() => Screen is { } screen && screen.IntroAnimator.Node.IsActive);
        _game.RunFor(0.5f);
        Assert.False(_game.Shows<HoldOnScreen>());
    }

    /// <summary>
    /// Inactive rows are left out and the rest are sorted by DataIndex, so index 0 is the top of
    /// the list whatever the order of the child nodes.
    /// </summary>
    private AchievementScrollCellView[] Rows() =>
        [.. Screen.ScrollImageForRaycast.Content.Node.Children
            .Select(child => child.Find<AchievementScrollCellView>())
            .OfType<AchievementScrollCellView>()
            .Where(row => row.Node.IsActive)
            .OrderBy(row => row.DataIndex)];

    /// <summary>
    /// The effect is a child node named "StarOpening"; a destroyed one that is still among the
    /// children does not count.
    /// </summary>
    private static bool IsOpening(Image star) =>
        star.Node.Children.Any(child => child.Name == "StarOpening" && !child.IsDestroyed);

    /// <summary>
    /// A sound counts as playing while the sound manager finds an audio for its clip.
    /// </summary>
    private static bool IsPlaying(SoundType.SFX type)
    {
        var sounds = SoundManager.Instance;
        return sounds.GetSoundAudio(sounds.AudioSettings.SoundEffectDictionary[type].AudioClip) is not null;
    }

    /// <summary>Claims a row's reward and waits until the row is drawn anew; a claim is heard.</summary>
    private void Claim(AchievementScrollCellView row)
    {
        var isHeard = false;
        _game.Click(row.GetRewardButton.Node);
        _game.RunFrames(2);
        // The sound is tested first and remembered with |=, so each poll listens even while the
        // claim runs. With the two conditions swapped, a sound that ended before the claim did
        // would be missed.
        _game.RunUntil(() => (isHeard |= IsPlaying(SoundType.SFX.GetAchievement)) && !Controller.IsClaiming);
        _game.RunFor(1);
    }

    private bool MenuBadgeAfterBack()
    {
        _game.Click("back");
        _game.RunFor(0.5f);
        return MenuBadge;
    }

    /// <summary>
    /// Gives one name per log line, or an empty array when the log file does not exist.
    /// </summary>
    private string[] Milestones()
    {
        _game.RunFrames(2);
        var path = Path.Combine(_game.DataFolder, "analytics-firebase.log");
        // Split at the quotes, piece 3 is the text inside the second quoted pair: {"a":"b"} gives
        // b. A line with fewer than two quoted texts would throw.
        return File.Exists(path) ? [.. File.ReadAllLines(path).Select(line => line.Split('"')[3])] : [];
    }
}
