namespace Zeltor.Tutorial;

/// <summary>Falling back out of the current league, told from the right, clear of the player's own card.</summary>
public sealed class ShowDowngradeLeagueChapter : InformationStep<LeagueTutorialView>
{
    protected override int? Step => 113;

    protected override bool ShowsTip => true;

    protected override Node?[] About => [View.CurrentLeagueShining.Node];

    protected override void Highlight(bool isActive) => View.SetActiveCurrentLeagueShining(isActive);
}
