/*
 * Lays out the leaderboard, the zone timer and the split button, and then adds the screen and its
 * controller. The layout has to come first, because its Ref calls fill the variables that
 * MatchScreen receives.
 */
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>What lies over a running match. Only its buttons catch pointers, since the stick is below.</summary>
public static class MatchScreenLayout
{
    private const float SplitButtonSize = 128;

    public static void Build(Node root)
    {
        root.With(
            LeaderboardLayout.Build().At(Anchor.TopRight, Theme.Margin, Theme.Margin).Ref(out var leaderboard),
            ZoneTimerLayout.Build().At(Anchor.Top, 0, Theme.Margin).Ref(out var zoneTimer),
            Box(SplitButton().Ref(out var split)).Size(SplitButtonSize).At(Anchor.BottomRight, Theme.Margin, 32));
        root.Add(new MatchScreen { SplitButton = split, LeaderboardView = leaderboard, BRTimerView = zoneTimer });
        root.Add(new MatchScreenController());
    }

    /// <summary>
    /// The caption shows the space key and KeyShortcut binds it, so a change of key must touch
    /// both.
    /// </summary>
    private static ZeltorButton SplitButton() => Buttons.Custom(
            Faces.Secondary with { CornerRadius = PanelStyle.Round, RimWidth = 3 },
            Icon(Icons.Split, 72).At(Anchor.Center, 0, 14),
            Caption("key_space", Theme.SmallestTextSize).Colored(Theme.Text).Outlined().At(Anchor.Bottom, 0, 20))
        .Named("Split")
        .And(new KeyShortcut(Key.Space));
}
