namespace Zeltor.Tutorial;

/// <summary>
/// The laboratory's rules, after which the guide leaves. While points are left to spend, the price stays lifted
/// above the shade: a click on it goes on and upgrades at once, as the guide's words say.
/// </summary>
public sealed class RulesLaboratoryChapter : InformationStep<LaboratoryTutorialView>
{
    private AccountDataHolder? _account;
    private bool _isPriceLifted;

    /// <summary>Said instead while points are still there to spend, with their number.</summary>
    public string PointsLeftHintKey { get; init; } = "";

    protected override int? Step => 142;

    protected override SideTip Side => SideTip.Left;

    protected override bool ShowsTip => true;

    protected override bool HandsOver => false;

    /// <summary>The rules follow the roulette, whose result stays in view beside the help below the cells.</summary>
    protected override Node?[] About => HasPointsLeft && View.IsUpgradeButtonShown
        ? [View.UpgradedCell, View.UpgradeInfo, View.UpgradeButtonShining.Node]
        : [View.UpgradedCell, View.UpgradeInfo];

    protected override string Words => _account is { AbilityUpgradePoints: > 0 and var points }
        ? LocalizationDataBase.Text(PointsLeftHintKey, NumberFormatter.Format(points))
        : HintText;

    private bool HasPointsLeft => _account is { AbilityUpgradePoints: > 0 };

    [Inject]
    public void Construct(AccountDataHolder account) => _account = account;

    protected override void Highlight(bool isActive)
    {
        if (isActive && HasPointsLeft && View.IsUpgradeButtonShown && !_isPriceLifted)
        {
            _isPriceLifted = true;
            View.SetUpgradeButtonChangedSortingOrder();
            View.OnUpgradeButtonClicked += GoOn;
        }
        else if (!isActive && _isPriceLifted)
        {
            _isPriceLifted = false;
            View.OnUpgradeButtonClicked -= GoOn;
            View.SetUpgradeButtonDefaultSortingOrder();
        }
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        if (_isPriceLifted && TutorialView is { } view)
        {
            _isPriceLifted = false;
            view.OnUpgradeButtonClicked -= GoOn;
            view.SetUpgradeButtonDefaultSortingOrder();
        }
    }
}
