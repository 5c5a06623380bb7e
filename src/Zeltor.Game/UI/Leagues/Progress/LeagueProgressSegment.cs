namespace Zeltor.UI;

/// <summary>A stop on the timeline of leagues: where one begins, or where the last one ends.</summary>
public sealed class LeagueProgressSegment : Component
{
    /// <summary>The mark of a stop that the player has passed.</summary>
    public required Node KeyPoint { get; init; }

    public required Image Emblem { get; init; }

    public required Label LimitTextLabel { get; init; }

    public float Width => Node.Get<UIRect>().Width;

    public void Setup(Sprite emblem, int limit, bool isReached)
    {
        Emblem.Sprite = emblem;
        LimitTextLabel.Text = NumberFormatter.Format(limit);
        KeyPoint.IsActive = isReached;
    }
}
