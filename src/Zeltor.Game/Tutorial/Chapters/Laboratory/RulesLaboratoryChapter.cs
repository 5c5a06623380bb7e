namespace Zeltor.Tutorial;

/// <summary>The laboratory's rules, after which the guide leaves.</summary>
public sealed class RulesLaboratoryChapter : InformationStep<LaboratoryTutorialView>
{
    private AccountDataHolder? _account;

    /// <summary>Said instead while points are still there to spend, with their number.</summary>
    public string PointsLeftHintKey { get; init; } = "";

    protected override int? Step => 142;

    protected override SideTip Side => SideTip.Left;

    protected override bool ShowsTip => true;

    protected override bool HandsOver => false;

    /// <summary>The rules follow the roulette, whose result stays in view beside the help below the cells.</summary>
    protected override Node?[] About => [View.UpgradedCell, View.UpgradeInfo];

    protected override string Words => _account is { AbilityUpgradePoints: > 0 and var points }
        ? LocalizationDataBase.Text(PointsLeftHintKey, NumberFormatter.Format(points))
        : HintText;

    [Inject]
    public void Construct(AccountDataHolder account) => _account = account;
}
