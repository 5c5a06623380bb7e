using System.Runtime.InteropServices;

namespace Zeltor.Tutorial;

/// <summary>
/// Places the arrows that point at what a step is about where they cover least of what the player reads, by the rule
/// of <see cref="GuidePlacement"/>.
/// </summary>
internal sealed class TutorialArrowPlacer
{
    /// <summary>The sides that an arrow tries after its own, where that covers anything.</summary>
    private static readonly ArrowSide[] Sides = [ArrowSide.Bottom, ArrowSide.Top, ArrowSide.Left, ArrowSide.Right];

    private readonly List<Rect> _beyonds = [];
    private readonly List<Ranked> _around = [];
    private List<TutorialArrowSides>? _arrows;

    /// <summary>Whether any of the overlay's arrows shows.</summary>
    public bool IsAnyShown(MetaTutorialView view)
    {
        foreach (var arrow in ArrowsOf(view))
        {
            if (arrow.Node.IsActiveInScene)
            {
                return true;
            }
        }

        return false;
    }

    // Each arrow that shows stands beside the side of its control where it covers least, off the window counting as
    // the focus; it then counts as the focus for the guides and the invitation.
    public void PlaceArrows(
        UISystem ui, MetaTutorialView view, Rect safe, ReadOnlySpan<Ranked> targets, TutorialScreenReader screen,
        List<Ranked> read)
    {
        var parts = screen.Parts;
        var nodes = screen.Nodes;
        Span<Rect> outside =
        [
            new(new Vector2(float.MinValue / 4, safe.Min.Y - 4096), new Vector2(float.MaxValue / 4, safe.Min.Y)),
            new(new Vector2(float.MinValue / 4, safe.Max.Y), new Vector2(float.MaxValue / 4, safe.Max.Y + 4096)),
            new(new Vector2(safe.Min.X - 4096, safe.Min.Y), new Vector2(safe.Min.X, safe.Max.Y)),
            new(new Vector2(safe.Max.X, safe.Min.Y), new Vector2(safe.Max.X + 4096, safe.Max.Y)),
        ];
        var around = _around;
        foreach (var arrow in ArrowsOf(view))
        {
            if (!arrow.Node.IsActiveInScene)
            {
                continue;
            }

            var control = TutorialScreenReader.UIRectOf(ui, arrow.Control);
            around.Clear();
            // What lies on the control, such as its light, is what the arrow points at, as is a part of the focus
            // that holds the control, whose edge it stands over to point in.
            var onControl = control.Inflated(GuidePlacement.Gap);
            foreach (var target in targets)
            {
                if (onControl.Union(target.Rect) != onControl && target.Rect.Union(control) != target.Rect)
                {
                    around.Add(target);
                }
            }

            foreach (var edge in outside)
            {
                around.Add(new Ranked(edge, ReadingRank.Focus));
            }

            for (var i = 0; i < parts.Length; i++)
            {
                if (parts[i].Rank < ReadingRank.Picture && !nodes[i].IsUnder(arrow.Control)
                    && nodes[i] != arrow.Control)
                {
                    around.Add(parts[i]);
                }
            }

            // Beside the control, or beyond the edge of what holds it, such as a strip of tabs.
            _beyonds.Clear();
            foreach (var part in around)
            {
                if (part.Rank > ReadingRank.Focus && part.Rect.Union(control) == part.Rect)
                {
                    _beyonds.Add(part.Rect);
                }
            }

            var best = arrow.Standing;
            var least = Cover(best);
            foreach (var side in (ReadOnlySpan<ArrowSide>)[arrow.Home, .. Sides])
            {
                foreach (var along in TutorialArrowSides.Alongs(control, side, arrow.Size))
                {
                    Try(new ArrowStand(side, along));
                    foreach (var holder in _beyonds)
                    {
                        Try(new ArrowStand(side, along, TutorialArrowSides.BeyondOf(control, holder, side)));
                    }
                }
            }

            arrow.MoveTo(best);
            read.Add(new Ranked(arrow.At(control, best), ReadingRank.Focus));

            void Try(ArrowStand stand)
            {
                var covered = Cover(stand);
                if (covered.CompareTo(least) < 0)
                {
                    (best, least) = (stand, covered);
                }
            }

            Coverage Cover(ArrowStand stand)
            {
                ReadOnlySpan<Rect> at = [arrow.At(control, stand)];
                return GuidePlacement.Covered(at, Vector2.Zero, CollectionsMarshal.AsSpan(around));
            }
        }
    }

    private List<TutorialArrowSides> ArrowsOf(MetaTutorialView view) =>
        _arrows ??= [.. view.Node.Parent!.FindAllInChildren<TutorialArrowSides>()];
}
