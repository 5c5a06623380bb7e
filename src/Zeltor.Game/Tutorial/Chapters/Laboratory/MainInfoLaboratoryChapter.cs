namespace Zeltor.Tutorial;

/// <summary>The guide introduces the laboratory with every ability cell lit.</summary>
public sealed class MainInfoLaboratoryChapter : InformationStep<LaboratoryTutorialView>
{
    protected override int? Step => 140;

    protected override SideTip Side => SideTip.Left;

    protected override bool ShowsTip => true;

    protected override Node?[] About => View.Cells();

    protected override void Highlight(bool isActive) => View.SetActiveAllCellShining(isActive);
}
