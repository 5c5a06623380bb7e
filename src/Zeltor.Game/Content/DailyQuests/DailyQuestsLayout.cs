/*
 * Builds the daily quest screen in code and hands its nodes to the components that run it. Build
 * lays out the summary, an empty scrolling list and the reward particles, then wires them into
 * DailyQuestScreen; the rows come from BuildCell, which Settings passes on as the cell template.
 * Layout calls give their elements back through out variables, so a tree has to be composed before
 * the initializer that reads them. A row holds the parts for all its states at once, and
 * DailyQuestCell receives a reference to each.
 */
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The daily quest screen: a line with how many quests are done and when they end, and below it a row for each
/// quest, from the quickest tier to the longest.
/// </summary>
public static class DailyQuestsLayout
{
    private const float ListWidth = 1040;
    private const float RowHeight = 148;
    private const float EmblemSize = 104;
    /// <summary>
    /// Shared by the action column, its buttons and the note on a used replacement, so that they
    /// line up.
    /// </summary>
    private const float ActionsWidth = 232;
    /// <summary>
    /// Two buttons and their gap take 50 + 8 + 50 = 108 of the row's 148. Three would take 166, so
    /// the column has room for two at a time.
    /// </summary>
    private const float ActionHeight = 50;
    /// <summary>
    /// Nine gives three bubbles of each of the three sizes that Bubbles cycles through.
    /// </summary>
    private const int BubbleCount = 9;

    // Room for the largest target, so that the bars of all rows end in one line.
    private const float ProgressWidth = 92;

    /// <summary>
    /// The finished state is described like a fourth tier, with a face and a name key of its own,
    /// next to the three quest lengths.
    /// </summary>
    public static DailyQuestViewSettings Settings() => new()
    {
        ShortQuestImage = Tier(Faces.Secondary, "short"),
        MiddleQuestImage = Tier(Faces.Event, "middle"),
        LongQuestImage = Tier(Faces.Primary, "long"),
        CompleteQuestBackgroundIcon = Tier(Faces.Mint, "done"),
        DailyQuestProgressLabelKey = "daily_quest.progress",
        DailyQuestProgressSeparatorKey = "daily_quest.progress_of",
        CellTemplate = new Template(nameof(DailyQuestCell), BuildCell),
        ReloadRetryDelay = 30,
    };

    public static void Build(Node root)
    {
        // The clock, caption and countdown share timerGroup, which the screen gets as
        // QuestTimerGroup, so the three can be shown or hidden as one.
        var summary = Row(gap: 12).Height(48).With(
            Icon(Icons.Quests, 40),
            Caption(size: 26).Named("QuestsDone").Ref(out var done),
            Box(),
            Row(gap: 8).FitWidth().With(
                    Icon(Icons.Clock, 28).Colored(Theme.Mint),
                    Caption("daily_quest.ends_in", Theme.TextSize).Colored(Theme.SecondaryText),
                    Countdown(out var timer))
                .Ref(out var timerGroup));
        // Starts empty. The same node is the scrolled content, the parent that the scroll
        // controller gets for its cells, and the area the tutorial points to as Quests.
        var rows = Column(gap: 12).Named("Quests");
        // The 60 kept free above the list holds the summary, 48 high, and 12 of space.
        var list = Controls.Scroll(Axis.Vertical, rows).FillWidth().FillHeight(60, 0).At(Anchor.Bottom);
        root.With(
            Frames.Page(Box(
                summary.At(Anchor.Top),
                list,
                Empty().At(Anchor.Center, 0, -30).Ref(out var empty),
                Controls.NoAdsNotice().At(Anchor.Top, 0, 64).Ref(out var noAds)).Width(ListWidth).FillHeight()),
            RewardParticles.Of(Icons.Materia).Ref(out var materia),
            RewardParticles.Of(Icons.Experience).Ref(out var experience),
            TopPanelLayout.Build().Ref(out var topPanel));
        // Both particle sets are created before the top panel in the call above, so their end
        // points can only be set once topPanel exists.
        materia.EndPosition = topPanel.MateriaIconRectTransform;
        // The panel exposes its account view under a type without the level label, hence the cast.
        // Another class of view there would throw here, while the screen is being built.
        experience.EndPosition = ((AccountInfoView)topPanel.AccountInfoView).CurrentLevelTextLabel.Node.Rect();
        // The initializer runs before the outer Add, so the scroll controller and the reward
        // flights are already on their nodes when root receives the screen that refers to them.
        root.Add(new DailyQuestScreen
        {
            MenuTopPanelView = topPanel,
            DailyQuestScrollController = list.Node.Add(new DailyQuestScrollController { CellsParent = rows.Node }),
            QuestTimerLabel = timer,
            QuestTimerGroup = timerGroup.Node,
            ProgressQuestsCountText = done,
            EmptyGroup = empty.Node,
            NoAvailableAdsAnimation = noAds,
            DailyQuestsTutorialView = TutorialOverlayLayout.Attach(
                root, new DailyQuestsTutorialView
                {
                    Quests = rows.Node,
                    Done = done.Node,
                    Renewal = timerGroup.Node,
                }, SortOrder.PopupTutorialShade, SortOrder.PopupTutorialTip),
            RewardFlights = root.Add(new DailyQuestRewardFlights
            {
                MenuTopPanelView = topPanel,
                MateriaTrajectoryParticles = materia,
                XpTrajectoryParticles = experience,
            }),
        });
        root.Add(new DailyQuestScreenController());
    }

    /// <summary>
    /// The label goes back to the caller for the layout, while the timer that drives it leaves
    /// through the out parameter for the screen. Unscaled time keeps the countdown independent of
    /// the game's time scale.
    /// </summary>
    private static Label Countdown(out TimerLabel timer)
    {
        timer = Controls.Timer(26, useUnscaledTime: true);
        return timer.TextLabel.Colored(Theme.Mint).Named("QuestsCountdown");
    }

    private static DailyQuestTierLook Tier(PanelStyle face, string name) =>
        new(Faces.Bead(face) with { Rim = Color.White.WithAlpha(0.5f), RimWidth = 3 }, $"daily_quest.tier.{name}");

    /// <summary>
    /// Lays out one quest row. Claim, go, replace, the used note and renew all go into one column
    /// here; the cell gets each separately to choose between them.
    /// </summary>
    private static void BuildCell(Node root)
    {
        // The frame reaches 3 beyond the card on each side, so its corner radius is larger than
        // the card's to keep the two curves close to parallel.
        var readyFace = Faces.Flat(Color.Clear, Theme.CornerRadius + 4) with { Rim = Theme.Mint, RimWidth = 3 };
        // The quiet group spans the emblem, texts and rewards but not the action column, so fading
        // it leaves the action buttons at full strength. The ready plate comes after the card and
        // before the content, which keeps the bubbles behind the texts.
        var card = root.Rect().FillWidth().Height(RowHeight).With(
            Box(
                Card().Fill(),
                Plate(readyFace).Fill(-3).Group(out var glow).Ref(out var ready).With(Bubbles()),
                Row(gap: 24).Padding(20, 0).With(
                    Row(gap: 24).FillWidth().Group(out var quiet).With(
                        Emblem(out var typeImage, out var icon, out var completedIcon, out var tierName),
                        Column(gap: 6).FillWidth().FitHeight().With(
                            Row(gap: 12).FromStart().FillWidth().Height(36).With(
                                Title().Ref(out var name),
                                Tag("daily_quest.completed").Ref(out var completed)),
                            Hint().Left().FillWidth().Ref(out var description),
                            Row(gap: 12).FillWidth().Height(28).With(
                                    Controls.ProgressBar(18).FillWidth().Ref(out var bar),
                                    Caption(size: Theme.TextSize).Colored(Theme.Mint).Width(ProgressWidth).Right()
                                        .Named("Progress").Ref(out var progress))
                                .Ref(out var progressGroup),
                            Row(gap: 8).FromStart().FillWidth().Height(28).With(
                                    Icon(Icons.Check, 24).Colored(Theme.Mint),
                                    Caption("daily_quest.claimed", Theme.TextSize).Colored(Theme.Mint))
                                .Ref(out var claimedLabel)),
                        Rewards(out var rewards, out var materia, out var materiaText, out var xp, out var xpText,
                            out var rewardsButton)),
                    Column(gap: 8).Width(ActionsWidth).FitHeight().With(
                        Action(Buttons.Claim("daily_quest.claim", Icons.Gift)).Named("Claim").Ref(out var claim),
                        Action(Buttons.Secondary("daily_quest.go", Icons.Play)).Named("Go").Ref(out var go),
                        Action(Buttons.Event("daily_quest.replace", Icons.Swap)).Named("Replace")
                            .Ref(out var replace),
                        Hint("daily_quest.replace_used").Width(ActionsWidth).Named("ReplaceUsed")
                            .Ref(out var replaceUsed),
                        Action(Buttons.Event("daily_quest.renew", Icons.Refresh)).Named("Renew").Ref(out var renew))))
                .Fill());
        // Two similar names differ: CompletedGroup is the tag beside the title, CompletedLabel the
        // whole line with the check mark and "claimed". The reward can be claimed from two places,
        // GetRewardButton and the bare button over the rewards block.
        root.Add(new DailyQuestCell
        {
            QuestIcon = icon,
            CompletedQuestIcon = completedIcon,
            QuestTypeImage = typeImage,
            QuestTypeText = tierName,
            QuestNameText = name,
            QuestDescriptionText = description,
            QuestProgressText = progress,
            MateriaReward = materia.Node,
            MateriaRewardTransform = materia,
            MateriaRewardText = materiaText,
            XpReward = xp.Node,
            XpRewardTransform = xp,
            XpRewardText = xpText,
            CompletedGroup = completed.Node,
            RewardAddedDecor = quiet,
            RewardReadyDecor = ready.Node,
            ProgressGroup = progressGroup.Node,
            RewardGroup = rewards.Node,
            CompletedLabel = claimedLabel.Node,
            BattleButton = go,
            GetRewardButton = claim,
            RewardsBlockButton = rewardsButton,
            AdsReplaceButton = replace,
            AdsReplaceUsedNote = replaceUsed.Node,
            AdsRenewButton = renew,
            ProgressBar = bar,
            Animator = card.Node.Add(new DailyQuestCellPulse { Glow = glow }),
        });
    }

    private static UIRect Bubbles()
    {
        var bubbles = new UIRect[BubbleCount];
        for (var i = 0; i < bubbles.Length; i++)
        {
            // Sizes repeat as 32, 44, 56: i = 4 gives 4 % 3 = 1 and so 32 + 12 = 44.
            bubbles[i] = Glow(Theme.Mint.WithAlpha(0.85f), 32 + (12 * (i % 3))).Node.Rect();
        }

        var field = Box(bubbles).Fill(12);
        // The effect holds the same array that fills the box, so each glow on show is one it can
        // animate.
        return field.And(new DailyQuestCellCompleteFx
        {
            FxRectTransforms = bubbles,
            StartSize = 0.2f,
            MaxSize = 1,
            LifeTime = 2.4f,
            SpawnPositionOffset = -24,
        });
    }

    /// <summary>
    /// The face, the null icon and the null tag text are only starting values; the cell gets all of
    /// them to fill in. The quest icon and the check share one spot, so only one of them should be
    /// visible.
    /// </summary>
    private static UIRect Emblem(out Panel face, out Image icon, out Image completedIcon, out Label tierName)
    {
        var tag = Tag(null, Faces.Card).At(Anchor.Bottom);
        tierName = tag.CaptionLabel();
        // The box is 120 by 124 and the bead 104 high at its top, which leaves 20 below for the
        // tag to hang over the bead's edge.
        return Box(
            Plate(Faces.Bead(Faces.Secondary)).Size(EmblemSize).At(Anchor.Top).Ref(out face).With(
                Plate(Faces.Flat(Theme.Deep.WithAlpha(0.55f), PanelStyle.Round)).Size(EmblemSize - 24).With(
                    Icon(null, 52).Ref(out icon),
                    Icon(Icons.Check, 52).Colored(Theme.Mint).Ref(out completedIcon))),
            tag).Size(EmblemSize + 16, RowHeight - 24);
    }

    /// <summary>
    /// The assignment is also the returned value, so the caller places the block in its row and
    /// keeps a reference to it in one step. The bare button comes last and fills the block, so it
    /// lies over both amounts.
    /// </summary>
    private static UIRect Rewards(
        out UIRect rewards,
        out UIRect materia,
        out Label materiaText,
        out UIRect xp,
        out Label xpText,
        out ZeltorButton button) =>
        rewards = Box(
            Column(gap: 8).FitHeight().Fill().With(
                Hint("daily_quest.reward"),
                Amount(Icons.Materia, out materia, out materiaText),
                Amount(Icons.Experience, out xp, out xpText)),
            Buttons.Bare().Named("RewardClaim").Fill().Ref(out button)).Width(124).FitHeight();

    private static UIRect Amount(Sprite icon, out UIRect amount, out Label text) =>
        amount = Pill().AsRow(gap: 6).Padding(8, 0, 14, 0).Size(124, 40).With(
            Icon(icon, 30),
            Caption(size: Theme.TextSize).FillWidth().Left().Ref(out text)).Node.Rect();

    private static ZeltorButton Action(ZeltorButton button) => button.Size(ActionsWidth, ActionHeight);

    /// <summary>
    /// Padding of 48 on both sides leaves 560 - 96 = 464, just enough for the text's 460; change
    /// these widths together.
    /// </summary>
    private static Panel Empty() => Card().AsColumn(gap: 12).Padding(48, 32).Width(560).FitHeight().With(
        Icon(Icons.Quests, 96),
        Title("daily_quest.none.header"),
        Text("daily_quest.none.text").Width(460));
}
