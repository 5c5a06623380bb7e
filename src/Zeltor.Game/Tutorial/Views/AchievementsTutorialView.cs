namespace Zeltor.Tutorial;

/// <summary>The achievements screen's overlay, lent to the walkthrough once the list has loaded.</summary>
public sealed class AchievementsTutorialView : MetaTutorialView;
