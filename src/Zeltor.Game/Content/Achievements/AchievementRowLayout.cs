/*
 * Builds the node tree of one achievement row and gathers the parts that change at run time into
 * an AchievementScrollCellView added to the same root. Build composes the tree in one expression,
 * catching references through out variables as the arguments are evaluated, and then copies them
 * into the view. AchievementsLayout passes Build on as the row's template and CompletedCard as a
 * background, so nothing here decides which state a row shows.
 */
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>One achievement's row: badge, name and progress, the next stage's reward, and the claim.</summary>
public static class AchievementRowLayout
{
    /// <summary>
    /// Inset on the last side of the card, the shine and the tutorial light; all three use it so
    /// that they cover the same area.
    /// </summary>
    private const float Lip = 8;
    /// <summary>
    /// AchievementsLayout.RewardsWidth repeats this width, ActionWidth, the card's gap of 20 and
    /// its right padding of 24 as plain numbers, so change them together.
    /// </summary>
    private const float RewardWidth = 120;
    private const float ActionWidth = 188;
    private const float DebugButtonSize = 30;

    /// <summary>A settled, darker card without a rim: nothing is left to do on it.</summary>
    public static readonly PanelStyle CompletedCard =
        Faces.Card with { From = Color.Rgb(0x1C3568), To = Color.Rgb(0x10214A), Rim = Color.Clear, RimWidth = 0 };

    public static AchievementScrollCellView Build(Node root)
    {
        // Built ahead of the tree because it is both a child of the card and a reference in the
        // view. It starts with a clear colour, so no stars show until one is set.
        var starField = New(
            "StarField",
            new Image { Sprite = new Sprite("particles/sparkles"), Mode = ImageMode.Tile, Color = Color.Clear });
        var tutorialShine = TutorialHelpersLayout.Shining();
        // The claim button and the completed mark share one box and would overlap; each has its
        // own group so that the view can switch between them.
        root.Rect().Height(AchievementScrollCellView.Height).With(
            Card().Fill(0, 0, 0, Lip).AsRow(gap: 20).Padding(16, 0, 24, 0).Ref(out var card).With(
                Box(starField.And(new RawImageAnimation(), out var stars)).Floating().Masked(Theme.CornerRadius),
                AchievementBadgeLayout.Build(out var ring, out var starImages, out var check, out var pop),
                Column(gap: 6).FillWidth().FitHeight().With(
                    Caption().Left().FillWidth().Named("Name").Ref(out var name),
                    Text(size: 18).Colored(Theme.SecondaryText).Left().FillWidth().Group(out var descriptionGroup)
                        .Named("Description").Ref(out var description),
                    Controls.FillBar().FillWidth().Ref(out var bar)),
                Column(gap: 6).Width(RewardWidth).FitHeight().Group(out var rewards).With(
                    Reward(Icons.Materia, out var materiaIcon, out var materia),
                    Reward(Icons.Catalyst, out var catalystIcon, out var catalyst)),
                Box(
                    Buttons.Claim("achievements.claim").Named("Claim").Fill().Group(out var claimGroup)
                        .Ref(out var claim),
                    Row(gap: 8).Fit().Group(out var finished).With(
                        Icon(Icons.Check, 26).Colored(Theme.Gold),
                        Caption("achievements.completed").Colored(Theme.Gold)))
                    .Size(ActionWidth, Theme.ButtonHeight)),
            Plate(Faces.Flat(Color.White.WithAlpha(0.1f), Theme.CornerRadius)).Fill(0, 0, 0, Lip)
                .And(new Shine { SweepSeconds = 0.6f, PauseSeconds = 0, Width = 1.2f }).Group(out var shine),
            Box(tutorialShine).Floating().Fill(0, 0, 0, Lip),
            Row(gap: 6).Fit().Floating().At(Anchor.TopRight, 12, 1).With(
                Buttons.Icon(Icons.Play).Named("debug_stage").Size(DebugButtonSize).Ref(out var debugPlay),
                Buttons.Icon(Icons.Check).Named("debug_ready").Size(DebugButtonSize).Ref(out var debugReady)));
        // The badge's rectangle is read from the ring's parent, so the ring must already sit in
        // the tree, and nesting it deeper would hand the view a different rectangle.
        return root.Add(new AchievementScrollCellView
        {
            BackgroundImage = card,
            BackgroundStarsImage = starField,
            BackgroundStarsAnimation = stars,
            BadgeRect = ring.Node.Parent!.Rect(),
            BadgeImage = ring,
            BadgeCheckCanvasGroup = check,
            AnimatedCheckCanvasGroup = pop,
            StarImages = starImages,
            NameTextLabel = name,
            DescriptionTextLabel = description,
            DescriptionCanvasGroup = descriptionGroup,
            FillBar = bar,
            GetRewardCanvasGroup = claimGroup,
            GetRewardButton = claim,
            FinishedCanvasGroup = finished,
            RewardBlockCanvasGroup = rewards,
            MateriaRewardTextLabel = materia,
            CatalystRewardTextLabel = catalyst,
            MateriaRewardRect = materiaIcon.Node.Rect(),
            CatalystRewardRect = catalystIcon.Node.Rect(),
            ShineCanvasGroup = shine,
            TutorialShining = tutorialShine,
            DebugPlayButton = debugPlay,
            DebugLookLikeCompleteButton = debugReady,
        });
    }

    /// <summary>
    /// The amount starts without text, and the icon is returned as well because Build passes its
    /// rectangle to the view.
    /// </summary>
    private static UIRect Reward(Sprite icon, out Image image, out Label amount) =>
        Row(gap: 8).FitWidth().Height(34).At(Anchor.Left).With(
            Icon(icon, 32).Ref(out image),
            Caption().Ref(out amount));
}
