/*
 * Plays the chests walkthrough from the menu to the reward, and also the ways in which it can
 * leave that path: a chest that is ready early, a skip in the middle of a step, and a start that
 * fails. Launch begins a game with only this tutorial. AwaitGuide is called at a step before its
 * control is clicked, and checks the guide, the shade and the rest of the screen. The tests read
 * the views from the overlay of the running LootBoxesScreen, so they must wait for that screen
 * first.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Meta;
using Zeltor.Game.Tests.Tutorial.Walkthroughs;
using Zeltor.LootBox;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zeltor.UI.Meta;
using Zuzared;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>The chests walkthrough as it ships, met by a new player who has the tutorial chest in slot one.</summary>
public sealed class ChestsWalkthroughTests
{
    /// <summary>
    /// The three steps are click the slot, start the opening and open at once. At each one the test
    /// waits for the guide, then clicks the only control that may react.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_new_player_clicks_starts_and_opens_the_tutorial_chest_and_nothing_else_reacts_meanwhile(
        int width, int height)
    {
        using var game = Launch(width, height);
        var menu = game.FindRunning<MainMenuScreenView>()!;
        // Before the real click, the rest of the menu is tried and must not respond. If it did,
        // the next click wouldn't find the menu as it was.
        game.ClickAwayFrom(menu.LootBoxButton.Node);
        game.Click(menu.LootBoxButton.Node);
        game.RunUntil(() => game.Shows<LootBoxesScreen>() && game.FindRunning<HoldOnScreen>() is null);
        var overlay = game.FindRunning<LootBoxesScreen>()!.LootBoxesTutorialView;
        Assert.Equal(LootBoxType.Tutorial, overlay.FirstLootBoxCell.LootBoxData!.LootBoxType);

        var slot = overlay.FirstCellTutorialButton.Button.Node;
        AwaitGuide(game, slot, $"tutorial-chests-click-{width}x{height}", width, height);
        game.Click(slot);

        var start = overlay.StartOpeningButton.Button;
        // A quarter of a second after the slot was clicked, the start button must still refuse
        // presses. AwaitGuide then waits until it accepts them.
        game.RunFor(0.25f);
        Assert.False(start.IsInteractable);
        AwaitGuide(game, start.Node, $"tutorial-chests-start-{width}x{height}", width, height);
        game.Click(start.Node);
        game.RunUntil(() => overlay.FirstLootBoxCell.LootBoxData?.LootBoxState == LootBoxState.Opening);

        var fastOpen = overlay.FastOpenButton.Button;
        AwaitGuide(game, fastOpen.Node, $"tutorial-chests-open-{width}x{height}", width, height);
        game.Click(fastOpen.Node);
        game.RunUntil(() => game.FindRunning<LootBoxRewardPopupScreen>() is not null);
        Assert.True(game.Resolve<ITutorialManager>().IsTutorialComplete(TutorialType.LootBoxes));
        Assert.False(overlay.TutorialFaderView!.IsBlocking || overlay.TutorialFaderView.IsFaderShown);
        // The chest is looked for only after the reward popups are closed.
        game.CloseMenuPopups();
        Assert.DoesNotContain(
            game.Resolve<LootBoxSystem>().GetLootBoxesData(), chest => chest?.LootBoxType == LootBoxType.Tutorial);
        // The finished tutorial must also have reached the server, under the description of its
        // type, or the player could meet it again after a restart.
        Assert.Contains(
            LootBoxesTutorial.Build().TutorialType.GetDescription(),
            game.Server.ShownContentOf(game.Resolve<AccountDataHolder>().Uid));
        // Single ties each recorded row to exactly one step name, so a row too many, a missing one
        // or a wrong order fails the comparison.
        string[] steps = ["loot_boxes_click_first_cell", "loot_boxes_start_opening", "loot_boxes_fast_open"];
        Assert.Equal(steps, game.Rows("TutorialStep").Select(row => steps.Single(row.Contains)));

        game.Click("back");
        game.RunUntil(() => game.IsMenuFree);
    }

    /// <summary>
    /// The chest becomes ready by waiting, either before the screen is first opened or while the
    /// last step is asking for a fast opening. Both ways must lead to the plain open button.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chest_ready_before_or_during_its_last_step_is_opened_by_its_open_button(bool isReadyBefore)
    {
        using var game = Launch(1280, 720);
        if (isReadyBefore)
        {
            // Starts the chest directly through the system, without the screen, so the walkthrough
            // has seen nothing of it. Await turns the callback into a return value, of which only
            // the success matters.
            var chests = game.Resolve<LootBoxSystem>();
            var isStarted = game.Await<bool>(done =>
                chests.StartOpeningLootBox(chests.GetLootBoxesData()[0]!, (isSuccess, _) => done(isSuccess)));
            Assert.True(isStarted);
            // The wait must outlast the opening time of the chest, here and in the 302 seconds
            // below.
            game.RunFor(305);
        }

        game.Click(game.FindRunning<MainMenuScreenView>()!.LootBoxButton.Node);
        game.RunUntil(() => game.Shows<LootBoxesScreen>() && game.FindRunning<HoldOnScreen>() is null);
        var overlay = game.FindRunning<LootBoxesScreen>()!.LootBoxesTutorialView;
        game.RunFor(0.6f);
        game.Click(overlay.FirstCellTutorialButton.Button.Node);
        if (!isReadyBefore)
        {
            var start = overlay.StartOpeningButton;
            game.RunUntil(() => start.IsLifted && start.Button.IsInteractable);
            game.Click(overlay.StartOpeningButton.Button.Node);
            // The step has begun, but its fast-open button is not active yet. It is never clicked
            // here: time alone makes the chest ready, and the step has to pass on to the open
            // button.
            game.RunUntil(() => overlay.FastOpenButton.IsLifted && overlay.FastOpenButton.Button.Node.IsActiveInScene);
            Assert.False(overlay.FastOpenButton.IsButtonActive);
            game.RunFor(302);
        }

        var open = overlay.OpenButton;
        game.RunUntil(() => open.Button.IsInteractable && open.IsLifted);
        Assert.Equal(LootBoxState.Opened, overlay.FirstLootBoxCell.LootBoxData!.LootBoxState);
        game.Capture($"tutorial-chests-ready-{(isReadyBefore ? "before" : "during")}");
        // Tries the rest of the screen first, to show that the step still guards it after the
        // change of button.
        game.ClickAwayFrom(open.Button.Node);
        game.Click(open.Button.Node);
        game.RunUntil(() => game.FindRunning<LootBoxRewardPopupScreen>() is not null);
        Assert.True(game.Resolve<ITutorialManager>().IsTutorialComplete(TutorialType.LootBoxes));
        Assert.False(overlay.TutorialFaderView!.IsBlocking || open.IsLifted);
        game.CloseMenuPopups();
    }

    [Fact]
    public void Skipping_the_tutorials_in_the_middle_of_a_step_leaves_the_chests_free_and_unshaded()
    {
        using var game = Launch(1280, 720);
        game.Click(game.FindRunning<MainMenuScreenView>()!.LootBoxButton.Node);
        game.RunUntil(() => game.Shows<LootBoxesScreen>() && game.FindRunning<HoldOnScreen>() is null);
        var overlay = game.FindRunning<LootBoxesScreen>()!.LootBoxesTutorialView;
        game.RunFor(0.6f);
        game.Click(overlay.FirstCellTutorialButton.Button.Node);
        // Stops 0.1 seconds after the click, while the change to the next step is still under way.
        game.RunFor(0.1f);

        game.Resolve<ITutorialManager>().SkipAllConsistentTutorials();
        // Gives a message or shade that was already scheduled the time to appear after the skip.
        game.RunFor(1.5f);
        game.Capture("tutorial-chests-skipped-mid-step");
        var fader = overlay.TutorialFaderView!;
        Assert.False(fader.IsFaderShown || fader.IsBlocking || fader.IsFullScreenButtonShown);
        Assert.False(overlay.LootBoxContainer.IsLifted || overlay.FirstCellTutorialButton.IsLifted);
        Assert.False(overlay.MetaTutorialContinueFaderView!.IsShowPending);
        // The closing tag belongs to the search, so a plain caption "Start opening" on a button
        // doesn't count as the guide's text.
        Assert.DoesNotContain(game.Texts, text => text.Contains("Start opening</b>", StringComparison.Ordinal));
        Assert.False(overlay.LeftSideGuideTutorialTipView!.MainCanvasGroup.Alpha > 0);

        // The start button must work at once, without the guide's delay, and the chest must go on
        // opening as it would without a tutorial.
        var start = overlay.StartOpeningButton.Button;
        Assert.True(game.Engine.UI.TakesTouch(start.Node) && start.IsInteractable);
        game.Click(start.Node);
        game.RunUntil(() => overlay.FirstLootBoxCell.LootBoxData?.LootBoxState == LootBoxState.Opening);
        game.Click("back");
        game.RunUntil(() => game.IsMenuFree);
    }

    [Fact]
    public void A_start_that_fails_and_is_given_up_keeps_the_step_until_a_later_start_gets_through()
    {
        // The link's options have to go into the launch, as Break and Mend later act on that same
        // game.
        var link = new UnreliableLink();
        using var game = Launch(1280, 720, link.Options);
        game.Click(game.FindRunning<MainMenuScreenView>()!.LootBoxButton.Node);
        game.RunUntil(() => game.Shows<LootBoxesScreen>() && game.FindRunning<HoldOnScreen>() is null);
        var overlay = game.FindRunning<LootBoxesScreen>()!.LootBoxesTutorialView;
        game.RunFor(0.6f);
        game.Click(overlay.FirstCellTutorialButton.Button.Node);
        var start = overlay.StartOpeningButton.Button;
        // Being interactable isn't enough: the button must also lie above the shade to take the
        // touch.
        game.RunUntil(() => start.IsInteractable && game.Engine.UI.TakesTouch(start.Node));
        game.RunFor(0.5f);

        // Broken only now, so that the launch and the earlier steps get through and just the start
        // request fails.
        link.Break(game);
        game.Click(start.Node);
        game.RunUntil(() => game.Resolve<UIManager>().IsDialogOpen(UIDialogScreenId.MetaServerError));
        // "Deny" gives up the request instead of trying again. The chest must then still be
        // closed, and the step must still hold up its button for another try.
        game.Click("Deny");
        game.RunFor(1);
        Assert.Equal(LootBoxState.Closed, overlay.FirstLootBoxCell.LootBoxData!.LootBoxState);
        Assert.True(overlay.StartOpeningButton.IsLifted && game.Engine.UI.TakesTouch(start.Node));

        // The second start is the same click on the same button. The walkthrough then goes on to
        // its last step and completes.
        link.Mend();
        game.Click(start.Node);
        var fastOpen = overlay.FastOpenButton.Button;
        AwaitGuide(game, fastOpen.Node, "tutorial-chests-start-again");
        game.Click(fastOpen.Node);
        game.RunUntil(() => game.FindRunning<LootBoxRewardPopupScreen>() is not null);
        Assert.True(game.Resolve<ITutorialManager>().IsTutorialComplete(TutorialType.LootBoxes));
    }

    private static GameDriver Launch(int width, int height, DriverOptions? options = null)
    {
        // Copies the given options and replaces three of them, so a caller's other settings, such
        // as those of the link, are kept. Values that a caller sets for these three are
        // overwritten.
        var game = GameDriver.LaunchToMenu((options ?? new DriverOptions()) with
        {
            Tutorials = new TutorialContainer(LootBoxesTutorial.Build()),
            IsNewToTutorials = true,
            ScreenSize = (width, height),
        });
        game.RunFor(0.1f);
        return game;
    }

    // The guide has come and the step's control takes presses: the rest of the screen must not react, the guide's
    // words must fit, and in no window may the guide cover the chest, what it holds or the control.
    private static void AwaitGuide(GameDriver game, Node control, string picture, int width = 1280, int height = 720)
    {
        // The control becomes interactable before the guide has settled, hence the further half
        // second.
        game.RunUntil(() => control.Get<Zuzared.Engine.UI.Button>().IsInteractable);
        game.RunFor(0.5f);
        var overlay = game.FindRunning<LootBoxesScreen>()!.LootBoxesTutorialView;
        // The clear button over the first slot stands for the slot, which is named whole.
        var chest = overlay.FirstLootBoxCell.Node;
        // For the first step the whole chest cell is compared with the guide, not the clear button
        // over it. In the later steps it is the control itself.
        var button = control == overlay.FirstCellTutorialButton.Button.Node ? chest : control;
        game.ExpectGuidanceClear(overlay, picture, chest, overlay.ChestDetails!, button);
        // Puts the window at the size the test asked for after the clearance check, and lets the
        // layout follow before touches and labels are judged.
        game.Resize(width, height);
        game.RunFrames(4);
        Assert.True(game.Engine.UI.TakesTouch(control), $"{control} is not above the shade");
        Assert.All(game.Engine.UI.VisibleLabels(), label => Assert.False(label.Overflows, label.PlainText));
        game.Capture(picture);
        // Comes last, after the picture. The caller clicks the control next, so a reaction to this
        // click elsewhere would break the step it is about to take.
        game.ClickAwayFrom(control);
    }
}
