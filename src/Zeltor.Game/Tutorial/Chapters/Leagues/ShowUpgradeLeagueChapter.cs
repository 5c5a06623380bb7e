namespace Zeltor.Tutorial;

/// <summary>
/// Going up into the next league, and what it gives. The guide speaks from the left, clear of the next league's card,
/// and goes on speaking there about the player's own card.
/// </summary>
public sealed class ShowUpgradeLeagueChapter : InformationStep<LeagueTutorialView>
{
    protected override int? Step => 112;

    protected override SideTip Side => SideTip.Left;

    protected override bool ShowsTip => true;

    protected override Node?[] About => [View.NextLeagueShining.Node, View.Track];

    protected override void Highlight(bool isActive) => View.SetActiveNextLeagueShining(isActive);
}
