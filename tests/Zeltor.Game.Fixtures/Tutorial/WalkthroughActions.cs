using System.Globalization;
using System.Text.RegularExpressions;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Tutorial.Walkthroughs;

/// <summary>What a player does while a menu walkthrough leads the way.</summary>
public static class WalkthroughActions
{
    private const float GuideSeconds = 5;
    private const float TipSeconds = 0.6f;

    private const string Invitation = "the invitation to go on";

    /// <summary>The windows in which the guide must leave in view what it explains, from the smallest up.</summary>
    private static readonly (int Width, int Height)[] GuidedWindows =
        [(1024, 576), (1024, 768), (1280, 720), (2560, 1080)];

    /// <summary>A new player who meets only the given tutorials.</summary>
    public static GameDriver LaunchNewTo(params BaseTutorial[] tutorials) => GameDriver.LaunchToMenu(
        new DriverOptions { Tutorials = new TutorialContainer(tutorials), IsNewToTutorials = true });

    /// <summary>
    /// Waits for the guide's invitation to go on, and clicks anywhere. Named, the moment is kept as a picture in
    /// each shape of window, in each of which the guide and the invitation must leave clear what the step is about,
    /// <paramref name="about"/> among it.
    /// </summary>
    public static void ReadOn(
        this GameDriver game, MetaTutorialView overlay, string? picture = null, params Node[] about)
    {
        var fader = overlay.TutorialFaderView!;
        game.RunUntil(() => fader.IsFullScreenButtonShown, GuideSeconds);
        if (picture is not null)
        {
            game.ExpectGuidanceClear(overlay, picture, about);
            game.CaptureAtEveryAspect(picture);
        }

        game.Click(fader.FullScreenButton.Node);
        game.RunUntil(() => !fader.IsFullScreenButtonShown, GuideSeconds);
    }

    /// <summary>
    /// Waits until the control that the step lifts takes presses, tries the rest of the screen and the keys first
    /// when asked to, and presses it. Named, the moment is kept as a picture as in <see cref="ReadOn"/>, and checked
    /// the same way when the step's overlay is given.
    /// </summary>
    public static void PressLifted(
        this GameDriver game,
        Button control,
        bool triesAround = false,
        string? picture = null,
        MetaTutorialView? overlay = null)
    {
        game.RunUntil(() => control.IsEnabled && game.Engine.UI.TakesTouch(control.Node), GuideSeconds);
        if (picture is not null)
        {
            // The guide may still be taking in its breath.
            game.RunFor(TipSeconds);
            if (overlay is not null)
            {
                game.ExpectGuidanceClear(overlay, picture);
            }

            game.CaptureAtEveryAspect(picture);
        }

        if (triesAround)
        {
            game.ClickAwayFrom(control.Node);
        }

        game.Click(control.Node);
    }

    /// <summary>
    /// Checks in each guided window that the guide's figure and bubble and the invitation to go on, where they show,
    /// lie inside the window and cover nothing of what the step is about, which holds <paramref name="about"/>.
    /// </summary>
    public static void ExpectGuidanceClear(
        this GameDriver game, MetaTutorialView overlay, string moment, params Node[] about)
    {
        Assert.All(about, part => Assert.True(overlay.Focus.Contains(part), $"At {moment}, {part} is not named."));
        var ui = game.Engine.UI;
        var shown = new List<(string Name, Node Node)>();
        foreach (var tip in new[] { overlay.LeftSideGuideTutorialTipView, overlay.RightSideGuideTutorialTipView })
        {
            if (tip is { MainCanvasGroup.Alpha: > 0, Node.IsActiveInScene: true })
            {
                shown.Add(($"{tip.Node.Name}'s bubble", tip.TextLabel.Node.Parent!));
                shown.Add((tip.Node.Name, tip.Node.FindChild("Guide")!));
            }
        }

        if (overlay.MetaTutorialContinueFaderView is { MainCanvasGroup.Alpha: > 0 } proceed)
        {
            shown.Add((Invitation, proceed.Node.FindChild("ContinueLine")!));
        }

        Assert.NotEmpty(shown);
        Assert.False(overlay.Focus.Count == 0, $"At {moment}, the step names nothing that the guide must leave clear.");
        foreach (var (width, height) in GuidedWindows)
        {
            game.Resize(width, height);
            game.RunFrames(2);
            var window = new Rect(new Vector2(-0.5f), new Vector2(width + 0.5f, height + 0.5f));
            // What the step is about shows; what it keeps clear besides may come and go.
            Assert.All(about, part => Assert.True(
                overlay.Locate(part) is { IsActiveInScene: true }, $"At {moment}, {part} is not in view."));
            var focus = overlay.Focus.Select(overlay.Locate).OfType<Node>().Where(node => node.IsActiveInScene)
                .Select(node => (node.Name, Rect: ui.ScreenRect(node))).ToArray();
            var all = string.Join("; ", shown.Select(part => $"{part.Name} {ui.ScreenRect(part.Node)}"));
            foreach (var (name, node) in shown)
            {
                var rect = ui.ScreenRect(node);
                var where = $"At {moment} in {width}x{height}, {name} at {rect}";
                Assert.True(window.Union(rect) == window, $"{where} leaves the window.");
                foreach (var target in focus)
                {
                    // The picture is taken only for a failure, as each one is a whole frame written to disk.
                    if (rect.Inflated(-0.5f).Overlaps(target.Rect))
                    {
                        Assert.Fail(
                            $"{where} covers '{target.Name}' at {target.Rect}, with {all}. "
                            + $"Picture: {game.Capture("covered")}");
                    }
                }
            }

            // The invitation covers no word of the screen either, whatever the step is about, but for a button's,
            // which it may cover where the step and the guide leave it no other room, as it reads after a title.
            if (shown.Find(part => part.Name == Invitation).Node is { } line)
            {
                var rect = ui.ScreenRect(line).Inflated(-0.5f);
                if (ui.VisibleLabels().FirstOrDefault(label => label.Node.IsUnder(overlay.Node.Parent!)
                    && !label.Node.IsUnder(overlay.Node) && label.Node.FindInParents<Button>() is null
                    && ui.ScreenRect(label.Node).Overlaps(rect)) is { } covered)
                {
                    Assert.Fail(
                        $"At {moment} in {width}x{height}, the invitation at {rect} covers \"{covered.PlainText}\" at "
                        + $"{ui.ScreenRect(covered.Node)}. Picture: {game.Capture("covered")}");
                }
            }
        }
    }

    /// <summary>
    /// Checks in each guided window that the guide's figure and bubble, where they show, cover nothing of a box in
    /// the arena that the step speaks of, found anew in each; the window is left as it was.
    /// </summary>
    public static void ExpectGuideOffArena(
        this GameDriver game, MetaTutorialView overlay, string moment, string what, Func<Rect> world)
    {
        var ui = game.Engine.UI;
        var size = game.Engine.Display.Size;
        foreach (var (width, height) in GuidedWindows)
        {
            game.Resize(width, height);
            game.RunFrames(2);
            var camera = game.Engine.Renderer.MainCamera!;
            var box = world();
            var (a, b) = (camera.WorldToScreen(box.Min), camera.WorldToScreen(box.Max));
            var subject = new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
            foreach (var tip in new[] { overlay.LeftSideGuideTutorialTipView, overlay.RightSideGuideTutorialTipView })
            {
                if (tip is not { MainCanvasGroup.Alpha: > 0, Node.IsActiveInScene: true })
                {
                    continue;
                }

                foreach (var part in new[] { tip.TextLabel.Node.Parent!, tip.Node.FindChild("Guide")! })
                {
                    // The picture is taken only for a failure, as each one is a whole frame written to disk.
                    var rect = ui.ScreenRect(part).Inflated(-0.5f);
                    if (rect.Overlaps(subject))
                    {
                        Assert.Fail(
                            $"At {moment} in {width}x{height}, the guide's {part.Name} at {rect} covers {what} at "
                            + $"{subject}. Picture: {game.Capture("covered")}");
                    }
                }
            }
        }

        game.Resize((int)size.X, (int)size.Y);
        game.RunFrames(2);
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

    private static readonly Regex SentStep = new("\"eventType\":\"TutorialStep\".*\"CompletedStepNum\":(\\d+)");

    /// <summary>
    /// The tutorial steps in the order that the game sent them. Two rows of one frame are two requests, which the
    /// server may take either way round, so where two steps end together only this order is the game's own.
    /// </summary>
    public static int[] StepsSent(this GameDriver game) =>
    [
        .. game.Log.Select(entry => SentStep.Match(entry.Text))
            .Where(step => step.Success)
            .Select(step => int.Parse(step.Groups[1].Value, CultureInfo.InvariantCulture)),
    ];

    /// <summary>The tutorial steps that analytics received, in their order.</summary>
    public static int[] StepsLogged(this GameDriver game) =>
    [
        .. game.Rows("TutorialStep").Select(row =>
        {
            var key = "\"CompletedStepNum\":";
            var start = row.IndexOf(key, StringComparison.Ordinal) + key.Length;
            var end = row.IndexOfAny([',', '}'], start);
            return int.Parse(row[start..end], CultureInfo.InvariantCulture);
        }),
    ];
}
