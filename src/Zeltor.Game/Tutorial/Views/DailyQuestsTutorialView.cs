namespace Zeltor.Tutorial;

/// <summary>The daily quest screen's overlay, on which the quests walkthrough plays.</summary>
public sealed class DailyQuestsTutorialView : MetaTutorialView;
