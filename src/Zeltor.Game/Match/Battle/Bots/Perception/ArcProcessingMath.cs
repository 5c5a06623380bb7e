namespace Zeltor.NPC;

/// <summary>Works out which headings are free of danger, and where to go among them.</summary>
public static class ArcProcessingMath
{
    /// <summary>
    /// Cuts the dangers out of the full circle. Two blind spots are part of how bots play: an arc that a danger covers
    /// whole stays free, and the arcs on either side of up are not joined.
    /// </summary>
    public static void CalculateAvailableArcs(List<PerceptionPoint> dangerPoints, List<PerceptionArc> availableArcs)
    {
        availableArcs.Clear();
        availableArcs.Add(new PerceptionArc(0f, PerceptionArc.FullTurn));
        foreach (var danger in dangerPoints)
        {
            for (var i = 0; i < availableArcs.Count; i++)
            {
                ProcessArc(availableArcs, i, danger.PerceptionArc);
            }
        }
    }

    /// <summary>The first of the widest arcs; an empty one when there is none.</summary>
    public static PerceptionArc FindMaxAvailableArc(List<PerceptionArc> availableArcs)
    {
        var widest = default(PerceptionArc);
        foreach (var arc in availableArcs)
        {
            widest = arc.GetAbsAngularWidth() > widest.GetAbsAngularWidth() ? arc : widest;
        }

        return widest;
    }

    public static Vector2 ChooseDirectionToLargestAvailableArcs(List<PerceptionArc> availableArcs)
    {
        var widest = FindMaxAvailableArc(availableArcs);
        return PerceptionArc.DirectionOf(widest.StartAngle + (widest.GetAbsAngularWidth() / 2f));
    }

    /// <summary>Keeps the points that have an edge in a free arc, each cut down to that arc.</summary>
    public static void FilterPoints(
        List<PerceptionPoint> safePoints, List<PerceptionArc> availableArcs, List<PerceptionPoint> resultPoints)
    {
        resultPoints.Clear();
        foreach (var point in safePoints)
        {
            if (FindFreePart(point.PerceptionArc, availableArcs) is { } part)
            {
                resultPoints.Add(point with { PerceptionArc = part });
            }
        }
    }

    /// <summary>The nearest of the most wanted points; without any, the level's centre.</summary>
    public static PerceptionPoint FindMaximumPriorityWithList(List<PerceptionPoint> points, Vector2 npcPosition)
    {
        var best = default(PerceptionPoint);
        foreach (var point in points)
        {
            if (point.Priority > best.Priority || (point.Priority == best.Priority && IsNearer(point, best)))
            {
                best = point;
            }
        }

        return best;

        bool IsNearer(PerceptionPoint point, PerceptionPoint other) =>
            Vector2.DistanceSquared(point.Position, npcPosition) < Vector2.DistanceSquared(other.Position, npcPosition);
    }

    private static void ProcessArc(List<PerceptionArc> availableArcs, int index, PerceptionArc danger)
    {
        var free = availableArcs[index];
        var (before, after) = (free with { EndAngle = danger.StartAngle }, free with { StartAngle = danger.EndAngle });
        switch (danger.IsStartAngleOfThisArcContainsInOther(free), danger.IsEndAngleOfThisArcContainsInOther(free))
        {
            case (true, true):
                availableArcs[index] = before;
                availableArcs.Insert(index, after);
                break;
            case (true, false):
                availableArcs[index] = before;
                break;
            case (false, true):
                availableArcs[index] = after;
                break;
        }
    }

    private static PerceptionArc? FindFreePart(PerceptionArc arc, List<PerceptionArc> availableArcs)
    {
        foreach (var free in availableArcs)
        {
            var isStartFree = arc.IsStartAngleOfThisArcContainsInOther(free);
            var isEndFree = arc.IsEndAngleOfThisArcContainsInOther(free);
            if (isStartFree || isEndFree)
            {
                return new(isStartFree ? arc.StartAngle : free.StartAngle, isEndFree ? arc.EndAngle : free.EndAngle);
            }
        }

        return null;
    }
}
