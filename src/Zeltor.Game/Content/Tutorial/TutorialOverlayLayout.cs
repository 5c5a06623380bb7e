using Zeltor.Match.View;
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The overlay that a screen with a walkthrough lays over its content: a deep shade, the blocker and the continue
/// button under it, the guide at both edges and the "click anywhere" line above, all at orders of their own between
/// the screen's layer and the next, so that a popup or a dialog opened during a walkthrough is never shaded.
/// </summary>
public static class TutorialOverlayLayout
{
    public const float ContinueTextSize = 20;

    // The pointer's arrow fills less of its picture than the finger does of its own, so it is drawn larger to stand
    // as tall as the finger in the same place.
    private const float PointerSize = 44;

    private const float ShadeAlpha = 0.72f;
    private const float GuideInSeconds = 0.3f;
    private const float GuideOutSeconds = 0.2f;
    private const float ContinueFadeSeconds = 0.25f;
    private const string Breathing = "Breathing";

    /// <summary>The pause before the invitation to go on, in which the player reads the guide.</summary>
    public static MetaTutorialContinueFaderViewSettings ContinueSettings() => new() { DelayBeforeShow = 1.2f };

    /// <summary>The guide grows in from a little smaller as it fades in.</summary>
    public static GuideTutorialTipViewSettings GuideSettings() => new()
    {
        StartGuideAppearingAlpha = 0f,
        EndGuideAppearingAlpha = 1f,
        StartGuideAppearingScale = new Vector3(0.8f, 0.8f, 1f),
        EndGuideAppearingScale = Vector3.One,
    };

    /// <summary>
    /// Lays the overlay over a main screen's content, which <paramref name="screen"/> must already hold, and gives
    /// <paramref name="view"/> its parts. A popup's overlay passes the popup's own orders.
    /// </summary>
    /// <param name="guideRaise">
    /// How far above the middle of the screen's edges the guides stand, so that a screen keeps them off what its steps
    /// point at; below the middle when negative.
    /// </param>
    /// <param name="continueAt">Where the invitation to go on stands, clear of the screen's own buttons.</param>
    /// <param name="guideShrinksBeforeTop">
    /// Whether the guide shrinks as far as it may before it stands in the band along the top, on a screen that leaves
    /// the invitation no other room.
    /// </param>
    public static T Attach<T>(
        Node screen,
        T view,
        int shadeOrder = SortOrder.TutorialShade,
        int tipOrder = SortOrder.TutorialTip,
        float guideRaise = GuideLayout.Raise,
        Anchor continueAt = Anchor.Bottom,
        bool guideShrinksBeforeTop = false)
        where T : MetaTutorialView
    {
        var fader = Fader(shadeOrder);
        var right = Tip(SideTip.Right, guideRaise, out var rightParts);
        var left = Tip(SideTip.Left, guideRaise, out var leftParts);
        var proceed = Continue(continueAt, out var line);
        var guidance = Box(left.Node.Rect(), right.Node.Rect(), proceed.Node.Rect())
            .Named("TutorialGuidance").Floating().Fill()
            .And(new Canvas { OverrideSorting = true, SortingOrder = tipOrder })
            .Group(out var group);
        group.BlocksInput = false;
        var overlay = Box(fader.Node.Rect(), guidance).Named("TutorialOverlay").Floating().Fill();
        screen.Rect().With(overlay);
        view.TutorialFaderView = fader;
        view.RightSideGuideTutorialTipView = right;
        view.LeftSideGuideTutorialTipView = left;
        view.MetaTutorialContinueFaderView = proceed;
        var added = overlay.Node.Add(view);
        overlay.Node.Add(new TutorialGuidancePlacer
        {
            View = added,
            Guides = [rightParts, leftParts],
            ContinueLine = line,
            TopReserve = Frames.TopPanelHeight,
            ShrinksBeforeTop = guideShrinksBeforeTop,
        });
        return added;
    }

    /// <summary>
    /// Lets a walkthrough lift <paramref name="button"/> above the shade, lock it and hear it; with
    /// <paramref name="lifted"/>, that part around the button is what rises, so that a clear button over a picture
    /// lifts the picture with it.
    /// </summary>
    public static TutorialButtonSortingOrderSwitcher Lifting(
        Button button, Component? lifted = null, int order = SortOrder.TutorialLifted)
    {
        var node = (lifted ?? button).Node;
        return node.Add(new TutorialButtonSortingOrderSwitcher
        {
            Button = button,
            Canvas = node.Find<Canvas>() ?? node.Add(new Canvas()),
            SortingOrderToChange = order,
        });
    }

    /// <summary>An arrow drawn over the guide's layer, hidden until shown, that points at its parent.</summary>
    /// <param name="edge">The parent's edge outside which the arrow stands.</param>
    /// <param name="pointingDegrees">From pointing right, anticlockwise.</param>
    public static UIRect Arrow(Anchor edge, float pointingDegrees, float along = 0)
    {
        var outside = -TutorialHelpersLayout.ArrowSize;
        var isSide = edge is Anchor.Left or Anchor.Right;
        return TutorialHelpersLayout.Arrow(pointingDegrees, out _).Floating()
            .At(edge, isSide ? outside : along, isSide ? along : outside)
            .And(new Canvas { OverrideSorting = true, SortingOrder = SortOrder.TutorialTip })
            .Hidden();
    }

    /// <summary>Lets a walkthrough lift a part of a screen, a list of slots for instance, above the shade.</summary>
    public static TutorialCanvasSortingOrderSwitcher Lifting(Component part, int order = SortOrder.TutorialLifted)
    {
        var canvas = part.Node.Find<Canvas>() ?? part.Node.Add(new Canvas());
        return part.Node.Add(new TutorialCanvasSortingOrderSwitcher { Canvas = canvas, SortingOrderToChange = order });
    }

    private static TutorialFaderView Fader(int order)
    {
        var shade = Plate(Faces.Flat(Theme.Deep.WithAlpha(ShadeAlpha), 0)).Named("TutorialShade").Floating().Fill()
            .Group(out var faderGroup);
        var blocker = Blocker().Named("TutorialBlocker").Floating().Fill().Group(out var blockerGroup);
        var anywhere = Buttons.Bare(Blocker().Fill()).Named("ContinueAnywhere").Floating().Fill()
            .Group(out var buttonGroup);
        var root = Box(shade, blocker, anywhere).Named(nameof(TutorialFaderView)).Floating().Fill()
            .And(new Canvas { OverrideSorting = true, SortingOrder = order })
            .Group(out var main);
        return root.Node.Add(new TutorialFaderView
        {
            MainCanvasGroup = main,
            RaycastBlockerCanvasGroup = blockerGroup,
            FaderCanvasGroup = faderGroup,
            FullScreenButtonCanvasGroup = buttonGroup,
            FullScreenButton = anywhere,
        });
    }

    private static GuideTutorialTipView Tip(
        SideTip side, float raise, out TutorialGuidancePlacer.GuideParts parts)
    {
        var tip = GuideLayout.Build(side, raise: raise);
        tip.Root.Group(out var group);
        group.BlocksInput = false;
        var node = tip.Root.Node;
        var bubble = tip.Bubble.Node;
        var guide = tip.Guide.Node;
        var bubbleRest = bubble.LocalScale;
        var guideRest = guide.LocalScale;
        void Grow(Node part, Vector2 rest, float share) => part.LocalScale = rest * share;

        var hidden = new AnimationClip(GuideTutorialTipView.HiddenClip)
            .Track(Curve.Constant(0), alpha => group.Alpha = alpha);
        GuideTutorialTipView? view = null;
        var show = new AnimationClip(GuideTutorialTipView.ShowGuideAnimationTriggerName)
            .Track(Curve.Smooth((0, 0), (GuideInSeconds * 0.6f, 1)), alpha => group.Alpha = alpha)
            .Track(Curve.Smooth((0, 0.6f), (GuideInSeconds * 0.7f, 1.06f), (GuideInSeconds, 1)),
                share => Grow(guide, guideRest, share))
            .Track(Curve.Smooth((0, 0.4f), (GuideInSeconds * 0.8f, 1.04f), (GuideInSeconds, 1)),
                share => Grow(bubble, bubbleRest, share))
            .Event(GuideInSeconds, () => view!.OnShowAnimationComplete());
        var gone = GuideOutSeconds;
        var change = new AnimationClip(GuideTutorialTipView.ChangeGuideAnimationTriggerName)
            .Track(Curve.Constant(1), alpha => group.Alpha = alpha)
            .Track(Curve.Smooth((0, 1), (gone, 0), (gone + (GuideInSeconds * 0.8f), 1.04f), (gone + GuideInSeconds, 1)),
                share => Grow(bubble, bubbleRest, share))
            .Event(gone, () => view!.OnChangeAnimationHideText())
            .Event(gone + GuideInSeconds, () => view!.OnChangeAnimationComplete());
        var hide = new AnimationClip(GuideTutorialTipView.HideGuideAnimationTriggerName)
            .Track(Curve.Smooth((0, 1), (GuideOutSeconds, 0)), alpha => group.Alpha = alpha)
            .Track(Curve.Smooth((0, 1), (GuideOutSeconds, 0.8f)), share => Grow(bubble, bubbleRest, share))
            .Event(GuideOutSeconds, () => view!.OnHideAnimationComplete());
        var immediately = new AnimationClip(GuideTutorialTipView.HideImmediatelyGuideAnimationTriggerName)
            .Track(Curve.Constant(0), alpha => group.Alpha = alpha)
            .Event(0, () => view!.OnHideAnimationComplete());
        var animator = new Animator { UsesRealTime = true }
            .Add(hidden).Add(show).Add(change).Add(hide).Add(immediately);
        node.Add(animator);
        view = node.Add(
            new GuideTutorialTipView { MainCanvasGroup = group, Animator = animator, TextLabel = tip.Text });
        node.Add(new GuideWordsFloor
        {
            Words = tip.Text,
            WordsGroup = tip.Text.Node.Add(new OpacityGroup { BlocksInput = false }),
            Bubble = bubble,
            BubbleRest = bubbleRest,
            Guide = node,
        });
        parts = new TutorialGuidancePlacer.GuideParts(view, tip.Guide.Node.Parent!.Rect(), tip.Bubble.Node.Rect());
        return view;
    }

    private static MetaTutorialContinueFaderView Continue(Anchor place, out UIRect placed)
    {
        var line = Plate(Faces.OverArena with { Rim = Theme.Gold.WithAlpha(0.7f) }).Named("ContinueLine")
            .AsRow(gap: 10).Padding(26, 12).Fit().At(place, place == Anchor.Bottom ? 0 : Theme.Margin, 40)
            .With(
                Box(
                        Icon(TutorialHelpersLayout.Finger, 28).Ref(out var finger),
                        Icon(TutorialHelpersLayout.Pointer, PointerSize).Ref(out var pointer))
                    .Size(28)
                    .And(new PointingPicture { Finger = finger.Node, Pointer = pointer.Node }),
                Caption("tutorial.continue", ContinueTextSize).Colored(Theme.Text));
        placed = line.Node.Rect();
        var root = Box(line).Named(nameof(MetaTutorialContinueFaderView)).Floating().Fill().Group(out var group);
        group.BlocksInput = false;
        MetaTutorialContinueFaderView? view = null;
        var hidden = new AnimationClip(MetaTutorialContinueFaderView.HiddenClip)
            .Track(Curve.Constant(0), alpha => group.Alpha = alpha);
        var shown = new AnimationClip(MetaTutorialContinueFaderView.ShownClip)
            .Track(Curve.Constant(1), alpha => group.Alpha = alpha);
        var showName = MetaTutorialContinueFaderView.ShowAnimationTransitionTriggerName;
        var show = new AnimationClip(showName) { Next = Breathing }
            .Track(Curve.Smooth((0, 0), (ContinueFadeSeconds, 1)), alpha => group.Alpha = alpha)
            .Event(ContinueFadeSeconds, () => view!.OnShowComplete());
        var breathing = new AnimationClip(Breathing) { Loops = true }
            .Track(Curve.Smooth((0, 1), (0.9f, 0.7f), (1.8f, 1)), alpha => group.Alpha = alpha);
        var hide = new AnimationClip(MetaTutorialContinueFaderView.HideAnimationTransitionTriggerName)
            .Track(Curve.Smooth((0, 1), (ContinueFadeSeconds * 0.6f, 0)), alpha => group.Alpha = alpha)
            .Event(ContinueFadeSeconds * 0.6f, () => view!.OnHideComplete());
        var animator = root.Node.Add(
            new Animator { UsesRealTime = true }.Add(hidden).Add(shown).Add(show).Add(breathing).Add(hide));
        return view = root.Node.Add(new MetaTutorialContinueFaderView { MainCanvasGroup = group, Animator = animator });
    }
}
