using Zeltor.UI;

namespace Zeltor.Tutorial;

/// <summary>The achievements screen's overlay, lent to the walkthrough once the list has loaded.</summary>
public sealed class AchievementsTutorialView : MetaTutorialView
{
    public required AchievementsScrollerController AchievementsScrollerController { get; init; }

    /// <summary>Lights the rows that the list holds now.</summary>
    public void SetActiveAllCellShining(bool isActive) =>
        AchievementsScrollerController.SetActiveAllCellShining(isActive);
}
