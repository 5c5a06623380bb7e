namespace Zeltor.Tutorial;

/// <summary>What the league adds to the Materia and experience of every match, beside its name and span.</summary>
public sealed class ShowModifierLeagueChapter : InformationStep<LeagueTutorialView>
{
    protected override int? Step => 111;

    protected override bool HandsOver => false;

    protected override Node?[] About =>
        [View.CurrentLeagueShining.Node, View.NextLeagueDetails, View.Track];

    protected override void Highlight(bool isActive)
    {
        View.SetActiveExpBonusShining(isActive);
        View.SetActiveMateriaBonusShiningShining(isActive);
    }
}
