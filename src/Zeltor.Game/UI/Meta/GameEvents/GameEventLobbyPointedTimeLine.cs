using System.Globalization;

namespace Zeltor.UI.Meta;

/// <summary>A step's mark on the points line: its points, lit once they are reached.</summary>
public sealed class GameEventLobbyPointedTimeLineSegment : Component
{
    public required Node ReachedMarker { get; init; }

    public required Label PointsTextLabel { get; init; }

    /// <summary>The same points, in the ink of the reached marker.</summary>
    public required Label ReachedPointsTextLabel { get; init; }

    public void Setup(int points, int currentPoints)
    {
        PointsTextLabel.Text = ReachedPointsTextLabel.Text = NumberFormatter.Format(points);
        SetReached(currentPoints >= points);
    }

    public void SetReached(bool isReached) => ReachedMarker.IsActive = isReached;
}

/// <summary>
/// The line under an event's track, filled from the first step to the last. Each gap between two steps takes an
/// equal share of it, and a badge on the fill shows the points when they lie between two steps.
/// </summary>
public sealed class GameEventLobbyPointedTimeLine : Component
{
    private readonly List<GameEventLobbyPointedTimeLineSegment> _segments = [];
    private int[] _allPoints = [];

    public required Template<GameEventLobbyPointedTimeLineSegment> StartSegmentTemplate { get; init; }

    public required Template<GameEventLobbyPointedTimeLineSegment> MiddleSegmentTemplate { get; init; }

    public required Template<GameEventLobbyPointedTimeLineSegment> EndSegmentTemplate { get; init; }

    public required Node SegmentsParent { get; init; }

    public required UIProgressBar FillBar { get; init; }

    public required Node CurrentPointsObject { get; init; }

    public required Label CurrentPointsTextLabel { get; init; }

    public float FillAmount { get; private set; }

    /// <summary>
    /// How much of the line is filled. Without a step there is no line; a single step is full once reached.
    /// </summary>
    public static float GetFillAmount(IReadOnlyList<int> points, int current)
    {
        var count = points.Count;
        if (count < 2)
        {
            return count == 1 && current >= points[0] ? 1 : 0;
        }

        var index = count - 1;
        for (var i = 0; i < count; i++)
        {
            if (points[i] >= current)
            {
                index = i;
                break;
            }
        }

        var previous = index > 0 ? points[index - 1] : 0;
        if (points[index] == previous)
        {
            return 0;
        }

        var fill = (index - 1 + ((float)(current - previous) / (points[index] - previous))) / (count - 1);
        return Math.Clamp(fill, 0, 1);
    }

    public void Setup(IReadOnlyList<int> points, int currentPoints)
    {
        Clear();
        _allPoints = [.. points];
        Node.IsActive = _allPoints.Length > 0;
        for (var i = 0; i < _allPoints.Length; i++)
        {
            var template = i == 0 ? StartSegmentTemplate
                : i == _allPoints.Length - 1 ? EndSegmentTemplate
                : MiddleSegmentTemplate;
            var segment = Engine.Spawn(template, SegmentsParent);
            segment.Setup(_allPoints[i], currentPoints);
            _segments.Add(segment);
        }

        UpdateFillBar(currentPoints);
    }

    public void UpdateFillBar(int currentPoints)
    {
        FillAmount = GetFillAmount(_allPoints, currentPoints);
        FillBar.SetValue(FillAmount);
        for (var i = 0; i < _segments.Count; i++)
        {
            _segments[i].SetReached(currentPoints >= _allPoints[i]);
        }

        var isOnStep = false;
        for (var i = 1; i < _allPoints.Length; i++)
        {
            isOnStep |= _allPoints[i] == currentPoints;
        }

        // A lone step has no line for the badge to stand on; its mark says enough.
        CurrentPointsObject.IsActive = _allPoints.Length > 1 && !isOnStep;
        CurrentPointsTextLabel.Text = currentPoints.ToString(CultureInfo.InvariantCulture);
        var position = CurrentPointsObject.LocalPosition;
        CurrentPointsObject.LocalPosition = position with { X = FillBar.Node.Get<UIRect>().Size.X * FillAmount };
    }

    public void Clear()
    {
        foreach (var segment in _segments)
        {
            segment.Node.Destroy();
        }

        _segments.Clear();
        _allPoints = [];
    }
}
