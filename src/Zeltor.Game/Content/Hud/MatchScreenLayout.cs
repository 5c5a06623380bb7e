using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>
/// What lies over a running match. It keeps to the edges, and only its buttons catch pointers: the stick is below.
/// </summary>
public static class MatchScreenLayout
{
    public const float SplitButtonSize = 128;
    public const float BesideSplit = Margin + SplitButtonSize + Theme.Gap;

    private const float Margin = Theme.Margin;
    private const float PastGear = Margin + Theme.IconButtonSize + Theme.Gap;

    /// <summary>How far in from the window's sides the ellipse lies that the panels leave free for hints.</summary>
    public static readonly Vector2 ArenaInsets = new(150, 148);

    /// <summary>
    /// Markers run on an ellipse that keeps them, arrow and all, below the leaderboard and the zone's timer.
    /// </summary>
    private const float MarkerTop = 236;
    private const float MarkerSides = 176;
    private const float MarkerBottom = 200;

    /// <summary>
    /// The way back to the safe zone runs on an ellipse of its own around the middle, clear of the player's body and
    /// of every panel, in any shape of window.
    /// </summary>
    private const float SafeMarkerWidth = 800;
    private const float SafeMarkerHeight = 400;

    public static void Build(Node root)
    {
        root.With(
            WarningLayout.DamageFlash(),
            Buttons.Icon(Icons.Gear).At(Anchor.TopLeft, Margin, Margin).Ref(out var gear)
                .And(new KeyShortcut(Key.Escape)),
            WarningLayout.Ping().At(Anchor.TopLeft, PastGear, Margin + 14),
            PictogramLayout.Build().At(Anchor.TopLeft, Margin + 2, PastGear).Ref(out var pictograms),
            ZoneTimerLayout.Build().At(Anchor.Top, 0, Margin).Ref(out var zoneTimer),
            LeaderboardLayout.Build().At(Anchor.TopRight, Margin, Margin).Ref(out var leaderboard),
            StaminaLayout.Build().At(Anchor.Bottom, 0, Margin).Ref(out var stamina),
            InventoryLayout.Build().At(Anchor.BottomRight, BesideSplit, Margin + 4).Ref(out var inventory),
            Box(SplitButton().Ref(out var split)).Size(SplitButtonSize).At(Anchor.BottomRight, Margin, 32),
            MergeTimer(out var mergeTime, out var mergeCaption).At(Anchor.BottomRight, Margin, 176).Group(out var mergeTimer),
            MarkerLayout.Build().Fill(MarkerSides, MarkerTop, MarkerSides, MarkerBottom).Ref(out var markers),
            MarkerLayout.SafeZone(markers).Size(SafeMarkerWidth, SafeMarkerHeight),
            PushupLayout.Build().At(Anchor.Top, 0, 136).Ref(out var pushups));
        pictograms.With(HintLayout.Effects().Ref(out var effectHint));
        inventory.Cells[0].With(HintLayout.Inventory().Ref(out var inventoryHint));
        var tutorial = BattleTutorialLayout.Attach(
            root, leaderboard, zoneTimer, split, pushups, hints: [effectHint.Node, inventoryHint.Node]);
        root.Add(new MatchScreen
        {
            SplitButton = split,
            SettingsButton = gear,
            SpawnItemMarker = markers,
            InventoryView = inventory,
            LeaderboardView = leaderboard,
            BRTimerView = zoneTimer,
            EffectsPictogramsView = pictograms,
            PushupsView = pushups,
            StaminaPanel = stamina,
            MergeTimerDynamicLabel = mergeTime,
            MergeTimerStaticLabel = mergeCaption,
            MergeTimerCanvasGroup = mergeTimer,
            EffectPictogramTutorialView = effectHint,
            InventoryTutorialView = inventoryHint,
            BRInGameTutorialView = tutorial,
        });
        root.Add(new MatchScreenController());
    }

    /// <summary>The split button, which Space presses too.</summary>
    public static ZeltorButton SplitButton() => Buttons.Custom(
            Faces.Secondary with { CornerRadius = PanelStyle.Round, RimWidth = 3 },
            Icon(Icons.Split, 72).At(Anchor.Center, 0, 14),
            Caption("key_space", Theme.SmallestTextSize).Colored(Theme.Text).Outlined().At(Anchor.Bottom, 0, 20))
        .Named("Split")
        .And(new KeyShortcut(Key.Space));

    /// <summary>How long until the player's bodies may merge, above the split button.</summary>
    public static Panel MergeTimer(out Label seconds, out Label caption) =>
        Plate(Faces.OverArena with { CornerRadius = PanelStyle.Round }).Size(SplitButtonSize, 36).AsRow(gap: 6).With(
            Caption("match_merge_in", Theme.SmallestTextSize).Colored(Theme.SecondaryText).Ref(out caption),
            Caption(size: 20).Named("MergeTime").Ref(out seconds));
}
