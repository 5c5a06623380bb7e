namespace Zeltor.Tutorial;

/// <summary>More about the slots, in the same breath.</summary>
public sealed class ShowSlotsPartTwoInSkinLibraryChapter : AvatarParametersInformationStep
{
    protected override Node?[] Lit => [View.ActiveSlotShining.Node, View.PassiveSlotShining.Node];

    protected override void Highlight(bool isActive) => View.SetActiveSlotsShining(isActive);
}
