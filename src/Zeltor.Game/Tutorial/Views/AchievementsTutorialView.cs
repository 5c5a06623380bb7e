using Zeltor.UI;

namespace Zeltor.Tutorial;

/// <summary>The achievements screen's overlay, lent to the walkthrough once the list has loaded.</summary>
public sealed class AchievementsTutorialView : MetaTutorialView
{
    public required AchievementsScrollerController AchievementsScrollerController { get; init; }

    /// <summary>The column of the list in which its rows show their rewards and claims.</summary>
    public Node? RewardsAndClaims { get; init; }

    /// <summary>Lights the rows of the list, and those that scrolling brings in.</summary>
    public void SetActiveAllCellShining(bool isActive) =>
        AchievementsScrollerController.SetActiveAllCellShining(isActive);
}
