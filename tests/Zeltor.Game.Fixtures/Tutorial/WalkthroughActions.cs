using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Tutorial.Walkthroughs;

/// <summary>What a player does while a menu walkthrough leads the way.</summary>
public static class WalkthroughActions
{
    private const float GuideSeconds = 5;
    private const float TipSeconds = 0.6f;

    /// <summary>A new player who meets only the given tutorials.</summary>
    public static GameDriver LaunchNewTo(params BaseTutorial[] tutorials) => GameDriver.LaunchToMenu(
        new DriverOptions { Tutorials = new TutorialContainer(tutorials), IsNewToTutorials = true });

    /// <summary>
    /// Waits for the guide's invitation to go on, and clicks anywhere. Named, the moment is kept as a picture in
    /// each shape of window.
    /// </summary>
    public static void ReadOn(this GameDriver game, MetaTutorialView overlay, string? picture = null)
    {
        var fader = overlay.TutorialFaderView!;
        game.RunUntil(() => fader.IsFullScreenButtonShown, GuideSeconds);
        if (picture is not null)
        {
            game.CaptureAtEveryAspect(picture);
        }

        game.Click(fader.FullScreenButton.Node);
        game.RunUntil(() => !fader.IsFullScreenButtonShown, GuideSeconds);
    }

    /// <summary>
    /// Waits until the control that the step lifts takes presses, tries the rest of the screen and the keys first
    /// when asked to, and presses it.
    /// </summary>
    public static void PressLifted(
        this GameDriver game, Button control, bool triesAround = false, string? picture = null)
    {
        game.RunUntil(() => control.IsEnabled && game.Engine.UI.TakesTouch(control.Node), GuideSeconds);
        if (picture is not null)
        {
            // The guide may still be taking in its breath.
            game.RunFor(TipSeconds);
            game.CaptureAtEveryAspect(picture);
        }

        if (triesAround)
        {
            game.ClickAwayFrom(control.Node);
        }

        game.Click(control.Node);
    }

    /// <summary>Whether the overlay has nothing left on: no shade, no blocker, no guide and no invitation.</summary>
    public static bool IsClear(this MetaTutorialView overlay) =>
        overlay.TutorialFaderView is { IsFaderShown: false, IsBlocking: false, IsFullScreenButtonShown: false }
        && overlay.RightSideGuideTutorialTipView!.MainCanvasGroup.Alpha == 0
        && overlay.LeftSideGuideTutorialTipView!.MainCanvasGroup.Alpha == 0
        && overlay.MetaTutorialContinueFaderView is { IsShowPending: false, MainCanvasGroup.Alpha: 0 };

    /// <summary>
    /// Stops every tutorial, as a new sign-in does, lets their waits run out, and checks that the screen under the
    /// overlay has nothing of the walkthrough left: no shade or guide, nothing lifted, lit, pointed at or locked.
    /// </summary>
    public static void StopTutorialsAndExpectClearScreen(this GameDriver game, MetaTutorialView overlay)
    {
        game.Resolve<ITutorialManager>().Terminate();
        game.RunFor(3);
        var screen = overlay.Node.Parent!;
        Assert.True(overlay.IsClear());
        Assert.All(screen.FindAllInChildren<TutorialCanvasSortingOrderSwitcher>(), switcher =>
            Assert.False(switcher.IsLifted, switcher.Node.Name));
        Assert.All(screen.FindAllInChildren<TutorialButtonSortingOrderSwitcher>(), switcher =>
            Assert.True(switcher.IsButtonActive && switcher.Button.Interactable, switcher.Node.Name));
        Assert.All(screen.FindAllInChildren<TutorialShining>(), shining =>
            Assert.Equal(0, shining.MainCanvasGroup.Alpha));
        Assert.All(screen.FindAllInChildren<TutorialArrowController>(), arrow =>
            Assert.False(arrow.Node.IsActiveInScene, arrow.Node.Name));
    }

    /// <summary>The tutorial steps that analytics received, in their order.</summary>
    public static int[] StepsLogged(this GameDriver game) =>
    [
        .. game.Rows("TutorialStep").Select(row =>
        {
            var key = "\"CompletedStepNum\":";
            var start = row.IndexOf(key, StringComparison.Ordinal) + key.Length;
            var end = row.IndexOfAny([',', '}'], start);
            return int.Parse(row[start..end], System.Globalization.CultureInfo.InvariantCulture);
        }),
    ];
}
