/*
 * Assembles the result screen for an ordinary match or an event, which differ only in the footnote
 * handed to Compose. Compose builds the widgets first and collects handles to them through Ref,
 * Group and out parameters, then sets them into fixed slots on a 1080 by 672 stage. Those handles
 * fill a PostMatchScreen, and the opacity groups go into a PostMatchCast. PostMatchClips.AddTo
 * comes last, since it takes the finished screen, its controller and the cast.
 */
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// The result screen: a banner, the place on the left, the pay on the right and the ways on below. A purchase bonus
/// that doubles the pay is a tag on the pay's panel, apart from the buttons, since it is nothing to press.
/// </summary>
public static class PostMatchLayout
{
    private const float StageWidth = 1080;
    private const float PlaceWidth = 400;
    private const float RewardsWidth = StageWidth - PlaceWidth - Theme.Margin;
    /// <summary>
    /// The banner is 116 high, which leaves 20 between it and the panels.
    /// </summary>
    private const float PanelsTop = 136;
    /// <summary>
    /// The panels end at 136 + 432 = 568. The footer, 72 high and 4 off the bottom of the stage,
    /// starts at 596, so 28 stays free between them.
    /// </summary>
    private const float PanelsHeight = 432;
    private const float FooterHeight = 72;

    // The bonus's tag sits on the pay panel's top edge, right of the banner's cause and above the cards' x2 marks.
    private const float BonusWidth = 330;
    private const float BonusHeight = 28;
    /// <summary>
    /// Counted from the middle of the stage: the tag reaches from 115 to 445 right of it, 95 short
    /// of the stage's edge at 540.
    /// </summary>
    private const float BonusX = 280;
    /// <summary>
    /// The tag's top comes to 136 + 10 - 28 = 118, only 2 under the banner, so a taller tag would
    /// run into it.
    /// </summary>
    private const float BonusBelowEdge = 10;

    public static void Build(Node root) => Compose(root, PostMatchPanels.Streak());

    /// <summary>An event has no streaks; their corner says what glory is for.</summary>
    public static void BuildForEvent(Node root) => Compose(root, PostMatchPanels.EventNote());

    private static void Compose(Node root, Component footnote)
    {
        // The three headers lie in the same spot and would overlap if shown together, so the
        // screen gets the node of each.
        var banner = Box(
            Header("result.victory", Icons.Crown, Theme.Gold, Confetti.Burst(90)).Ref(out var win),
            Header("result.top_three", Icons.Medal, Theme.Sky, Confetti.Burst(28)).Ref(out var topThree),
            Header("result.game_over", Icons.Skull, Theme.Text).Ref(out var result),
            Caption(size: 24).Verbatim().Outlined().At(Anchor.Bottom).Entering(delay: 0.3f).Ref(out var cause));
        var place = PostMatchPanels.Place().With(PostMatchPanels.StreakBadge(out var streakCount).Group(out var badge));
        // The chest has an opacity group of its own inside the panel's. Both go to the cast, so
        // the prize can fade in apart from the panel around it.
        var rewards = Plate(Faces.Window).AsColumn(padding: Theme.Margin).With(
            Row().Height(120).With(
                PostMatchPanels.Reward("result.experience", Icons.Experience, Theme.Sky).Ref(out var exp),
                PostMatchPanels.Reward("result.materia", Icons.Materia, Theme.Mint).Ref(out var materia)),
            PostMatchPanels.Feats(out var feats).Height(120),
            Well().With(PostMatchPanels.Chest().Group(out var prizeGroup).Ref(out var chest)));
        // The button and the notice share one slot. The group covers the button alone, so fading
        // it leaves the notice as it is.
        var doubling = Box(
            Buttons.Claim("result.double", Icons.Gift).Fill().Group(out var adGroup).Ref(out var ad),
            Controls.NoAdsNotice().Ref(out var noAds));
        var bonus = PostMatchPanels.PurchaseBonus(out var bonusTimer).Fill();
        var home = Buttons.Captioned(Faces.Primary, "result.continue", Icons.Home, size: 28).Fill()
            .And(new KeyShortcut(Key.Enter)).And(new KeyShortcut(Key.Escape));

        root.With(
            EdgeGlow(Anchor.Top, out var topGlow),
            EdgeGlow(Anchor.Bottom, out var bottomGlow),
            Box().Size(StageWidth, 672).With(
                Slot(place, out var placeGroup).Size(PlaceWidth, PanelsHeight).At(Anchor.TopLeft, 0, PanelsTop),
                Slot(rewards, out var rewardsGroup).Size(RewardsWidth, PanelsHeight).At(Anchor.TopRight, 0, PanelsTop),
                Slot(bonus, out var bonusGroup).Size(BonusWidth, BonusHeight)
                    .At(Anchor.Top, BonusX, PanelsTop + BonusBelowEdge - BonusHeight),
                Slot(footnote, out var noteGroup).Size(PlaceWidth, FooterHeight).At(Anchor.BottomLeft, 0, 4),
                Row().Size(RewardsWidth, FooterHeight).At(Anchor.BottomRight, 0, 4).With(
                    Slot(doubling, out var doublingGroup),
                    Slot(home, out var homeGroup)),
                Slot(banner, out var bannerGroup).Height(116).At(Anchor.Top)));

        // An event's footnote is a plain Panel, so the cast to WinStreakView gives null there,
        // while the streak badge and its count are built in both cases.
        var screen = root.Add(new PostMatchScreen
        {
            Animator = root.Add(new Animator()),
            WinHeader = win.Node,
            Top3Header = topThree.Node,
            ResultHeader = result.Node,
            MatchResultLabel = cause,
            FullScreenGlows = [topGlow, bottomGlow],
            PlaceView = place,
            RewardsBlock = rewards,
            ExpView = exp,
            MateriaView = materia,
            ScoreRewardLabels = feats,
            ChestView = chest,
            WinStreakView = footnote as WinStreakView,
            WinStreakCountLabel = streakCount,
            WinStreakLabelAnimator = PostMatchClips.PopOnEnable(badge),
            HomeButton = home,
            RewardedAdButton = ad,
            RewardedAdButtonCanvasGroup = adGroup,
            NoAvailableAdsAnimation = noAds,
            PurchaseRewardIndicator = bonus.Node,
            PurchaseRewardTimerLabel = bonusTimer,
        });
        // The groups go in by position, and those from Slot have one type, so two swapped by
        // mistake would still compile and animate the wrong parts.
        var cast = new PostMatchCast(
            bannerGroup, placeGroup, rewardsGroup, prizeGroup, noteGroup, homeGroup, doublingGroup, bonusGroup);
        PostMatchClips.AddTo(screen, root.Add(new PostMatchScreenController()), cast);
    }

    /// <summary>A fixed place, in which the animation is free to move, scale and fade the content.</summary>
    private static UIRect Slot(Component content, out OpacityGroup group) => Box(Box(content).Group(out group));

    /// <summary>
    /// The box has no height and the plate overhangs it by 130 above and below, so half of a 260
    /// high band shows inside the screen. The 80 at the sides keeps its ends out of sight.
    /// </summary>
    private static UIRect EdgeGlow(Anchor edge, out Panel glow) =>
        Box(Plate(Faces.Glow(Color.White)).Fill(-80, -130, -80, -130).Ref(out glow))
            .Height(0).At(edge).Entering(startScale: 1);

    private static UIRect Header(string key, Sprite icon, Color color, params IEnumerable<Component> behind) =>
        Box(behind).Height(80).At(Anchor.Top).With(
            Glow(Theme.Deep.WithAlpha(0.75f), 0).Size(800, 140).At(Anchor.Center, 0, -24).Entering(startScale: 1),
            Row(gap: 20).Entering(startScale: 2.2f).With(
                Icon(icon, 72),
                Caption(key, 68).Colored(color).Outlined(),
                Icon(icon, 72)));
}
