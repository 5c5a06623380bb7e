/*
 * Assembles the achievements screen and the settings it is drawn with. Build lays out the page,
 * the top panel and a layer for flying rewards, then adds the scroller controller, the screen and
 * the screen controller to the root, all working on the one list. Settings supplies faces,
 * colours, timings and templates, among them the row that AchievementRowLayout builds.
 */
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The achievements screen: a list of rows under the top panel, and a layer for rewards in flight.</summary>
public static class AchievementsLayout
{
    private const float ListWidth = 1040;

    // From the list's right edge across its rows' padding, claim, gap and reward: the rows' rewards and claims.
    private const float RewardsWidth = 12 + 24 + 188 + 20 + 120;

    private static readonly Color Shade = Theme.Deep.WithAlpha(0.88f);

    /// <summary>
    /// Templates receive the build methods themselves, so no row or star effect is built here.
    /// ShineDuration equals the 0.6 second sweep of the row's Shine; change the two together.
    /// </summary>
    public static AchievementsScreenSettings Settings() => new()
    {
        AchievementScrollCellViewPrefab = new(nameof(AchievementScrollCellView), AchievementRowLayout.Build),
        NotCompletedBackground = Faces.Card,
        GetRewardBackground = Faces.Selected,
        CompletedBackground = AchievementRowLayout.CompletedCard,
        NotCompletedBackgroundStarsColor = Color.White.WithAlpha(0.1f),
        CompletedBackgroundStarsColor = Theme.Gold.WithAlpha(0.3f),
        NotCompletedBackgroundStarsVelocity = new Vector2(0.02f, 0),
        CompletedBackgroundStarsVelocity = new Vector2(0.05f, 0.01f),
        MinBackgroundStarsOffset = Vector2.Zero,
        MaxBackgroundStarsOffset = Vector2.One,
        StartOpeningVfxPrefab = new("StarOpening", AchievementBadgeLayout.BuildStarOpening),
        NotCompletedBadge = AchievementBadgeLayout.NotCompletedFace,
        CompletedBadge = AchievementBadgeLayout.CompletedFace,
        NotCompletedStarSprite = Icons.StarEmpty,
        CompletedStarSprite = Icons.Star,
        NotCompletedBadgeLocalScale = 1,
        CompletedBadgeLocalScale = 1.04f,
        MateriaTrajectoryParticlesPrefab = RewardParticles.Flight(Icons.Materia),
        CatalystTrajectoryParticlesPrefab = RewardParticles.Flight(Icons.Catalyst),
        TimeAfterStartShineToUpdateCell = 0.45f,
        TimeAfterStartShineToAnimateCheckImage = 0.5f,
        CheckAnimationDuration = 0.3f,
        StartCheckAnimationScale = 2.2f,
        EndCheckAnimationScale = 1,
        ShineDuration = 0.6f,
    };

    public static void Build(Node root)
    {
        // Later children are drawn over earlier ones, so reward flights pass above the page and
        // the top panel. The rewards box is 12 + 24 + 188 + 20 + 120 = 364 wide, where 12 is the
        // list's own padding.
        root.With(
            Frames.Page(Plate(Faces.Well with { From = Shade, To = Shade }).Width(ListWidth).With(
                Box(Controls.List(Axis.Vertical, gap: 8, padding: 12).Ref(out var list))
                    .Entering(startScale: 0.97f).Ref(out var intro),
                Box().Named("RewardsAndClaims").Floating().Width(RewardsWidth).At(Anchor.Right).FillHeight()
                    .Ref(out var rewards))),
            TopPanelLayout.Build().Ref(out var topPanel),
            Box().Named("RewardFlights").Floating().Ref(out var flights));
        // Created first because the tutorial view and the screen controller below must share this
        // one instance.
        var scroller = root.Add(new AchievementsScrollerController { Scroller = list });
        // The Entrance is looked up on the node that Entering was applied to, so that call has to
        // stay on the list's box.
        root.Add(new AchievementsScreen
        {
            MenuTopPanelView = topPanel,
            ScrollImageForRaycast = list,
            AchievementsTutorialView = TutorialOverlayLayout.Attach(
                root, new AchievementsTutorialView
                {
                    AchievementsScrollerController = scroller,
                    RewardsAndClaims = rewards.Node,
                }),
            IntroAnimator = intro.Node.Get<Entrance>(),
        });
        root.Add(new AchievementsScreenController
        {
            AchievementsScrollerController = scroller,
            FlyFxParent = flights.Node,
        });
    }
}
