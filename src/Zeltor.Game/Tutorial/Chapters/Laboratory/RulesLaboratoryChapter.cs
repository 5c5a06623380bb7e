namespace Zeltor.Tutorial;

/// <summary>The laboratory's rules, after which the guide leaves.</summary>
public sealed class RulesLaboratoryChapter : InformationStep<LaboratoryTutorialView>
{
    protected override int? Step => 142;

    protected override SideTip Side => SideTip.Left;

    protected override bool ShowsTip => true;

    protected override bool HandsOver => false;

    /// <summary>The rules follow the roulette, whose result stays in view beside the help below the cells.</summary>
    protected override Node?[] About => [View.UpgradedCell, View.UpgradeInfo];
}
