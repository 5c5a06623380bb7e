/*
 * Builds the lobby of one event and wires its widgets into the screen component. Build lays out
 * the page from Header, Track and a foot row, and collects through out parameters the widgets that
 * GameEventLobbyScreen needs. The reward track is two layers that must agree in measure: the cells
 * made by Step, through the template in Settings, and the points line made by Line, which runs
 * through the empty band in their middle. StepWidth, StepGap, HalfHeight and LineHeight are shared
 * by both layers, so a change to one of them moves both.
 */
using Zeltor.UI.Meta;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// An event's lobby: what the event is and how long it runs, its track of rewards, free above the points line and
/// premium below, and at the foot the lives, the points and the way into a match.
/// </summary>
public static class GameEventLobbyLayout
{
    /// <summary>
    /// Cells and line segments both use this width and StepGap, which keeps each mark centred on
    /// its step. The distance from one step to the next is 168 + 16 = 184, handed to the screen as
    /// StepPitch.
    /// </summary>
    private const float StepWidth = 168;
    private const float StepGap = 16;
    private const float HalfHeight = 130;
    /// <summary>
    /// Holds the steps and the card's padding: two halves and the line make 130 * 2 + 84 = 344, and
    /// 8 above with 24 below brings it to 376. Change it together with HalfHeight, LineHeight or
    /// that padding.
    /// </summary>
    private const float TrackHeight = 376;
    private const float LineHeight = 84;

    // The marks of the steps sit below the middle of the line, and the badge of the points above them.
    private const float MarkRise = -14;
    /// <summary>
    /// Both are 32 high, so the marks cover -30 to 2 around the middle and the badge 8 to 40. That
    /// leaves 6 between them and stays within the line's half height of 42.
    /// </summary>
    private const float BadgeRise = 24;
    private const float LifeSize = 44;
    private const int LifePictures = 5;

    private static readonly PanelStyle PremiumFace = Faces.Card with
    {
        From = Color.Rgb(0x3B2C80),
        To = Color.Rgb(0x24195A),
        Rim = Theme.Violet.WithAlpha(0.6f),
    };

    public static GameEventLobbyScreenSettings Settings() => new()
    {
        TimelineCellTemplate = new Template<GameEventLobbyTimelineCell>(nameof(GameEventLobbyTimelineCell), Step),
        EmptyLifeSprite = Icons.LifeEmpty,
        NotEmptyLifeSprite = Icons.Life,
        CollectedFreeRewardColor = Color.White.WithAlpha(0.7f),
        CollectedPaidRewardColor = Color.White.WithAlpha(0.7f),
        LockedPaidRewardColor = Color.White.WithAlpha(0.6f),
        DefaultPlayButtonTextKey = "game_events.play",
        ZeroLivesPlayButtonTextKey = "game_events.refill",
    };

    public static void Build(Node root)
    {
        // The array follows the order of the row, so lives[0] is the leftmost picture, Life1. The
        // number of pictures is fixed here; the exact count of lives has its own label beside the
        // row.
        var lives = new Image[LifePictures];
        var livesRow = Row(gap: 6).Fit();
        for (var i = 0; i < lives.Length; i++)
        {
            livesRow.With(Icon(Icons.Life, LifeSize).Named($"Life{i + 1}").Ref(out lives[i]));
        }

        var play = Buttons.Custom(Faces.Primary, Row(gap: 12).Fit().With(
                Icon(Icons.Play, 32).Colored(Theme.GoldInk),
                Caption(size: 30).Colored(Theme.GoldInk).Ref(out var playText)))
            .Named("EventPlay").Size(300, 72).Shining();
        root.With(
            Frames.Backdrop().Blocking(),
            Frames.Page(Column(gap: 12).With(
                Header(out var icon, out var description, out var timer),
                Box(),
                Track(out var scroll, out var cells, out var line),
                Box(),
                Row(gap: Theme.Margin).Height(80).With(
                    Card().AsRow(gap: 14).Padding(20, 0).FitWidth().FillHeight().Named("Lives").With(
                        Caption("game_events.lives", Theme.TextSize).Colored(Theme.SecondaryText),
                        livesRow,
                        Caption(size: Theme.CaptionSize).Named("LivesCount").Ref(out var livesCount)),
                    Card().AsRow(gap: 10).Padding(20, 0).FitWidth().FillHeight().Named("Points").With(
                        Icon(Icons.Glory, 40),
                        Caption("game_events.points", Theme.TextSize).Colored(Theme.SecondaryText),
                        Caption(size: 28).Colored(Theme.Gold).Named("PointsCount").Ref(out var points)),
                    Box(),
                    play))),
            TopPanelLayout.Build().Ref(out var topPanel),
            RewardParticles.Of(Icons.Materia).Ref(out var softParticles),
            RewardParticles.Of(Icons.Catalyst).Ref(out var hardParticles));
        // Comes after the layout because the out variables above are filled while the tree is
        // built. The controller is added last, when the screen is already on the same node.
        root.Add(new GameEventLobbyScreen
        {
            MenuTopPanelView = topPanel,
            ScrollView = scroll,
            TimelineCellsParent = cells.Node,
            StepPitch = StepWidth + StepGap,
            PointedTimeLine = line,
            LifeContainer = livesRow.Node.Add(new GameEventLobbyLifeContainer { Lives = lives }),
            LivesTextLabel = livesCount,
            TimerLabel = timer,
            PointsTextLabel = points,
            DescriptionTextLabel = description,
            EventIcon = icon,
            PlayButton = play,
            PlayButtonTextLabel = playText,
            SoftTrajectoryParticles = softParticles,
            HardTrajectoryParticles = hardParticles,
        });
        root.Add(new GameEventLobbyScreenController());
    }

    /// <summary>
    /// The icon and the description are left blank for the screen to fill. The timer runs on
    /// unscaled time, so a change of the game's time scale doesn't alter the countdown.
    /// </summary>
    private static Panel Header(out Image icon, out Label description, out TimerLabel timer)
    {
        timer = Controls.Timer(Theme.CaptionSize, useUnscaledTime: true);
        var countdown = timer.TextLabel.Colored(Theme.Mint);
        return Card().AsRow(gap: 20).Padding(20, 0).Height(84).With(
            Box(Glow(Theme.Catalyst.WithAlpha(0.45f), 96), Picture().Ref(out icon)).Size(60),
            Text(size: Theme.TextSize).Left().FillWidth().Named("EventDescription").Ref(out description),
            Row(gap: 8).Fit().With(
                Icon(Icons.Clock, 26).Colored(Theme.Mint),
                Caption("game_events.ends_in", Theme.TextSize).Colored(Theme.SecondaryText),
                countdown.Named("EventCountdown")));
    }

    private static Panel Track(out ScrollView scroll, out UIRect cells, out GameEventLobbyPointedTimeLine line)
    {
        // The side labels repeat the heights of a step, half, line, half, so that each name stands
        // level with its row of rewards. They stay outside the scroll and remain in view while the
        // steps move.
        var labels = Column(gap: 0).Width(112).FitHeight().With(
            Side("game_events.free", Icons.Gift, HalfHeight),
            Box().Height(LineHeight),
            Side("game_events.premium", Icons.Crown, HalfHeight));
        // The points line goes in as a child of the same row that later receives the cells, so it
        // scrolls with them and takes its width from them.
        cells = Row(gap: StepGap).FromStart().Height((HalfHeight * 2) + LineHeight).Named("Track")
            .With(Line(out line));
        scroll = Controls.Scroll(Axis.Horizontal, cells);
        // Room below for the scroll's thumb, which runs just outside the steps.
        return Card().AsRow(gap: Theme.Gap).Padding(Theme.Gap, 8, Theme.Gap, 24).Height(TrackHeight)
            .With(labels, scroll.FillWidth());
    }

    private static UIRect Side(string key, Sprite icon, float height) => Column(gap: 6).Height(height).With(
        Icon(icon, 40),
        Caption(key, Theme.SmallestTextSize).Colored(Theme.SecondaryText));

    // Over the middle of the steps, from the middle of the first to the middle of the last.
    private static UIRect Line(out GameEventLobbyPointedTimeLine line)
    {
        // Half a step is cut from each end, 84 on either side. With 5 steps the row is 5 * 168 + 4
        // * 16 = 904 wide and the bar 736, which is 4 pitches of 184, so equal shares of the bar
        // end at the middles of the steps.
        var bar = Controls.ProgressBar(14).FillWidth(StepWidth / 2, StepWidth / 2).At(Anchor.Center, 0, MarkRise)
            .Named("PointsFill");
        // The outer box has no width, so its position is a single point on the track, while the
        // plate inside grows with the number it shows. badgeTrack below has the same side insets
        // as the bar, so one fraction means the same place on both.
        var badge = Box(
                Plate(Faces.Bead(Faces.Event) with { Rim = Theme.Text, RimWidth = 2 }).AsRow(gap: 4).Padding(10, 0)
                    .FitWidth().Height(32).With(
                        Icon(Icons.Glory, 22),
                        Caption(size: Theme.SmallestTextSize).Named("CurrentPoints").Ref(out var current)))
            .Size(0, 32).At(Anchor.Left);
        var segments = Row(gap: StepGap).FromStart().Fill().Named("Segments");

        // The badge runs along the fill, above the marks of the steps that it passes.
        var badgeTrack = Box(badge).FillWidth(StepWidth / 2, StepWidth / 2).Height(32).At(Anchor.Center, 0, BadgeRise);
        // Floating keeps the line out of the row's own arrangement; otherwise it would take a
        // place among the steps.
        var box = Box(bar, segments, badgeTrack).FillWidth().Height(LineHeight).At(Anchor.Center).Floating()
            .Named("PointsLine");
        line = box.Node.Add(new GameEventLobbyPointedTimeLine
        {
            StartSegmentTemplate = Segment("StartSegment", Faces.Well),
            MiddleSegmentTemplate = Segment("MiddleSegment", Faces.Well),
            EndSegmentTemplate = Segment("EndSegment", Faces.Well with { Rim = Theme.Gold.WithAlpha(0.8f) }),
            SegmentsParent = segments.Node,
            FillBar = bar,
            CurrentPointsObject = badge.Node,
            CurrentPointsTextLabel = current,
        });
        return box;
    }

    /// <summary>
    /// Makes one mark of the line, as wide as a step so that the marks fall under the cells'
    /// middles. The reached plate shares the box with the plain one and has a points label of its
    /// own, so both labels need the number.
    /// </summary>
    private static Template<GameEventLobbyPointedTimeLineSegment> Segment(string name, PanelStyle face) =>
        new(name, root =>
        {
            root.Rect().Width(StepWidth);
            root.With(Box(
                    Plate(face with { CornerRadius = PanelStyle.Round }).With(
                        Caption(size: Theme.SmallestTextSize).Colored(Theme.SecondaryText).Ref(out var points)),
                    Plate(Faces.Bead(Faces.Mint)).AsRow(gap: 4).Padding(8, 0).Ref(out var reached).With(
                        Icon(Icons.Check, 16).Colored(Theme.Ink),
                        Caption(size: Theme.SmallestTextSize).Colored(Theme.Ink).Ref(out var reachedPoints)))
                .Size(76, 32).At(Anchor.Center, 0, MarkRise));
            return root.Add(new GameEventLobbyPointedTimeLineSegment
            {
                ReachedMarker = reached.Node,
                PointsTextLabel = points,
                ReachedPointsTextLabel = reachedPoints,
            });
        });

    /// <summary>
    /// The empty box between the halves keeps the band clear in which the points line runs; its
    /// height has to stay LineHeight.
    /// </summary>
    private static GameEventLobbyTimelineCell Step(Node root)
    {
        root.Rect().Width(StepWidth);
        root.With(Column(gap: 0).With(
            Half("FreeReward", Faces.Card, hasLock: false, out var free).Height(HalfHeight),
            Box().Height(LineHeight),
            Half("PremiumReward", PremiumFace, hasLock: true, out var paid).Height(HalfHeight)));
        return root.Add(new GameEventLobbyTimelineCell { FreeReward = free, PaidReward = paid });
    }

    /// <summary>
    /// Builds one reward place with two looks stacked in the same box, an amount of currency and a
    /// chest, of which the reward calls for one. A bare button comes last and spans both, so a
    /// press is taken the same way whichever look is shown.
    /// </summary>
    private static UIRect Half(string name, PanelStyle face, bool hasLock, out GameEventLobbyRewardHalf half)
    {
        var currency = Variant(
            face,
            hasLock,
            Column(gap: 2).FitHeight().With(
                Box(Icon(Icons.Materia, 56).Ref(out var soft), Icon(Icons.Catalyst, 56).Ref(out var hard)).Size(56),
                Caption(size: 26).Named("RewardCount").Ref(out var count)));
        var chest = Variant(face, hasLock, Picture().Size(84).Ref(out var chestIcon));
        var button = Buttons.Bare().Named(name);
        var container = Box(currency, chest, button);
        half = container.Node.Add(new GameEventLobbyRewardHalf
        {
            Container = container.Node,
            Button = button,
            CurrencyVariant = currency,
            SoftIcon = soft,
            HardIcon = hard,
            CountTextLabel = count,
            ChestVariant = chest,
            ChestIcon = chestIcon,
        });
        return container.Named(name);
    }

    /// <summary>
    /// Wraps the content in the states of a reward: ready with glow and claim tag, claimed, and
    /// locked. The inner group holds glow, content and tag, but neither the background nor the
    /// corner marks, so fading the group leaves those at full strength. The content's insets of 4
    /// and 40 keep the tag's strip free and leave 130 - 44 = 86 of height, just enough for the
    /// chest picture of 84.
    /// </summary>
    private static GameEventLobbyRewardVariant Variant(PanelStyle face, bool hasLock, Component content)
    {
        var claimedFace = Faces.Bead(Faces.Mint) with { Rim = Theme.Text, RimWidth = 2 };
        var variant = Box(
            Plate(face).Ref(out var background),
            Box(
                Glow(Theme.Gold.WithAlpha(0.55f), 150).Ref(out var glow),
                Box(content).Fill(0, 4, 0, 40).Ref(out var inner),
                Tag("game_events.claim").At(Anchor.Bottom, 0, 8).Ref(out var ready)).Group(out var group),
            Plate(claimedFace).Size(36).At(Anchor.TopRight, 8, 8).Named("Claimed").Ref(out var claimed).With(
                Icon(Icons.Check, 22).Colored(Theme.Ink)));
        // Stays null for free rewards, so code that uses LockMarker must allow for that. The lock
        // has the same corner, size and offset as the claimed mark, and showing both would stack
        // them.
        Node? lockMarker = null;
        if (hasLock)
        {
            var locked = Plate(Faces.Bead(Faces.Disabled)).Size(36).At(Anchor.TopRight, 8, 8).Named("Locked")
                .With(Icon(Icons.Lock, 20).Colored(Theme.SecondaryText));
            variant.With(locked);
            lockMarker = locked.Node;
        }

        return variant.Node.Add(new GameEventLobbyRewardVariant
        {
            Background = background,
            InnerGroup = group,
            ReadyMarker = ready.Node,
            ClaimedMarker = claimed.Node,
            LockMarker = lockMarker,
            Glow = glow,
            Content = inner.Node,
        });
    }
}
