using System.Runtime.CompilerServices;

namespace Zeltor.Tutorial;

/// <summary>
/// Where the guide and the invitation to go on stand while a step plays, so that they cover as little as they can of
/// what the player reads, the highest <see cref="ReadingRank"/> first: none of the step's focus where any place
/// allows, then as little of the balances, then of the title and tabs, and so on down to other words. Each keeps the
/// place that its screen lays out for it while no other covers less. Otherwise it moves into the free space beside
/// one of the rectangles that it must keep off, trying above, below, towards the guide's own edge and then away from
/// it, and last to either side and above or below at once, or somewhere along its own edge or the other, each kept
/// inside the safe area; of these, the first that covers least wins.
/// Rectangles are in UI space, y up.
/// </summary>
public static class GuidePlacement
{
    /// <summary>The least room left between the guide or the invitation and what the step is about.</summary>
    public const float Gap = 12;

    /// <summary>How near the guide may come to what the player reads, other than the focus.</summary>
    private const float ReadingClearance = 0;

    /// <summary>How far apart the places lie that the invitation tries along the top and the foot.</summary>
    private const float LineStep = 40;

    /// <summary>How far apart the places lie that a guide tries up and down the screen's edges.</summary>
    private const float EdgeStep = 48;

    /// <summary>
    /// How far the guide moves from its home, where its <paramref name="parts"/> (the figure and the bubble) stand,
    /// so that it covers the least of <paramref name="read"/>, and what it still covers there.
    /// </summary>
    /// <param name="isLeft">Whether the guide belongs to the left edge, which it then prefers to move towards.</param>
    public static (Vector2 Offset, Coverage Covered) PlaceGuide(
        ReadOnlySpan<Rect> parts, Rect safe, ReadOnlySpan<Ranked> read, bool isLeft)
    {
        var bounds = BoundsOf(parts);
        var best = Vector2.Zero;
        var least = Covered(parts, best, read);
        for (var i = 0; i < read.Length && !least.IsClear; i++)
        {
            // Beside whatever the guide must leave clear more than a button, the free room is most likely.
            if (read[i].Rank > ReadingRank.Own)
            {
                continue;
            }

            var target = read[i].Rect.Inflated(Gap);
            var towards = isLeft ? target.Min.X - bounds.Max.X : target.Max.X - bounds.Min.X;
            var away = isLeft ? target.Max.X - bounds.Min.X : target.Min.X - bounds.Max.X;
            var level = target.Center.Y - bounds.Center.Y;
            var above = target.Max.Y - bounds.Min.Y;
            var below = target.Min.Y - bounds.Max.Y;
            Span<Vector2> tries =
            [
                new(0, above),
                new(0, below),
                new(towards, 0),
                new(towards, level),
                new(away, 0),
                new(away, level),
                new(towards, above),
                new(towards, below),
                new(away, above),
                new(away, below),
            ];
            foreach (var offset in tries)
            {
                Try(offset, parts, read);
            }
        }

        // Up and down its own edge and then the other, where a screen leaves room that no rectangle borders.
        var across = isLeft ? safe.Max.X - bounds.Max.X : safe.Min.X - bounds.Min.X;
        foreach (var x in (ReadOnlySpan<float>)[0, across])
        {
            for (var y = safe.Min.Y; y + bounds.Height <= safe.Max.Y + EdgeStep && !least.IsClear; y += EdgeStep)
            {
                Try(new Vector2(x, y - bounds.Min.Y), parts, read);
            }
        }

        return (best, least);

        void Try(Vector2 offset, ReadOnlySpan<Rect> parts, ReadOnlySpan<Ranked> read)
        {
            if (least.IsClear)
            {
                return;
            }

            var placed = Inside(bounds, offset, safe);
            var covered = Covered(parts, placed, read);
            if (covered.CompareTo(least) < 0)
            {
                (best, least) = (placed, covered);
            }
        }
    }

    /// <summary>
    /// How far the invitation to go on moves from its <paramref name="home"/>, so that it covers the least of what
    /// it must leave clear, the guide among the focus: at home, else along the top or the foot of the safe area from
    /// the middle out, else just below or above one of the focus's rectangles, else anywhere in the safe area.
    /// </summary>
    public static Vector2 PlaceLine(Rect home, Rect safe, ReadOnlySpan<Ranked> read)
    {
        ReadOnlySpan<Rect> line = [home];
        var best = Vector2.Zero;
        var least = Covered(line, best, read);
        if (least.IsClear)
        {
            return best;
        }

        var top = safe.Max.Y - home.Max.Y;
        var steps = (int)MathF.Ceiling(MathF.Max(0, safe.Width - home.Width) / 2 / LineStep);
        for (var step = 0; step <= steps && !least.IsClear; step++)
        {
            foreach (var y in (ReadOnlySpan<float>)[top, 0])
            {
                foreach (var side in (ReadOnlySpan<float>)[1, -1])
                {
                    Try(new Vector2(side * step * LineStep, y), read);
                }
            }
        }

        for (var i = 0; i < read.Length && !least.IsClear; i++)
        {
            if (read[i].Rank == ReadingRank.Focus)
            {
                var obstacle = read[i].Rect.Inflated(Gap);
                var along = obstacle.Center.X - home.Center.X;
                Try(new Vector2(along, obstacle.Min.Y - home.Max.Y), read);
                Try(new Vector2(along, obstacle.Max.Y - home.Min.Y), read);
            }
        }

        // Last, anywhere on the screen, row by row from the foot, for a gap that no rectangle borders.
        for (var y = safe.Min.Y; y + home.Height <= safe.Max.Y && !least.IsClear; y += LineStep / 2)
        {
            for (var x = safe.Min.X; x + home.Width <= safe.Max.X && !least.IsClear; x += LineStep / 2)
            {
                Try(new Vector2(x - home.Min.X, y - home.Min.Y), read);
            }
        }

        return best;

        void Try(Vector2 offset, ReadOnlySpan<Ranked> read)
        {
            ReadOnlySpan<Rect> line = [home];
            var placed = Inside(home, offset, safe);
            var covered = Covered(line, placed, read);
            if (covered.CompareTo(least) < 0)
            {
                (best, least) = (placed, covered);
            }
        }
    }

    /// <summary>
    /// What the parts cover of each rank once moved by the offset, counting as covered whatever of the focus comes
    /// nearer than the clearance (by default half the gap, so that a part placed at the gap is clear), and of the
    /// rest whatever it overlaps by more than a sliver.
    /// </summary>
    public static Coverage Covered(
        ReadOnlySpan<Rect> parts, Vector2 offset, ReadOnlySpan<Ranked> read, float clearance = Gap / 2)
    {
        var coverage = default(Coverage);
        foreach (var part in parts)
        {
            foreach (var (target, rank) in read)
            {
                var grown = target.Inflated(rank == ReadingRank.Focus ? clearance : -ReadingClearance);
                var width = MathF.Min(part.Max.X + offset.X, grown.Max.X)
                    - MathF.Max(part.Min.X + offset.X, grown.Min.X);
                var height = MathF.Min(part.Max.Y + offset.Y, grown.Max.Y)
                    - MathF.Max(part.Min.Y + offset.Y, grown.Min.Y);
                if (width > 0 && height > 0)
                {
                    coverage.Add(rank, width * height);
                }
            }
        }

        return coverage;
    }

    private static Rect BoundsOf(ReadOnlySpan<Rect> parts)
    {
        var bounds = parts[0];
        for (var i = 1; i < parts.Length; i++)
        {
            bounds = bounds.Union(parts[i]);
        }

        return bounds;
    }

    // Anything larger than the safe area keeps its lower left corner in it.
    private static Vector2 Inside(Rect bounds, Vector2 offset, Rect safe) => new(
        Within(bounds.Min.X + offset.X, bounds.Width, safe.Min.X, safe.Max.X) - bounds.Min.X,
        Within(bounds.Min.Y + offset.Y, bounds.Height, safe.Min.Y, safe.Max.Y) - bounds.Min.Y);

    private static float Within(float start, float length, float min, float max) =>
        MathF.Max(min, MathF.Min(start, max - length));
}

/// <summary>A rectangle of the screen, in UI space, and what it is to the player who reads it.</summary>
public readonly record struct Ranked(Rect Rect, ReadingRank Rank);

/// <summary>
/// How much of each <see cref="ReadingRank"/> something covers. One coverage is less than another where it covers
/// less of the highest rank on which the two differ by more than a sliver.
/// </summary>
public struct Coverage
{
    private const int Ranks = (int)ReadingRank.Picture + 1;

    /// <summary>Less area than this, in square UI units, is a rounding, not a cover.</summary>
    private const float Sliver = 1;

    private Areas _areas;

    /// <summary>Whether nothing of any rank is covered.</summary>
    public readonly bool IsClear => IsClearThrough(ReadingRank.Picture);

    public readonly float this[ReadingRank rank] => _areas[(int)rank];

    public void Add(ReadingRank rank, float area) => _areas[(int)rank] += area;

    /// <summary>Whether nothing is covered of this rank or any higher.</summary>
    public readonly bool IsClearThrough(ReadingRank rank)
    {
        for (var i = 0; i <= (int)rank; i++)
        {
            if (_areas[i] >= Sliver)
            {
                return false;
            }
        }

        return true;
    }

    public readonly int CompareTo(Coverage other) => CompareTo(other, ReadingRank.Focus, ReadingRank.Picture);

    /// <summary>Compares the ranks from <paramref name="from"/> down to <paramref name="through"/> only.</summary>
    public readonly int CompareTo(Coverage other, ReadingRank from, ReadingRank through)
    {
        for (var i = (int)from; i <= (int)through; i++)
        {
            var difference = _areas[i] - other._areas[i];
            if (MathF.Abs(difference) >= Sliver)
            {
                return MathF.Sign(difference);
            }
        }

        return 0;
    }

    /// <summary>The ranks covered, highest first, with the area of each.</summary>
    public override readonly string ToString()
    {
        var covered = new List<string>();
        for (var i = 0; i < Ranks; i++)
        {
            if (_areas[i] >= Sliver)
            {
                covered.Add($"{(ReadingRank)i} {_areas[i]:0}");
            }
        }

        return covered.Count == 0 ? "nothing" : string.Join(", ", covered);
    }

    [InlineArray(Ranks)]
    private struct Areas
    {
        private float _area;
    }
}
