namespace Zeltor.Tutorial;

/// <summary>The daily quest screen's overlay, on which the quests walkthrough plays.</summary>
public sealed class DailyQuestsTutorialView : MetaTutorialView
{
    /// <summary>What holds the day's quests, a row each.</summary>
    public Node? Quests { get; init; }

    /// <summary>The rows of the day's quests on screen, rewards and buttons and all.</summary>
    public Node?[] QuestRows() => Quests is { } quests ? [.. quests.Children.Where(row => row.IsActiveInScene)] : [];
}
