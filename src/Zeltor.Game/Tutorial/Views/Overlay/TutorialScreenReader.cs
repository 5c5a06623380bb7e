using System.Runtime.InteropServices;

namespace Zeltor.Tutorial;

/// <summary>
/// Reads what the screen shows by <see cref="ReadingRank"/>: each of its own parts, where it stands in UI space and
/// the node it is, as the guidance placer weighs them.
/// </summary>
internal sealed class TutorialScreenReader
{
    /// <summary>The least opacity at which a word or picture of the screen counts as shown.</summary>
    private const float Visible = 0.05f;

    private readonly List<Ranked> _screen = [];
    private readonly List<Node> _screenNodes = [];
    private readonly HashSet<Node> _marked = [];

    /// <summary>What was last gathered of the screen, each part with its rank.</summary>
    public ReadOnlySpan<Ranked> Parts => CollectionsMarshal.AsSpan(_screen);

    /// <summary>The node of each of <see cref="Parts"/>, in the same order.</summary>
    public ReadOnlySpan<Node> Nodes => CollectionsMarshal.AsSpan(_screenNodes);

    /// <summary>Gathers the screen anew and gives each of its parts with its node.</summary>
    public IEnumerable<(Node Part, Ranked Read)> ReadScreen(GameEngine engine, MetaTutorialView view)
    {
        CollectScreen(engine, view);
        return _screenNodes.Zip(_screen);
    }

    // What the screen's own parts are to the reader, in UI space, leaving out the overlay's, those of a screen below,
    // the arrows that the placer moves, which it adds to the focus itself, and pictures that fill much of the screen
    // both ways, such as a backdrop, across which nothing could stand clear. A marked part counts whole, as does a
    // button; the key that it returns changes as any of it comes, goes or moves by more than a step of the grid.
    public int CollectScreen(GameEngine engine, MetaTutorialView view)
    {
        _screen.Clear();
        _screenNodes.Clear();
        _marked.Clear();
        var ui = engine.UI;
        var half = ui.Viewport.Size * 0.5f;
        var screen = view.Node.Parent!;
        var key = 23;
        foreach (var graphic in ui.VisibleGraphics())
        {
            var isContent = graphic switch
            {
                Label label => label.PlainText.Length > 0,
                Image image => image.Sprite is not null,
                Panel => true,
                _ => false,
            };
            var node = graphic.Node;
            if (!isContent || !node.IsUnder(screen) || node.IsUnder(view.Node) || graphic.Color.A < Visible
                || node.FindInParents<TutorialArrowSides>() is not null)
            {
                continue;
            }

            var (part, rank) = RankOf(node, graphic is Label);
            if (part != node && !_marked.Add(part))
            {
                continue;
            }

            var rect = UIRectOf(ui, part);
            if (rank == ReadingRank.Picture && rect.Width >= half.X && rect.Height >= half.Y)
            {
                continue;
            }

            _screen.Add(new Ranked(rect, rank));
            _screenNodes.Add(part);
            key = HashCode.Combine(key, rank, TutorialFocusGatherer.Gridded(rect));
        }

        return key;

        // An arrow that points out what the step is about counts with the focus; else the nearest mark rules, and
        // else the nearest button.
        (Node Part, ReadingRank Rank) RankOf(Node node, bool isWords)
        {
            Node? button = null;
            for (var at = node; at is not null && at != screen; at = at.Parent)
            {
                if (at.Find<TutorialArrowController>() is not null)
                {
                    return (at, ReadingRank.Focus);
                }

                if (at.Find<ReadingMark>() is { } mark)
                {
                    return (at, mark.Rank);
                }

                button ??= at.Find<Button>() is not null ? at : null;
            }

            return button is not null
                ? (button, ReadingRank.Button)
                : (node, isWords ? ReadingRank.Words : ReadingRank.Picture);
        }
    }

    public static Rect UIRectOf(UISystem ui, Node node)
    {
        var screen = ui.ScreenRect(node);
        var (a, b) = (ui.FromScreen(screen.Min), ui.FromScreen(screen.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
