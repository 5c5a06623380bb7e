using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>
/// All leagues on one bar, each with an equal share of it. The player scrolls along it by drag or wheel, and each
/// visit begins with the player's progress at the same spot, as far as the ends of the bar allow.
/// </summary>
public sealed class LeagueProgressTimeLine : Component
{
    private readonly List<LeagueProgressSegment> _keyPoints = [];

    public required Template<LeagueProgressSegment> LeagueProgressSegment { get; init; }

    /// <summary>Stands where the last league ends.</summary>
    public required Sprite EndPointSprite { get; init; }

    /// <summary>Holds the stops. It covers the whole strip.</summary>
    public required UIRect Parent { get; init; }

    /// <summary>Reaches from the first stop to the last.</summary>
    public required UIProgressBar FillBar { get; init; }

    /// <summary>Moves the strip, which leaves <see cref="Margin"/> before the first stop and after the last.</summary>
    public required ScrollView Track { get; init; }

    /// <summary>Marks the player's progress on the strip.</summary>
    public required UIRect PlayerMarker { get; init; }

    /// <summary>Where in the view the player's progress stands at first, from its left edge.</summary>
    public required float PlayerSpot { get; init; }

    public required float Margin { get; init; }

    public void SetupTimeLine(int currentProgress, IReadOnlyList<LeagueData> leagues, LeagueData current)
    {
        _keyPoints.ForEach(segment => segment.Node.Destroy());
        _keyPoints.Clear();
        foreach (var league in leagues)
        {
            AddSegment().Setup(league.Icon, league.StartLimit, isReached: league.Id <= current.Id);
        }

        var end = leagues[^1].EndLimit;
        AddSegment().Setup(EndPointSprite, end, isReached: currentProgress >= end);

        var shareOfLeague = Scalar.InverseLerp(current.StartLimit, current.EndLimit, currentProgress);
        FillBar.SetValue(current.Id - 1 + shareOfLeague, leagues.Count);
        var length = leagues.Count * _keyPoints[0].Width;
        Track.Content.Width = length + (2 * Margin);
        var progress = Margin + (FillBar.Value * length);
        PlayerMarker.AnchoredPosition = PlayerMarker.AnchoredPosition with { X = progress };
        Track.StopMoving();
        Track.Offset = progress - PlayerSpot;
    }

    private LeagueProgressSegment AddSegment()
    {
        var segment = Engine.Spawn(LeagueProgressSegment, Parent.Node);
        segment.Node.LocalPosition = new Vector2(Margin + (_keyPoints.Count * segment.Width), 0);
        _keyPoints.Add(segment);
        return segment;
    }
}
