namespace Zeltor.Tutorial;

/// <summary>Falling back out of the current league, told by the guide at the left, clear of the player's card.</summary>
public sealed class ShowDowngradeLeagueChapter : InformationStep<LeagueTutorialView>
{
    protected override int? Step => 113;

    protected override SideTip Side => SideTip.Left;

    protected override Node?[] About => [View.CurrentLeagueShining.Node, View.NextLeagueDetails, View.Track];

    protected override void Highlight(bool isActive) => View.SetActiveCurrentLeagueShining(isActive);
}
