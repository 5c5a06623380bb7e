/*
 * Drives a tutorial overlay attached to a small screen with two buttons, and counts which of them,
 * or the overlay's continue button, receives each press. The constructor builds the screen, lets
 * it settle and only then subscribes the counters that the tests compare. Part of the tests follow
 * the layers that dim, block or lift controls; others step through tips and the delayed invitation
 * to see when callbacks run, and when they must not. The last ones cover the press-here animations
 * and the limits on settings.
 */
using Zeltor.Content;
using Zeltor.Game.Tests.UI;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zuzared.Engine;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;
using static Zeltor.Content.Widgets;

namespace Zeltor.Game.Tests.Tutorial.Views;

/// <summary>The overlay of a walkthrough on a screen of the test's own, clicked and stepped frame by frame.</summary>
public sealed class TutorialOverlayTests : ScreenTest
{
    private readonly ZeltorButton _free;
    private readonly ZeltorButton _lifted;
    private readonly TutorialButtonSortingOrderSwitcher _switcher;
    private readonly TestOverlay _overlay;
    private int _freeClicks;
    private int _liftedClicks;
    private int _continues;

    public TutorialOverlayTests()
    {
        _free = Buttons.Secondary(null).Named("Free").Size(240, 80).At(Anchor.Left, 200, 0);
        // Escape presses this button too, so _freeClicks shows whether the blocker stops keys as
        // well as clicks.
        _free.Node.Add(new KeyShortcut(Key.Escape));
        _lifted = Buttons.Primary(null).Named("Lifted").Size(240, 80).At(Anchor.Right, 200, 0);
        _switcher = TutorialOverlayLayout.Lifting(_lifted);
        // The lifted button sits in a box of its own, so the two are not siblings on the screen.
        var screen = Box(_free, Box(_lifted).Fill()).Fill();
        _overlay = TutorialOverlayLayout.Attach(screen.Node, new TestOverlay());
        Place(screen);
        RunFor(0.1f);
        _free.Clicked += () => _freeClicks++;
        _lifted.Clicked += () => _liftedClicks++;
        _overlay.OnContinueScreenButtonClicked += () => _continues++;
    }

    [Fact]
    public void The_shade_only_dims_the_blocker_swallows_clicks_and_keys_and_a_lifted_control_takes_presses_above_both()
    {
        _overlay.SetActiveFullScreenFader(true);
        RunFor(0.3f);
        Assert.Equal(1f, _overlay.TutorialFaderView!.FaderCanvasGroup.Alpha);
        // The shade is fully drawn by now, and the click still gets through.
        ClickOn(_free);
        Assert.Equal(1, _freeClicks);

        _overlay.SetActiveMainUiBlocking(true);
        _switcher.SetChangedSortingOrder();
        // Neither this click nor Escape may count: the free button stays at 1 while the lifted one
        // goes from 0 to 1.
        ClickOn(_free);
        PressKey(Key.Escape);
        ClickOn(_lifted);
        Assert.Equal((1, 1), (_freeClicks, _liftedClicks));
        Assert.True(Engine.UI.TakesTouch(_lifted.Node));
        Engine.Renderer.SavePng(CaptureFolder.PathOf("tutorial-overlay-lifted-1280x720"));

        _overlay.SetActiveContinueScreenButton(true);
        // The continue button covers the screen under the lifted control: a press over the free
        // button and one in a corner both count as continue, while the third reaches the lifted
        // button.
        ClickOn(_free);
        Click(new Vector2(40, 40));
        ClickOn(_lifted);
        Assert.Equal((1, 2, 2), (_freeClicks, _liftedClicks, _continues));

        _overlay.SetActiveContinueScreenButton(false);
        _switcher.SetDefaultSortingOrder();
        // The blocker is still on, so once the lift ends this click is swallowed and the count
        // stays at 2.
        ClickOn(_lifted);
        Assert.Equal(2, _liftedClicks);

        _overlay.SetActiveMainUiBlocking(false);
        _overlay.SetActiveFullScreenFader(false);
        // Two clicks and Escape bring the free button from 1 to 3 and the lifted one from 2 to 3;
        // the continue count rests at 2.
        ClickOn(_free);
        ClickOn(_lifted);
        PressKey(Key.Escape);
        Assert.Equal((3, 3, 2), (_freeClicks, _liftedClicks, _continues));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_control_returned_to_default_ends_its_override_and_falls_back_under_the_blocker(bool restoreNumber)
    {
        // A second switcher works on the same canvas, and both values of the flag must end alike:
        // no override, and the control back under the blocker.
        var plain = _lifted.Node.Add(new TutorialCanvasSortingOrderSwitcher
        {
            Canvas = _switcher.Canvas,
            SortingOrderToChange = SortOrder.TutorialLifted,
            NeedOverrideSortingOrderWhenReturnToDefault = restoreNumber,
        });
        _overlay.SetActiveMainUiBlocking(true);
        RunFor(0.1f);

        plain.SetChangedSortingOrder();
        Assert.True(plain.IsLifted);
        Assert.True(Engine.UI.TakesTouch(_lifted.Node));
        plain.SetDefaultSortingOrder();
        Assert.False(_switcher.Canvas.OverrideSorting);
        Assert.False(Engine.UI.TakesTouch(_lifted.Node));
    }

    [Fact]
    public void A_changing_tip_takes_its_new_text_between_the_middle_and_the_end_and_unlocks_once_at_the_end()
    {
        var tip = _overlay.RightSideGuideTutorialTipView!;
        var shown = 0;
        _overlay.ShowSideTip(SideTip.Right, "First words", () => shown++);
        RunFor(0.6f);
        Assert.Equal((1, 1f), (shown, tip.MainCanvasGroup.Alpha));

        var middles = 0;
        var unlocks = 0;
        var textAtMiddle = "";
        _overlay.ChangeSideTip(
            SideTip.Right,
            () =>
            {
                middles++;
                // Read before the new text is set, which proves that the old words stand until the
                // middle.
                textAtMiddle = tip.TextLabel.Text;
                _overlay.SetTipText(SideTip.Right, "Second words");
                // Set from within the middle callback, this takes the place of the end callback
                // given to ChangeSideTip, which fails the test if it ever runs.
                _overlay.SetOnChangeCompleteCallback(SideTip.Right, () => unlocks++);
            },
            () => Assert.Fail("The change's own end is replaced by the next chapter's."));
        var middleFrame = -1;
        var endFrame = -1;
        for (var frame = 0; frame < 60; frame++)
        {
            RunFor(Clock.FixedStep);
            // Keeps the first frame on which the callback was seen; -1 means not yet.
            middleFrame = middles == 1 && middleFrame < 0 ? frame : middleFrame;
            endFrame = unlocks == 1 && endFrame < 0 ? frame : endFrame;
            Assert.Equal(middles == 0 ? "First words" : "Second words", tip.TextLabel.Text);
        }

        Assert.Equal((1, 1, "First words"), (middles, unlocks, textAtMiddle));
        // The middle must come after the first frame and strictly before the end, so the two
        // callbacks cannot fall on the same frame.
        Assert.InRange(middleFrame, 1, endFrame - 1);
        Assert.Equal(1f, tip.MainCanvasGroup.Alpha);
    }

    [Fact]
    public void The_invitation_to_go_on_comes_after_the_pause_and_its_show_and_a_hide_cancels_it()
    {
        var delay = TutorialOverlayLayout.ContinueSettings().DelayBeforeShow;
        var layer = _overlay.MetaTutorialContinueFaderView!;
        Assert.Equal(delay, layer.DelayBeforeShow);
        var calls = 0;
        // The layer is already hidden, yet the callback must still run, and within one step.
        _overlay.HideContinueFaderView(() => calls++);
        RunFor(Clock.FixedStep);
        Assert.Equal((1, 0f), (calls, layer.MainCanvasGroup.Alpha));
        calls = 0;
        var start = Engine.Clock.UnscaledTime;
        var calledAt = float.NaN;
        // The time is noted inside the callback, as the run below goes on well past it.
        _overlay.ShowContinueFaderViewWithDelay(() => (calls, calledAt) = (calls + 1, Engine.Clock.UnscaledTime));
        RunFor(delay - 0.1f);
        Assert.Equal((0, 0f), (calls, layer.MainCanvasGroup.Alpha));
        RunFor(1f);
        Assert.Equal(1, calls);
        // At least 0.15 seconds beyond the delay: the callback waits for the show to play, not
        // just for the pause to end.
        Assert.InRange(calledAt - start, delay + 0.15f, delay + 0.4f);
        Assert.True(layer.MainCanvasGroup.Alpha > 0.5f);

        _overlay.HideContinueFaderView(null);
        RunFor(0.5f);
        Assert.Equal(0f, layer.MainCanvasGroup.Alpha);
        _overlay.ShowContinueFaderViewWithDelay(() => calls++);
        RunFor(delay / 2);
        // Hidden halfway through the pause. Twice the full delay later the count is still the 1
        // from the first showing, so the pending show was dropped and not merely put off.
        _overlay.HideContinueFaderView(null);
        RunFor(delay * 2);
        Assert.Equal((1, 0f), (calls, layer.MainCanvasGroup.Alpha));
    }

    [Fact]
    public void Resetting_the_guidance_leaves_nothing_on_the_screen_and_runs_no_waiting_callback()
    {
        var calls = 0;
        _overlay.SetActiveMainUiBlocking(true);
        _overlay.SetActiveFullScreenFader(true);
        _overlay.ShowSideTip(SideTip.Left, "Look here", () => calls++);
        _overlay.ShowContinueFaderViewWithDelay(() => calls++);
        // Long enough for the tip and the pause to be under way, so the reset has running work to
        // cancel.
        RunFor(0.1f);

        _overlay.ResetGuidance();
        RunFor(3f);
        Assert.Equal(0, calls);
        Assert.Empty(Engine.UI.VisibleLabels());
        Assert.False(_overlay.TutorialFaderView!.IsFaderShown);
        // Reaching the button proves that the reset took the blocker away too.
        ClickOn(_free);
        Assert.Equal(1, _freeClicks);
    }

    [Fact]
    public void An_overlay_without_parts_does_nothing_and_calls_nothing_back()
    {
        // Added without the layout's Attach, so this overlay has no views to act on. Its callbacks
        // are dropped rather than run at once, and its blocking must not reach the free button.
        var bare = Place(Box()).Node.Add(new TestOverlay());
        var calls = 0;
        bare.ShowSideTip(SideTip.Right, "Nobody hears this", () => calls++);
        bare.ChangeSideTip(SideTip.Left, () => calls++, () => calls++);
        bare.ShowContinueFaderViewWithDelay(() => calls++);
        bare.SetActiveMainUiBlocking(true);
        bare.SetActiveFullScreenFader(true);
        bare.ResetGuidance();
        RunFor(3f);
        Assert.Equal(0, calls);
        ClickOn(_free);
        Assert.Equal(1, _freeClicks);
    }

    [Fact]
    public void A_press_here_animation_goes_away_at_the_first_press_on_its_control()
    {
        var clicked = Buttons.Quiet(null).Size(200, 64).At(Anchor.Top, -200, 140);
        var pressed = Blocker().Size(200, 64).At(Anchor.Top, 200, 140);
        var first = Box().Hidden();
        var second = Box().Hidden();
        // The two helpers react at different moments: this one to its button's click, the other to
        // the pointer going down.
        clicked.Node.Add(new TutorialOnClickButtonDisabledAnimation { Button = clicked, Animation = first.Node });
        pressed.Node.Add(new TutorialOnPointerDownDisabledAnimation { Animation = second.Node });
        Place(Box(clicked, pressed, first, second).Fill());
        // Shown by hand once in place, as both boxes are made hidden.
        first.Node.IsActive = second.Node.IsActive = true;
        RunFor(0.1f);

        Send(InputEvent.PointerDown(InputEvent.MouseId, CenterOf(pressed)));
        // Only the press has been sent, so the pointer-down animation is gone while the click one
        // still shows.
        Assert.Equal((true, false), (first.Node.IsActive, second.Node.IsActive));
        Send(InputEvent.PointerUp(InputEvent.MouseId, CenterOf(pressed)));
        ClickOn(clicked);
        Assert.False(first.Node.IsActive);
    }

    [Fact]
    public void A_pause_of_no_time_before_the_invitation_is_refused_when_the_settings_load()
    {
        // NaN needs its own case: it compares false with any bound, so a plain test for zero or
        // less would let it through. The 120 shows that the pause has an upper limit as well.
        foreach (var seconds in new[] { 0f, -1f, float.NaN, 120f })
        {
            Assert.Throws<InvalidOperationException>(() =>
                new SettingsRegistry().Load(new MetaTutorialContinueFaderViewSettings { DelayBeforeShow = seconds }));
        }
    }

    private void ClickOn(Component widget) => Click(CenterOf(widget));

    /// <summary>
    /// Sends both events with no frame between them, so the shortcut has to answer to the events
    /// themselves.
    /// </summary>
    private void PressKey(Key key)
    {
        Send(InputEvent.KeyDown(key));
        Send(InputEvent.KeyUp(key));
    }

    private sealed class TestOverlay : MetaTutorialView;
}
