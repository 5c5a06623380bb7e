namespace Zeltor.Tutorial;

/// <summary>The item and effect slots, where the guide first speaks on the avatar screen.</summary>
public sealed class ShowSlotsInSkinLibraryChapter : AvatarParametersInformationStep
{
    protected override int? Step => 42;

    protected override bool ShowsTip => true;

    protected override Node?[] Lit => [View.ActiveSlotShining.Node, View.PassiveSlotShining.Node];

    protected override void Begin()
    {
        View.SetInteractableUpgradeSkinButton(false);
        base.Begin();
    }

    protected override void Highlight(bool isActive) => View.SetActiveSlotsShining(isActive);
}
