namespace Zeltor.Tutorial;

/// <summary>Falling back out of the current league.</summary>
public sealed class ShowDowngradeLeagueChapter : InformationStep<LeagueTutorialView>
{
    protected override int? Step => 113;

    protected override SideTip Side => SideTip.Left;

    protected override void Highlight(bool isActive) => View.SetActiveCurrentLeagueShining(isActive);
}
