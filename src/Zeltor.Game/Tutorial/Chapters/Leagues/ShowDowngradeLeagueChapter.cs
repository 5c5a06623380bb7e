namespace Zeltor.Tutorial;

/// <summary>
/// Falling back out of the current league, told by the guide at the left, clear of the player's card. In the first
/// league there is none to fall to, and the guide says so.
/// </summary>
public sealed class ShowDowngradeLeagueChapter : InformationStep<LeagueTutorialView>
{
    private AccountDataHolder? _account;

    /// <summary>Said instead in the first league.</summary>
    public string LowestHintKey { get; init; } = "";

    protected override int? Step => 113;

    protected override SideTip Side => SideTip.Left;

    protected override Node?[] About => [View.CurrentLeagueShining.Node, View.NextLeagueDetails, View.Track];

    protected override string Words => _account?.CurrentLeagueData is { Id: > 1 } || LowestHintKey.Length == 0
        ? HintText
        : LocalizationDataBase.Text(LowestHintKey);

    [Inject]
    public void Construct(AccountDataHolder account) => _account = account;

    protected override void Highlight(bool isActive) => View.SetActiveCurrentLeagueShining(isActive);
}
