using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// An achievement's badge: a ring around the star, gold once completed, with three stars along its foot that light
/// up one by one as the stages are claimed.
/// </summary>
public static class AchievementBadgeLayout
{
    public const float Width = 112;
    public const float Height = 120;

    private const float RingSize = 92;
    private const float StarSize = 30;
    private const float MiddleStarSize = 36;

    public static readonly PanelStyle NotCompletedFace =
        new(Color.Rgb(0x3A6BB8), Color.Rgb(0x1A3570))
        {
            CornerRadius = PanelStyle.Round,
            Rim = Color.White.WithAlpha(0.3f),
            RimWidth = 3,
        };

    public static readonly PanelStyle CompletedFace =
        Faces.Bead(Faces.Primary) with { Rim = Color.White.WithAlpha(0.55f), RimWidth = 3 };

    private static readonly PanelStyle CheckFace =
        Faces.Bead(Faces.Mint) with { Rim = Theme.Text, RimWidth = 2 };

    /// <summary>The badge, its stars from left to right, and its check that stays and the one that pops.</summary>
    public static UIRect Build(
        out Panel ring, out Image[] stars, out OpacityGroup check, out OpacityGroup animatedCheck)
    {
        stars = new Image[3];
        var badge = Box(
            Plate(NotCompletedFace).Size(RingSize).At(Anchor.Top, 0, 4).Ref(out ring).With(
                Plate(Faces.Flat(Theme.Deep.WithAlpha(0.55f), PanelStyle.Round)).Fill(10),
                Icon(Icons.Achievements, 50)),
            Icon(null, StarSize).At(Anchor.Bottom, -34, 6).Named("Star1").Ref(out stars[0]),
            Icon(null, MiddleStarSize).At(Anchor.Bottom, 0, 0).Named("Star2").Ref(out stars[1]),
            Icon(null, StarSize).At(Anchor.Bottom, 34, 6).Named("Star3").Ref(out stars[2]),
            Check(30).At(Anchor.TopRight, 2, 2).Group(out check),
            Check(56).At(Anchor.Center, 0, 8).Floating().Named("CheckPop").Group(out animatedCheck));
        return badge.Named("Badge").Size(Width, Height);
    }

    /// <summary>A light that bursts from a star as it opens.</summary>
    public static void BuildStarOpening(Node root)
    {
        root.Rect().Size(MiddleStarSize * 2).At(Anchor.Center).Floating().With(
            Glow(Theme.Gold, MiddleStarSize * 2),
            Icon(new Sprite("particles/spark"), MiddleStarSize * 1.6f).Colored(Theme.Gold));
        root.Add(new StarOpeningEffect { Group = root.Add(new OpacityGroup { BlocksInput = false }) });
    }

    private static Panel Check(float size) =>
        Plate(CheckFace).Size(size).With(Icon(Icons.Check, size * 0.6f).Colored(Theme.Ink));
}
