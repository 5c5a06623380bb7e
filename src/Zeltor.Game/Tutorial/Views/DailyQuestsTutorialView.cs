namespace Zeltor.Tutorial;

/// <summary>The daily quest screen's overlay, on which the quests walkthrough plays.</summary>
public sealed class DailyQuestsTutorialView : MetaTutorialView
{
    /// <summary>What holds the day's quests, a row each.</summary>
    public Node? Quests { get; init; }

    /// <summary>How many of the day's quests are done.</summary>
    public Node? Done { get; init; }

    /// <summary>The time left until new quests come.</summary>
    public Node? Renewal { get; init; }

    /// <summary>
    /// What the walkthrough speaks of: the rows of the day's quests on screen, rewards and buttons and all, how many
    /// are done, and the time until new ones, while it shows.
    /// </summary>
    public Node?[] QuestsAndRenewal()
    {
        var parts = new List<Node?>();
        if (Quests is { } quests)
        {
            parts.AddRange(quests.Children.Where(row => row.IsActiveInScene));
        }

        parts.Add(Done);
        parts.Add(Renewal is { IsActiveInScene: true } renewal ? renewal : null);
        return [.. parts];
    }
}
