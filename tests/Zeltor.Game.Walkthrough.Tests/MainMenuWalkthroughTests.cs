/*
 * Checks the steps that walkthroughs take in the main menu: the shade, the guide, the lit buttons
 * and how a press or a stop ends them. Mandatory and Optional wrap a single chapter in a small
 * tutorial, and Launch starts a game for a newcomer with it, so a test meets just the step it is
 * about. The tests then read the overlay of the menu screen and the state of its buttons, let time
 * run, and follow the button to the next screen. ReportLevelUp prepares the server for the test in
 * which a popup comes over a step.
 */
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Meta;
using Zeltor.Meta.Web;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zeltor.UI.Meta;
using Zuzared.Engine.UI;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>The main menu's steps of the walkthroughs, each in a tutorial of the test's own, for a newcomer.</summary>
public sealed class MainMenuWalkthroughTests
{
    /// <summary>
    /// The three sizes cover a usual, a narrow and a very wide screen (16:9, 4:3 and about 21:9),
    /// as the labels must fit and the button must be reachable on each.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Play_stands_alone_above_the_shade_and_takes_a_press_once_the_guide_has_spoken(int width, int height)
    {
        using var game = Launch(Mandatory(
            TutorialType.RealBattle,
            new EnterRealBattleChapter { HintKey = "tutorial.main_menu.play" }),
            width,
            height);
        var menu = game.FindRunning<MainMenuScreenView>()!;
        var overlay = menu.MainMenuTutorialView;
        // Launch has let 0.1 seconds pass, so this is the start of the step: the shade is already
        // up, but Play does not take a press yet. After 0.6 seconds more it does.
        Assert.True(overlay.TutorialFaderView!.IsBlocking);
        Assert.True(overlay.TutorialFaderView.IsFaderShown);
        Assert.False(menu.PlayButton.IsInteractable);

        game.RunFor(0.6f);
        Assert.True(game.Engine.UI.TakesTouch(menu.PlayButton.Node));
        Assert.True(menu.PlayButton.IsInteractable);
        Assert.True(overlay.IsShining(MainMenuTutorialButton.Play));
        Assert.All(game.Engine.UI.VisibleLabels(), label => Assert.False(label.Overflows, label.PlainText));
        game.Capture($"tutorial-menu-play-{width}x{height}");
        game.ClickAwayFrom(menu.PlayButton.Node);

        game.Click(menu.PlayButton.Node);
        // Checked before the wait for the next scene, so the shade and the shine must go with the
        // press and not merely vanish along with the menu.
        Assert.False(overlay.TutorialFaderView.IsFaderShown);
        Assert.False(overlay.TutorialFaderView.IsBlocking);
        Assert.False(overlay.IsShining(MainMenuTutorialButton.Play));
        game.RunUntil(() => game.SceneName == SceneNames.SinglePlayer);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_newcomer_sees_what_the_account_holds_from_the_first_frame_of_the_menu(int width, int height)
    {
        // Launch is not used here, as it would let time run before the test looks, and the first
        // frame is the point.
        using var game = GameDriver.LaunchToMenu(
            new DriverOptions { IsNewToTutorials = true, ScreenSize = (width, height) });
        var account = game.Resolve<AccountDataHolder>();
        // Amounts above zero keep the comparison below from passing on labels that merely show
        // nothing earned.
        Assert.True(account.Materia > 0 && account.Catalyst > 0);
        game.Capture($"menu-newcomer-{width}x{height}");
        // Both lists keep the same order, materia and then catalyst, and the expected texts go
        // through NumberFormatter as a raw number could be written differently.
        Assert.Equal(
            [NumberFormatter.Format(account.Materia), NumberFormatter.Format(account.Catalyst)],
            new[] { "materia", "catalyst" }.Select(name => game.Engine.UI.Find(name)!.FindInChildren<Label>()!.Text));
    }

    [Fact]
    public void The_gallery_button_selects_the_avatar_of_the_gallery_walkthrough_before_the_gallery_opens()
    {
        using var game = Launch(Mandatory(
            TutorialType.SkinLibrary,
            new EnterSkinLibraryChapter { HintKey = "tutorial.main_menu.play", DefaultAvatarDataId = "skin_glide" }));
        // The avatar is opened on the account first, so that the chapter has an avatar the player
        // owns to select.
        game.RestartWith(account => account.OpenAvatar("skin_glide"));
        var menu = game.FindRunning<MainMenuScreenView>()!;
        var picker = game.Resolve<IPlayerAvatarPicker>();
        // Were this avatar chosen from the start, the test could not tell whether the button had
        // selected it.
        Assert.NotEqual("skin_glide", picker.GetCurrentAvatar()!.Id);
        Assert.False(menu.SkinLibraryButton.IsInteractable);
        game.RunFor(0.6f);
        Assert.True(game.Engine.UI.TakesTouch(menu.SkinLibraryButton.Node));
        game.CaptureAtEveryAspect("tutorial-menu-cells");
        game.ClickAwayFrom(menu.SkinLibraryButton.Node);

        // Null means that no change has been seen yet. The handler's ??= keeps the first reading
        // only, so a later change cannot overwrite it.
        bool? galleryWasShown = null;
        picker.OnAvatarChanged += _ => galleryWasShown ??= game.Shows<AvatarGalleryScreen>();
        game.Click(menu.SkinLibraryButton.Node);
        game.RunUntil(() => game.Shows<AvatarGalleryScreen>());
        // False is the one right answer: null would mean that the avatar never changed, and true
        // that it changed only after the gallery was on screen.
        Assert.Equal((false, "skin_glide"), (galleryWasShown, picker.GetCurrentAvatar()!.Id));
        Assert.False(menu.MainMenuTutorialView.LeftSideGuideTutorialTipView!.Node.IsActive);
    }

    /// <summary>
    /// An attribute takes constants only, so each case passes the name of the method and the body
    /// picks the call by it.
    /// </summary>
    [Theory]
    [InlineData(nameof(ITutorialManager.SkipAllConsistentTutorials))]
    [InlineData(nameof(ITutorialManager.Terminate))]
    public void A_step_stopped_early_leaves_the_menu_unshaded_unlocked_and_without_its_guide(string stop)
    {
        using var game = Launch(Mandatory(
            TutorialType.RealBattle,
            new EnterRealBattleChapter { HintKey = "tutorial.main_menu.play" }));
        var menu = game.FindRunning<MainMenuScreenView>()!;
        var tutorials = game.Resolve<ITutorialManager>();
        // Together with the time in Launch this makes about 0.2 seconds, so the stop comes early
        // in the step, well before the 0.6 seconds the other tests give the guide.
        game.RunFor(0.1f);

        if (stop == nameof(ITutorialManager.Terminate))
        {
            tutorials.Terminate();
        }
        else
        {
            tutorials.SkipAllConsistentTutorials();
        }

        game.RunFor(1);
        game.Capture($"tutorial-menu-stopped-by-{stop}");
        var fader = menu.MainMenuTutorialView.TutorialFaderView!;
        // One condition over all three, so a leftover shade, block or full-screen button fails the
        // test by itself.
        Assert.False(fader.IsFaderShown || fader.IsBlocking || fader.IsFullScreenButtonShown);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Ready for a real match", StringComparison.Ordinal));
        Assert.True(menu.PlayButton.IsInteractable);
        Assert.True(game.IsMenuFree);
        // A button other than the step's own is pressed, to show that the rest of the menu works
        // again too.
        game.Click(menu.LootBoxButton.Node);
        game.RunUntil(() => game.Shows<LootBoxesScreen>());
    }

    [Fact]
    public void The_features_of_the_optional_walkthroughs_shine_until_each_is_followed()
    {
        using var game = Launch(new TutorialContainer(
            Optional(TutorialType.Laboratory, CustomTutorialStateId.Laboratory, new EnterLaboratoryChapter()),
            Optional(TutorialType.Achievements, CustomTutorialStateId.Achievements, new EnterAchievementsChapter()),
            Optional(
                TutorialType.GlobalLeaderboard,
                CustomTutorialStateId.GlobalLeaderboard,
                new EnterGlobalLeaderboardChapter())));
        var overlay = game.FindRunning<MainMenuScreenView>()!.MainMenuTutorialView;
        MainMenuTutorialButton[] lit =
        [
            MainMenuTutorialButton.Laboratory,
            MainMenuTutorialButton.Achievements,
            MainMenuTutorialButton.GlobalLeaderboard,
        ];
        Assert.All(lit, button => Assert.True(overlay.IsShining(button), $"{button}"));
        // Optional walkthroughs only light their buttons; the menu under them stays open to any
        // click.
        Assert.False(overlay.TutorialFaderView!.IsBlocking);
        game.Capture("tutorial-menu-shines");

        game.Click("Laboratory");
        game.RunUntil(() => game.Shows<LaboratoryScreenView>());
        game.Click("back");
        game.RunUntil(() => game.IsMenuFree);
        // A visit to the laboratory ends its own walkthrough and its shine, while the other two
        // stay lit.
        Assert.False(overlay.IsShining(MainMenuTutorialButton.Laboratory));
        Assert.All(lit[1..], button => Assert.True(overlay.IsShining(button), $"{button}"));
        Assert.True(game.Resolve<ITutorialManager>().IsTutorialComplete(TutorialType.Laboratory));

        // The shop belongs to none of the three walkthroughs, so going there and back must not put
        // out a light.
        game.Click("Shop");
        game.RunUntil(() => game.Shows<ShopScreenView>());
        game.Click("back");
        game.RunUntil(() => game.IsMenuFree);
        Assert.All(lit[1..], button => Assert.True(overlay.IsShining(button), $"{button}"));
    }

    [Fact]
    public void A_level_up_over_a_step_shows_above_the_shade_closes_and_the_step_goes_on()
    {
        using var game = Launch(Mandatory(TutorialType.LootBoxes, new EnterLootBoxesChapter()));
        // Read before the restart, so that the callback below needs nothing from the game while it
        // is being restarted.
        var uid = game.Resolve<AccountDataHolder>().Uid;
        // The match is reported before the restart, so that the level gained is waiting on the
        // server when the menu comes up again.
        ReportLevelUp(game);
        // The daily reward is marked as claimed, so it is not there to be claimed along with the
        // level-up.
        game.Restart(() => game.Server.Arrange(uid).SetDailyRewardClaimedToday());
        game.RunThroughLaunch();
        game.RunUntil(() => game.FindRunning<LevelUpPopupScreen>() is not null);
        var menu = game.FindRunning<MainMenuScreenView>()!;
        // The step's shade is up while the popup is open, so the touch check on the close button
        // further down proves that the popup lies above it.
        Assert.True(menu.MainMenuTutorialView.TutorialFaderView!.IsFaderShown);
        game.RunFor(1.2f);
        game.Capture("tutorial-menu-level-up-over-step");
        var popup = game.FindRunning<LevelUpPopupScreen>()!;
        Assert.True(game.Engine.UI.TakesTouch(popup.CloseButton.Node));

        game.CloseMenuPopups();
        Assert.Null(game.FindRunning<LevelUpPopupScreen>());
        // The step has outlived the popup: the overlay still blocks, and the press on its button
        // still leads on.
        Assert.True(menu.MainMenuTutorialView.TutorialFaderView.IsBlocking);
        game.ClickAwayFrom(menu.LootBoxButton.Node);
        game.Click(menu.LootBoxButton.Node);
        game.RunUntil(() => game.Shows<LootBoxesScreen>());
    }

    /// <summary>
    /// Returns 0.1 seconds after the menu is reached, which gives the first step time to begin.
    /// Callers that add their own waits should count this one in.
    /// </summary>
    private static GameDriver Launch(TutorialContainer tutorials, int width = 1280, int height = 720)
    {
        var game = GameDriver.LaunchToMenu(
            new DriverOptions { Tutorials = tutorials, IsNewToTutorials = true, ScreenSize = (width, height) });
        game.RunFor(0.1f);
        return game;
    }

    /// <summary>
    /// The only scenario is bound to the main menu, where the tutorial also starts, so the chapter
    /// given is the whole walkthrough.
    /// </summary>
    private static TutorialContainer Mandatory(TutorialType type, BaseTutorialChapter chapter) => new(
        new ConsistentTutorial
        {
            TutorialType = type,
            TutorialOrder = 1,
            InitialTutorialStateId = CustomTutorialStateId.MainMenu,
            OrderedScenarioSettings = [new(CustomTutorialStateId.MainMenu, new TutorialScenario("Menu", chapter))],
        });

    /// <summary>
    /// The second scenario has no chapters: it gives the walkthrough a screen to arrive at, and
    /// arriving there is enough to complete it.
    /// </summary>
    private static BaseTutorial Optional(
        TutorialType type, CustomTutorialStateId screen, BaseTutorialChapter chapter) => new()
        {
            TutorialType = type,
            InitialTutorialStateId = CustomTutorialStateId.MainMenu,
            OrderedScenarioSettings =
            [
                new(CustomTutorialStateId.MainMenu, new TutorialScenario("Menu", chapter)),
                new(screen, new TutorialScenario("Screen")),
            ],
        };

    /// <summary>
    /// Sends the result of one match for the current account, with a place and experience that
    /// bring a level-up. It waits for the answer and fails the test at once if the server refuses,
    /// as the popup would then never come.
    /// </summary>
    private static void ReportLevelUp(GameDriver game)
    {
        var report = new UserGameData(
            "session",
            game.Resolve<AccountDataHolder>().Uid,
            $"{Guid.NewGuid()}",
            null,
            null,
            true,
            GameEventType.DefaultSinglePlayer,
            null);
        report.SetPlace(8);
        report.SetExperience(900);
        var requests = game.Resolve<IWebRequestBuilder>();
        Assert.True(game.Await<DataResponse<EndMatchDTO>>(done => requests.UploadUserData(report, done)).IsSuccess);
    }
}
