/*
 * Builds the match ranking in two forms inside one clickable board: a full list under a count of
 * players, and a single line. Build makes both and hands them with the board's button to
 * LeaderboardView. BuildCell lays out the row for both: through the Cell template for the full
 * list, and directly for the single line. A change to the row therefore shows in either form.
 */
using Zeltor.Match.View;
using static Zeltor.Content.Widgets;

namespace Zeltor.Content;

/// <summary>The ranking in the corner of the match screen. It grows downwards with its rows.</summary>
public static class LeaderboardLayout
{
    private const float Width = 272;
    private const float RowHeight = 32;
    /// <summary>
    /// The name starts at 39, which is the medal's inset of 5, its size of 26 and a gap of 8, and
    /// so ends at 175. A wider name eats into the room of the score at the right edge.
    /// </summary>
    private const float NameWidth = 136;
    private const float TextSize = 17;

    /// <summary>
    /// The lambda is needed because BuildCell has a second, optional parameter, which a method
    /// group can't leave out. Template rows thus get isOneLineView as false.
    /// </summary>
    private static readonly Template<LeaderboadrCell> Cell = new(nameof(LeaderboadrCell), root => BuildCell(root));

    public static LeaderboardView Build()
    {
        var full = BuildFullView();
        var oneLine = BuildCell(new Node("OneLine"), isOneLineView: true);
        // Only the board is hidden. The view sits on the outer box, which stays active while the
        // board is off.
        var board = Plate(Faces.OverArena).Blocking().Named("Leaderboard").AsColumn(gap: 0, padding: 8).FitHeight()
            .At(Anchor.Top).Entering().With(full, oneLine).And(new Button(), out var button)
            .And(new ButtonSoundHelper { SoundType = SoundType.UI.MenuClick }).And(new ButtonVibrationHelper())
            .Hidden();
        // The box has no height of its own; the board hangs from its top and fits its height to
        // its rows.
        return Box(board).Size(Width, 0).Node.Add(
            new LeaderboardView { Board = button, FullView = full, OneLineView = oneLine });
    }

    private static FullLeaderboardView BuildFullView()
    {
        var view = Column(gap: 2).FitHeight().With(
            Row(gap: 8).Height(28).Padding(6, 0).With(
                Icon(Icons.Players, 24),
                Caption("match_players_alive", Theme.SmallestTextSize).Colored(Theme.SecondaryText),
                Box(),
                Caption(size: TextSize).Named("PlayersAlive").Ref(out var total)),
            Column(gap: 0).FitHeight().Ref(out var cells));
        return view.Node.Add(
            new FullLeaderboardView { CellTemplate = Cell, CellsParent = cells.Node, TotalPlayersNumberLabel = total });
    }

    private static LeaderboadrCell BuildCell(Node root, bool isOneLineView = false)
    {
        // The two backgrounds come first so that they lie beneath the medal and the texts.
        root.Rect().Height(RowHeight).With(
            Plate(Faces.Flat(Theme.Mint.WithAlpha(0.14f), 10)).Hidden().Ref(out var local),
            Plate(Faces.Flat(Theme.Gold, 10)).Ref(out var flash),
            Plate(Faces.Flat(Color.White, PanelStyle.Round)).Size(26).At(Anchor.Left, 5).Ref(out var medal)
                .With(Caption(size: Theme.SmallestTextSize).Ref(out var place)),
            Caption(size: TextSize).Verbatim().At(Anchor.Left, 39).Ref(out var name),
            Caption(size: TextSize).At(Anchor.Right, 6).Ref(out var score));
        // The flash is made invisible by its alpha and stays active, so raising the alpha is
        // enough to show it. The local player's background is hidden instead, and goes to the cell
        // as a node to switch on.
        flash.Alpha = 0;
        return root.Add(new LeaderboadrCell
        {
            PlaceImage = medal,
            PlayerPlace = place,
            PlayerName = name,
            NameWidth = NameWidth,
            PlayerScore = score,
            LocalPlayerBackground = local.Node,
            LeaderFlash = flash,
            IsOneLineView = isOneLineView,
        });
    }
}
