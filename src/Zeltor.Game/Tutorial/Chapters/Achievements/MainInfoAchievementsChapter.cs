/*
 * Configures an information step that shows a tip, switches the shining of all cells, and names
 * the first rows and claims as its subject.
 */
namespace Zeltor.Tutorial;

/// <summary>The achievements, every cell of the list lit.</summary>
public sealed class MainInfoAchievementsChapter : InformationStep<AchievementsTutorialView>
{
    protected override int? Step => 150;

    protected override bool ShowsTip => true;

    protected override void Highlight(bool isActive) => View.SetActiveAllCellShining(isActive);

    protected override Node?[] About => View.FirstRowsAndClaims();
}
