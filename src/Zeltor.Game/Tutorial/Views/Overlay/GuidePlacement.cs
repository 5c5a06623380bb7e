namespace Zeltor.Tutorial;

/// <summary>
/// Where the guide and the invitation to go on stand while a step plays, so that neither covers what the step is
/// about. Each keeps the place that its screen lays out for it, as it stands, while that place is clear. Otherwise it
/// moves into the free space beside one of the step's rectangles, trying above, below, towards the guide's own edge
/// and then away from it, and last to either side and above or below at once, each kept inside the safe area; where
/// no place is clear, the one that covers least wins.
/// Rectangles are in UI space, y up.
/// </summary>
public static class GuidePlacement
{
    /// <summary>The least room left between the guide or the invitation and what the step is about.</summary>
    public const float Gap = 12;

    /// <summary>How far apart the places lie that the invitation tries along the top and the foot.</summary>
    private const float LineStep = 40;

    /// <summary>
    /// How far the guide moves from its home, where its <paramref name="parts"/> (the figure and the bubble) stand,
    /// so that none of them covers a <paramref name="targets"/> rectangle, and how much of them it still covers there.
    /// </summary>
    /// <param name="isLeft">Whether the guide belongs to the left edge, which it then prefers to move towards.</param>
    public static (Vector2 Offset, float Covered) PlaceGuide(
        ReadOnlySpan<Rect> parts, Rect safe, ReadOnlySpan<Rect> targets, bool isLeft)
    {
        var bounds = BoundsOf(parts);
        var best = Vector2.Zero;
        var least = Covered(parts, best, targets);
        for (var i = 0; i < targets.Length && least > 0; i++)
        {
            var target = targets[i].Inflated(Gap);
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
                var placed = Inside(bounds, offset, safe);
                var covered = Covered(parts, placed, targets);
                if (covered < least)
                {
                    (best, least) = (placed, covered);
                    if (least == 0)
                    {
                        break;
                    }
                }
            }
        }

        return (best, least);
    }

    /// <summary>
    /// How far the invitation to go on moves from its <paramref name="home"/>, so that it covers neither a target
    /// nor the guide, its <paramref name="obstacles"/>, and, where it can, nothing else that the screen
    /// <paramref name="shows"/>: at home, else along the top or the foot of the safe area from the middle out, else
    /// just below or above one of the obstacles. Where every place covers something the screen shows, the one clear
    /// of the obstacles that covers least of it wins.
    /// </summary>
    public static Vector2 PlaceLine(Rect home, Rect safe, ReadOnlySpan<Rect> obstacles, ReadOnlySpan<Rect> shows)
    {
        ReadOnlySpan<Rect> line = [home];
        var best = Vector2.Zero;
        var (least, leastShown) = (Covered(line, best, obstacles), Covered(line, best, shows));
        if (least == 0 && leastShown == 0)
        {
            return best;
        }

        var top = safe.Max.Y - home.Max.Y;
        var steps = (int)MathF.Ceiling(MathF.Max(0, safe.Width - home.Width) / 2 / LineStep);
        for (var step = 0; step <= steps && (least > 0 || leastShown > 0); step++)
        {
            foreach (var y in (ReadOnlySpan<float>)[top, 0])
            {
                foreach (var side in (ReadOnlySpan<float>)[1, -1])
                {
                    Try(new Vector2(side * step * LineStep, y), obstacles, shows);
                }
            }
        }

        for (var i = 0; i < obstacles.Length && (least > 0 || leastShown > 0); i++)
        {
            var obstacle = obstacles[i].Inflated(Gap);
            var along = obstacle.Center.X - home.Center.X;
            Try(new Vector2(along, obstacle.Min.Y - home.Max.Y), obstacles, shows);
            Try(new Vector2(along, obstacle.Max.Y - home.Min.Y), obstacles, shows);
        }

        return best;

        void Try(Vector2 offset, ReadOnlySpan<Rect> obstacles, ReadOnlySpan<Rect> shows)
        {
            ReadOnlySpan<Rect> line = [home];
            var placed = Inside(home, offset, safe);
            var covered = Covered(line, placed, obstacles);
            var shown = Covered(line, placed, shows);
            if (covered < least || (covered == least && shown < leastShown))
            {
                (best, least, leastShown) = (placed, covered, shown);
            }
        }
    }

    /// <summary>
    /// The area of the targets that the parts cover once moved by the offset, counting as covered whatever comes
    /// nearer than the clearance: by default half the gap, so that a part placed at the gap is clear.
    /// </summary>
    public static float Covered(
        ReadOnlySpan<Rect> parts, Vector2 offset, ReadOnlySpan<Rect> targets, float clearance = Gap / 2)
    {
        var area = 0f;
        foreach (var part in parts)
        {
            foreach (var target in targets)
            {
                var grown = target.Inflated(clearance);
                var width = MathF.Min(part.Max.X + offset.X, grown.Max.X)
                    - MathF.Max(part.Min.X + offset.X, grown.Min.X);
                var height = MathF.Min(part.Max.Y + offset.Y, grown.Max.Y)
                    - MathF.Max(part.Min.Y + offset.Y, grown.Min.Y);
                if (width > 0 && height > 0)
                {
                    area += width * height;
                }
            }
        }

        return area;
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
