namespace Zeltor.Tutorial;

/// <summary>
/// The player's league and experience, explained a moment after the screen opens: its whole card, emblem and bonuses
/// with it, stays in view.
/// </summary>
public sealed class ShowCurrentInfoLeagueTutorialChapter : InformationStep<LeagueTutorialView>
{
    public float DelayBeforeGuideSeconds { get; init; } = 1f;

    protected override int? Step => 110;

    protected override bool ShowsTip => true;

    protected override float DelayBeforeGuide => DelayBeforeGuideSeconds;

    protected override Node?[] About =>
        [View.CurrentLeagueShining.Node, View.CurrentLeagueExpShining.Node, View.NextLeagueDetails, View.Track];

    protected override void Highlight(bool isActive)
    {
        View.SetActiveCurrentLeagueNameShining(isActive);
        View.SetActiveCurrentLeagueExpShining(isActive);
    }
}
