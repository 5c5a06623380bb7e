/*
 * Builds the leaderboard screen as a node tree and hands the pieces of that tree to the components
 * that run it. Build first lays out the list, the pinned row, the jump buttons, the top panel and
 * the tabs, catching each through an out variable, and only then creates the screen, its tutorial
 * view and the controllers that take those references. BuildCell makes both the pinned row and,
 * through the prefab in Settings, the cells of the list, so a change to it alters both.
 */
using Zeltor.Tutorial;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The leaderboard screen: its tabs in the top panel's row, its list with a jump button at each end.</summary>
public static class GlobalLeaderboardLayout
{
    private const float ListWidth = 864;
    private const float Inset = 20;
    private const float ListTop = 16;
    private const float ListBottom = 8;
    private const float PinnedGap = 16;

    private static readonly Color Shade = Theme.Deep.WithAlpha(0.88f);

    public static GlobalLeaderboardScreenSettings Settings() => new()
    {
        GlobalLeaderboardScreenCellPrefab = new(nameof(GlobalLeaderboardScreenCell), BuildCell),
        FirstPlaceIconSprite = Icons.Medal1,
        SecondPlaceIconSprite = Icons.Medal2,
        ThirdPlaceIconSprite = Icons.Medal3,
        FirstDivisionSprite = new Sprite("icons/division_1"),
        SecondDivisionSprite = new Sprite("icons/division_2"),
        ThirdDivisionSprite = new Sprite("icons/division_3"),
        NotLocalCellBackground = Faces.Card,
        LocalCellBackground = Faces.Selected,
    };

    public static void Build(Node root)
    {
        // Positive offsets from a right-hand anchor move inwards, so this negative one pushes a
        // jump button out past the plate's edge by its own width and a gap. It then stands beside
        // the list instead of over the rows.
        const float Beside = -(Theme.IconButtonSize + Theme.Gap);
        root.With(
            Frames.Page(Plate(Faces.Well with { From = Shade, To = Shade }).Width(ListWidth).With(
                Controls.List(Axis.Vertical, gap: 0, padding: 0)
                    .Fill(Inset, ListTop, Inset, ListBottom).At(Anchor.Top, 0, ListTop).Ref(out var list),
                BuildCell(new Node("PinnedRow")).FillWidth(Inset, Inset).At(Anchor.Bottom, 0, ListBottom)
                    .Ref(out var pinned),
                Spinner().Group(out var loading),
                Buttons.Icon(Icons.ArrowUp).At(Anchor.TopRight, Beside).Ref(out var up),
                Buttons.Icon(Icons.ArrowDown).At(Anchor.BottomRight, Beside).Ref(out var down))),
            TopPanelLayout.Build().Ref(out var topPanel),
            Controls.Tabs(
                    Controls.Tab("leaderboard.my_league").Ref(out var myLeague),
                    Controls.Tab("leaderboard.all_leagues").Ref(out var allLeagues))
                .Width(440).At(Anchor.Top, 0, 16));
        // Must follow root.With, whose arguments assign the out variables read here. The scroll
        // heights are negative because they are taken off the plate's height: 16 + 8 = 24 without
        // the pinned row, the same insets as the list's Fill, and 16 + 8 + 16 = 40 plus one cell
        // height with it.
        root.Add(new GlobalLeaderboardScreen
        {
            MyLeagueTabButton = myLeague,
            TotalLeaguesTabButton = allLeagues,
            LoadingViewCanvasGroup = loading,
            LocalCell = pinned,

            // The list reaches down to the pinned row, or in its absence to the bottom.
            ScrollHeightWithLocalCell = -(ListTop + ListBottom + GlobalLeaderboardScreenCell.Height + PinnedGap),
            ScrollHeightWithOutLocalCell = -(ListTop + ListBottom),
            ScrollViewPortRectTransform = list.Node.Rect(),
            ScrollUpButton = up,
            ScrollDownButton = down,
            GlobalLeaderboardTutorialView = TutorialOverlayLayout.Attach(root, new GlobalLeaderboardTutorialView
            {
                MyLeagueTabShining = TutorialMarks.Light(myLeague),
                WorldLeagueTabShining = TutorialMarks.Light(allLeagues),
                OwnRow = pinned.Node,
                Rows = list,
                WorldLeagueTabArrow = TutorialMarks.Arrow(allLeagues, Anchor.Bottom),
                WorldLeagueTabSortingOrderSwitcher = TutorialOverlayLayout.Lifting(allLeagues.Button),
                ButtonsToDisable = [myLeague.Button, allLeagues.Button, up, down],
            }),
        });
        root.Add(DebugTemplates.Activator(top: up, bottom: down));
        // The inner Add runs while the initializer is evaluated, so the scroller's controller
        // joins the root before the screen's controller that refers to it.
        root.Add(new GlobalLeaderboardScreenController
        {
            MenuTopPanelView = topPanel,
            ScrollerController =
                root.Add(new GlobalLeaderboardScrollerController { RowScroller = list, JumpTweenTime = 0.25f }),
        });
    }

    /// <summary>
    /// Attaches the cell to the given root and returns it. The medal and the place number share one
    /// box 72 wide, so they occupy the same spot. Icons made with null have no sprite until the
    /// cell is filled.
    /// </summary>
    private static GlobalLeaderboardScreenCell BuildCell(Node root)
    {
        // The card is inset by 2 above and 8 below, and the list adds no gap, so neighbouring
        // cards stand 10 apart.
        root.Rect().Height(GlobalLeaderboardScreenCell.Height).With(
            Card().Fill(0, 2, 0, 8).AsRow(gap: 12).Padding(12, 0, 24, 0).Ref(out var card).With(
                Box(
                    Icon(null, 56).Ref(out var medal),
                    Caption().Fill().Colored(Theme.SecondaryText).Ref(out var place)).Width(72),
                Row(gap: 0).FitWidth().With(
                    Icon(null, 58).Ref(out var emblem),
                    Icon(null, 32).Colored(Theme.SecondaryText).Ref(out var division)),
                Caption().Verbatim().Ref(out var name),
                Tag("league.you").Ref(out var you),
                Box(),
                Caption().Colored(Theme.Gold).Ref(out var experience),
                Icon(Icons.League, 28)));
        return root.Add(new GlobalLeaderboardScreenCell
        {
            PlaceImage = medal,
            PlaceTextLabel = place,
            LeagueIconImage = emblem,
            LeagueDivisionImage = division,
            NameTextLabel = name,
            LeagueExpTextLabel = experience,
            MainBackgroundImage = card,
            LocalTag = you.Node,
        });
    }
}
