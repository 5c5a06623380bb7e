using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>
/// All leagues on one bar, each with an equal share of it. The strip slides so that the player's progress always
/// lies at the same spot.
/// </summary>
public sealed class LeagueProgressTimeLine : Component
{
    private readonly List<LeagueProgressSegment> _keyPoints = [];

    public required Template<LeagueProgressSegment> LeagueProgressSegment { get; init; }

    /// <summary>Stands where the last league ends.</summary>
    public required Sprite EndPointSprite { get; init; }

    /// <summary>The strip. It reaches from the first stop to the last, and at rest begins at the spot.</summary>
    public required UIRect Parent { get; init; }

    /// <summary>As wide as the strip.</summary>
    public required UIProgressBar FillBar { get; init; }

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
        Parent.Width = leagues.Count * _keyPoints[0].Width;
        Parent.AnchoredPosition = Parent.AnchoredPosition with { X = -FillBar.Value * Parent.Width };
    }

    private LeagueProgressSegment AddSegment()
    {
        var segment = Engine.Spawn(LeagueProgressSegment, Parent.Node);
        segment.Node.LocalPosition = new Vector2(_keyPoints.Count * segment.Width, 0);
        _keyPoints.Add(segment);
        return segment;
    }
}
