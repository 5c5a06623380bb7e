namespace Zeltor.Tutorial;

/// <summary>Going up into the next league, and what it gives.</summary>
public sealed class ShowUpgradeLeagueChapter : InformationStep<LeagueTutorialView>
{
    protected override int? Step => 112;

    protected override SideTip Side => SideTip.Left;

    protected override bool ShowsTip => true;

    protected override void Highlight(bool isActive) => View.SetActiveNextLeagueShining(isActive);
}
