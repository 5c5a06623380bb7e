using Zeltor.UI;

namespace Zeltor.Tutorial;

/// <summary>The achievements screen's overlay, lent to the walkthrough once the list has loaded.</summary>
public sealed class AchievementsTutorialView : MetaTutorialView
{
    /// <summary>How many of the list's first rows the walkthrough speaks of: stages, progress and rewards.</summary>
    public const int RowsSpokenOf = 2;

    public required AchievementsScrollerController AchievementsScrollerController { get; init; }

    /// <summary>The column of the list in which its rows show their rewards and claims.</summary>
    public Node? RewardsAndClaims { get; init; }

    /// <summary>
    /// What the walkthrough speaks of: the list's first rows, name, description, stars and bar and all, and the
    /// column of rewards and claims.
    /// </summary>
    public Node?[] FirstRowsAndClaims()
    {
        var rows = AchievementsScrollerController.Scroller.ActiveCells
            .Where(cell => cell.DataIndex < RowsSpokenOf)
            .OrderBy(cell => cell.DataIndex)
            .Select(cell => (Node?)cell.Node);
        return [.. rows, RewardsAndClaims];
    }

    /// <summary>Lights the rows of the list, and those that scrolling brings in.</summary>
    public void SetActiveAllCellShining(bool isActive) =>
        AchievementsScrollerController.SetActiveAllCellShining(isActive);
}
