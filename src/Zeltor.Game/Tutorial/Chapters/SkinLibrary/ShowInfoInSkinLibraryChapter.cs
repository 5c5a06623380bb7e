/*
 * Lights level, attack and stamina at once, and Lit names the same three nodes that Highlight
 * switches, so the two lists must change together.
 */
namespace Zeltor.Tutorial;

/// <summary>How the level drives attack and stamina, the three lit together.</summary>
public sealed class ShowInfoInSkinLibraryChapter : AvatarParametersInformationStep
{
    protected override int? Step => 45;

    protected override Node?[] Lit =>
        [View.LevelShining.Node, View.AttackShining.Node, View.StaminaShining.Node];

    protected override void Highlight(bool isActive)
    {
        View.SetActiveSkinLevelShining(isActive);
        View.SetActiveAttackShining(isActive);
        View.SetActiveStaminaShining(isActive);
        // Each shine is played or stopped apart from being shown, so a part needs both calls here.
        SetPlaying(isActive, View.PlayLevelShining, View.StopLevelShining);
        SetPlaying(isActive, View.PlayAttackShining, View.StopAttackShining);
        SetPlaying(isActive, View.PlayStaminaShining, View.StopStaminaShining);
    }
}
