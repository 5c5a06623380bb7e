using Zeltor.Match.Battle;
using Zeltor.Match.View;
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The first match's hints over the match screen: the guide at the left edge, and three pointers, at the zone's
/// timer, the split button and the score just earned. None of them dims the arena or catches a pointer.
/// </summary>
public static class BattleTutorialLayout
{
    private const float ArrowSize = TutorialHelpersLayout.ArrowSize;
    private const float BubbleTextSize = 20;
    private const float SplitBubbleWidth = 340;
    private const float ScoreBubbleDrop = 52;

    /// <summary>Room below the zone's timer for its announcements, which the arrow leaves free.</summary>
    private const float ZoneAnnouncementHeight = 50;

    private const float GuideScale = 0.8f;
    private const float GuideHeight = -40;

    /// <summary>How much larger than a hunter arrow the zone's is, to be seen from the middle of the screen.</summary>
    private const float DangerZoneArrowScale = 5f;

    /// <summary>
    /// The arrow that stands on the zone's edge and points out at the danger zone beyond the upper left corner, as
    /// large as a grown cell.
    /// </summary>
    public static Template<TutorialWorldSpaceArrow> DangerZoneArrow { get; } = new("DangerZoneArrow", root =>
    {
        (root.LocalScale, root.LocalRotation) = (new Vector2(DangerZoneArrowScale), 135f);
        root.AddChild(TutorialHelpersLayout.WorldArrow.Build(out var arrow));
        return arrow;
    });

    /// <param name="hints">The match's own hints, which the guide keeps off while they show.</param>
    public static BRInGameTutorialView Attach(
        Node screen,
        Component leaderboard,
        BRTimerView zoneTimer,
        Component split,
        PushupsView pushups,
        IReadOnlyList<Node> hints)
    {
        leaderboard.Node.Rect().Group(out var leaderboardGroup);
        var view = new BRInGameTutorialView
        {
            // The arrow points at the zone's timer once the first circle is announced.
            SafeZoneReductionTutorialAnimation = Pointing(
                zoneTimer.Timer.Rect(), PanelStyle.Round,
                TutorialHelpersLayout.Arrow(90, out _).At(Anchor.Bottom, 0, -ArrowSize - ZoneAnnouncementHeight)),
            SplitTutorialAnimation = Pointing(
                split, PanelStyle.Round, TutorialHelpersLayout.Arrow(-90, out _).At(Anchor.Top, 0, -ArrowSize),
                Bubble("tutorial.real_battle.split").Width(SplitBubbleWidth).At(Anchor.TopRight, 0, -ArrowSize - 108)),

            // Right below the score that has just come up, clear of the player's cell in the middle.
            ScoreRewardTutorialAnimation = Pointing(
                pushups, shineCorner: null, Bubble("tutorial.real_battle.score_reward", Icons.ArrowUp).FitWidth()
                    .At(Anchor.Bottom, 0, -ScoreBubbleDrop)),
            LeaderBoardCanvasGroup = leaderboardGroup,
            MatchHints = hints,
        };
        TutorialOverlayLayout.Attach(screen, view);

        // The match keeps its effects above the middle of the left edge and the stick below it: the guide speaks from
        // between them, a little smaller than in the menus, so that it covers little of the arena.
        var guide = view.LeftSideGuideTutorialTipView!.Node;
        guide.Rect().At(Anchor.Left, Theme.Margin, GuideHeight);
        guide.LocalScale = new Vector2(GuideScale);
        return view;
    }

    /// <summary>A hint laid over a control, hidden until shown, that lights the control and points at it.</summary>
    private static Node Pointing(Component control, float? shineCorner, params IEnumerable<Component> parts)
    {
        var hint = Box(parts).Named("TutorialHint").Floating().Fill().Hidden().Group(out var group);
        group.BlocksInput = false;
        if (shineCorner is { } corner)
        {
            hint.With(TutorialHelpersLayout.Shining(corner));
        }

        control.With(hint);
        return hint.Node;
    }

    /// <summary>A sentence over the arena, which wraps once the bubble is given a width.</summary>
    private static Panel Bubble(string key, Sprite? icon = null)
    {
        var bubble = Plate(Faces.OverArena with { Rim = Theme.Gold.WithAlpha(0.8f) })
            .Named("TutorialHintBubble").AsRow(gap: 10).Padding(20, 12).FitHeight();
        if (icon is not null)
        {
            bubble.With(Icon(icon, 24).Colored(Theme.Gold));
        }

        return bubble.With(Text(key, BubbleTextSize).Colored(Theme.Text).Left().Named("TutorialHintText"));
    }
}
