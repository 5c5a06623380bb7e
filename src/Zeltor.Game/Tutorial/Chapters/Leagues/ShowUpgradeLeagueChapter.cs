namespace Zeltor.Tutorial;

/// <summary>
/// Going up into the next league, and what it gives. The guide speaks from the left, clear of the next league's card,
/// and leaves so that it can speak from the right about the player's own card.
/// </summary>
public sealed class ShowUpgradeLeagueChapter : InformationStep<LeagueTutorialView>
{
    protected override int? Step => 112;

    protected override SideTip Side => SideTip.Left;

    protected override bool ShowsTip => true;

    protected override bool HandsOver => false;

    protected override Node?[] About => [View.NextLeagueShining.Node];

    protected override void Highlight(bool isActive) => View.SetActiveNextLeagueShining(isActive);
}
