/*
 * Builds the calendar window and the template for one of its days. Build makes the header, an
 * empty row for the days and the claim button, while Settings carries Cell as the template along
 * with the colours and faces for done, open, today and the two special days. Cell stacks the parts
 * for all kinds of reward and hands them to DailyRewardsCell, which picks among them. Movement
 * comes from clips whose tracks write opacity and scale straight into the elements captured here,
 * and Animators running on real time play them.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The calendar of daily rewards: seven days in a row, the fourth and the seventh set apart, and the claim below.
/// </summary>
public static class DailyRewardsLayout
{
    private const float CellWidth = 148;
    private const float CellHeight = 240;
    /// <summary>
    /// Seven cells with six gaps take 7 * 148 + 6 * 16 = 1132, so a change to either size counts
    /// several times in the window's width.
    /// </summary>
    private const float CellGap = 16;
    private const float FigureSize = 88;
    private const float ClaimWidth = 280;

    // Seconds into the clips.
    private const float PulsePeriod = 1.6f;
    /// <summary>
    /// The last keys of the activation clip use this length, after fixed keys at up to 0.25, so it
    /// has to stay above 0.25 for the keys to remain in order.
    /// </summary>
    private const float ActivationLength = 0.45f;

    /// <summary>
    /// Used for the strip as built and again as the normal background of its value label, so both
    /// agree from the start.
    /// </summary>
    private static readonly Color StripColor = Theme.Deep.WithAlpha(0.55f);

    /// <summary>
    /// The special days copy a standard face and replace only the properties listed, so whatever
    /// else they show follows changes to that face. What the settings call the plus image is the
    /// tiled sparkles in Cell.
    /// </summary>
    public static DailyRewardsScreenSettings Settings() => new()
    {
        Cell = new Template<DailyRewardsCell>(nameof(DailyRewardsCell), Cell),
        NotCompletedCellDayTextColor = Theme.Text,
        CompletedCellDayTextColor = Theme.SecondaryText,
        TodayCellDayTextColor = Theme.Gold,
        NotCompletedCellRewardValueTextColor = Theme.Text,
        CompletedCellRewardValueTextColor = Theme.SecondaryText,
        TodayCellRewardValueTextColor = Theme.Mint,
        CompletedCellBackground = Faces.Well,
        NotCompletedCellBackground = Faces.Card,
        DayFourCellBackground = Faces.Event with
        {
            From = Color.Rgb(0x4B2F9E),
            To = Color.Rgb(0x2E1A6E),
            Lip = Color.Rgb(0x1A0E45),
            Rim = Theme.Violet,
        },
        DaySevenCellBackground = Faces.Primary with
        {
            From = Color.Rgb(0x7A5410),
            To = Color.Rgb(0x452C06),
            Lip = Color.Rgb(0x261802),
            Rim = Theme.Gold,
            RimWidth = 3,
        },
        NotCompletedCellPlusImageAlpha = 0.07f,
        CompletedCellPlusImageAlpha = 0.03f,
        TodayCellPlusImageAlpha = 0.16f,
        CloseScreenDelay = 1.2f,
    };

    public static void Build(Node root)
    {
        var claimed = Row(gap: 8).Fit().With(
            Plate(Faces.Bead(Faces.Mint)).Size(36).With(Icon(Icons.Check, 24).Colored(Theme.Ink)),
            Caption("daily_rewards.claimed", 26).Colored(Theme.Mint));
        var claim = Buttons.Primary("daily_rewards.claim").Named("Claim").Width(ClaimWidth);
        // The padding of the days row leaves space for what sticks out of a cell: today's tag
        // rises 14 above it, within the 16 at the top, and the frame reaches 5 outwards, within
        // the 8 at the sides. The button and the claimed mark share a box of fixed size, so
        // swapping them doesn't resize the window.
        var window = Plate(Faces.Window).Blocking().AsColumn(gap: 20).Padding(32, 24, 32, 32).Fit().With(
            Row(gap: 12).Fit().With(Icon(Icons.Calendar, 48), Title("daily_rewards.header")),
            Hint("daily_rewards.text").Width(640),
            Row(gap: CellGap).Fit().Padding(8, 16, 8, 8).Named("Days").Ref(out var days),
            Box(claim.Group(out var claimGroup), claimed.Group(out var claimedGroup))
                .Size(ClaimWidth, Theme.ButtonHeight));
        root.With(window.Named("DailyRewards").At(Anchor.Center).Entering());

        // The clip takes its first pose only once the claim has paid.
        claimedGroup.Alpha = 0;
        // The two fades overlap: at 0.15 seconds the button and the mark are both at 0.25. The
        // button's group keeps blocking input until its opacity reaches 0, and the mark grows past
        // its full size to 1.12 before it settles at 0.45 seconds.
        var clip = new AnimationClip("Claimed")
            .Track(
                Curve.Linear((0, 1), (0.2f, 0)),
                alpha => (claimGroup.Alpha, claimGroup.BlocksInput) = (alpha, alpha > 0))
            .Track(Curve.Linear((0.1f, 0), (0.3f, 1)), alpha => claimedGroup.Alpha = alpha)
            .Track(
                Curve.Smooth((0.1f, 0.6f), (0.3f, 1.12f), (0.45f, 1)),
                scale => claimed.Node.LocalScale = new Vector2(scale));
        // The days row is handed over empty, as the parent for the cells that the template makes.
        root.Add(new DailyRewardsScreen
        {
            GetRewardButton = claim,
            CellParentRectTransform = days,
            GetRewardButtonAnimator = root.Add(new Animator { UsesRealTime = true }.Add(clip)),
        });
        root.Add(new DailyRewardsScreenController());
    }

    private static DailyRewardsCell Cell(Node root)
    {
        // The radius grows by the same 5 that the frame reaches beyond the cell, which keeps its
        // corners parallel to the card's. The sparkles do the reverse below, with an inset of 4
        // and a radius smaller by 4.
        var frame = Faces.Flat(Color.Clear, Theme.CornerRadius + 5) with { Rim = Theme.Mint, RimWidth = 4 };
        var mark = Faces.Bead(Faces.Mint) with { Rim = Theme.Text, RimWidth = 2 };
        var sparkles = New("Sparkles", new Image { Sprite = new Sprite("particles/spark"), Mode = ImageMode.Tile });
        // The order sets the stacking: background, sparkles, texts and figure, then the check mark
        // and today's frame, and last the bare button, which covers the cell so that a press
        // anywhere on it counts. The three currency pictures share one spot inside main, so the
        // cell has to show just one.
        root.Rect().Size(CellWidth, CellHeight).With(
            Plate(Faces.Card).Ref(out var background),
            Box(sparkles).Fill(4).Masked(Theme.CornerRadius - 4).Group(out var sparklesGroup),
            Caption(size: Theme.CaptionSize).At(Anchor.Top, 0, 16).Ref(out var day),
            Box(
                Box(
                    Picture(Icons.Materia).Ref(out var soft),
                    Picture(Icons.Catalyst).Ref(out var hard),
                    Picture(Icons.Experience).Ref(out var experience)).Ref(out var main),
                Captioned(out var chest),
                Captioned(out var avatar),
                Captioned(out var shards).With(Icon(Icons.Shard, 28).At(Anchor.TopRight))).Size(FigureSize)
                .At(Anchor.Center, 0, 10).Ref(out var figure),
            Hint().Width(CellWidth - 16).At(Anchor.Bottom, 0, 54).Ref(out var kind),
            Plate(Faces.Flat(Color.White, PanelStyle.Round)).Colored(StripColor)
                .FillWidth(12, 12).Height(34).At(Anchor.Bottom, 0, 14)
                .With(Caption(size: Theme.CaptionSize).Fill(8, 0, 8, 0).Ref(out var value)).Ref(out var strip),
            Plate(mark).Size(48).At(Anchor.Center, 0, 10).With(Icon(Icons.Check, 30).Colored(Theme.Ink))
                .Group(out var complete),
            Box(
                    Plate(frame).Fill(-5),
                    Tag("daily_rewards.today").At(Anchor.Top, 0, -14))
                .Group(out var todayGroup).Ref(out var today),
            Buttons.Bare().Named("ClaimDay").Ref(out var button));
        // The first and last keys of both tracks are equal, so the loop restarts without a jump.
        // Halfway, at 0.8 seconds, the frame is fully opaque and the figure at its largest.
        var pulse = new AnimationClip("Today") { Loops = true }
            .Track(
                Curve.Smooth((0, 0.55f), (PulsePeriod / 2, 1), (PulsePeriod, 0.55f)),
                alpha => todayGroup.Alpha = alpha)
            .Track(
                Curve.Smooth((0, 1), (PulsePeriod / 2, 1.06f), (PulsePeriod, 1)),
                scale => figure.Node.LocalScale = new Vector2(scale));
        // Writes today's opacity and the figure's scale, as the pulse does, so if both ran at once
        // the later write would win. It ends with the frame gone, the check in full view and the
        // figure back at scale 1.
        var activation = new AnimationClip("Activation")
            .Track(Curve.Linear((0, 1), (ActivationLength, 0)), alpha => todayGroup.Alpha = alpha)
            .Track(Curve.Linear((0, 0), (0.15f, 1)), alpha => complete.Alpha = alpha)
            .Track(
                Curve.Smooth((0, 0.4f), (0.25f, 1.25f), (ActivationLength, 1)),
                scale => complete.Node.LocalScale = new Vector2(scale))
            .Track(
                Curve.Smooth((0, 1), (0.2f, 1.12f), (ActivationLength, 1)),
                scale => figure.Node.LocalScale = new Vector2(scale));
        // The strip's label is passed on twice, inside RewardValueLabel and as
        // RewardValueTextLabel, so a change through either reaches the same text.
        return root.Add(new DailyRewardsCell
        {
            MainCanvasGroup = root.Add(new OpacityGroup()),
            MainRewardsContainer = main.Node,
            SoftImage = soft,
            HardImage = hard,
            ExpImage = experience,
            Value = strip.Node.Add(new RewardValueLabel
            {
                Background = strip,
                TextLabel = value,
                RewardBackgroundColor = StripColor,
                BonusBackgroundColor = Faces.Event.To,
            }),
            Shards = shards,
            LootBox = chest,
            Avatar = avatar,
            BackgroundImage = background,
            DayTextLabel = day,
            KindTextLabel = kind,
            RewardValueTextLabel = value,
            CompleteMarkCanvasGroup = complete,
            AnimatedPlusImageCanvasGroup = sparklesGroup,
            PlusRawImageAnimation = sparkles.Node.Add(new RawImageAnimation()),
            TodayMark = today.Node,
            CurrentDayAnimator = root.Add(new Animator { UsesRealTime = true }.Add(pulse).Add(activation)),
            GetRewardButton = button,
        });
    }

    // The figure of a chest, an avatar or shards. Its caption is the cell's strip, so its own label stays hidden.
    private static UIRect Captioned(out CaptionedPicture look)
    {
        // The container starts hidden too, so a new cell shows none of these figures until its
        // CaptionedPicture is switched on.
        var container = Box(Picture().Ref(out var image), Caption().Hidden().Ref(out var label)).Hidden();
        look = new CaptionedPicture(container.Node, image, label);
        return container;
    }
}
