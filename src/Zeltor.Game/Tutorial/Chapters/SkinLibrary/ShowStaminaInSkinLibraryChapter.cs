/*
 * Lights the stamina part of the avatar sheet and plays its shine while isActive is true, then
 * hides and stops it.
 */
namespace Zeltor.Tutorial;

/// <summary>The avatar's stamina.</summary>
public sealed class ShowStaminaInSkinLibraryChapter : AvatarParametersInformationStep
{
    protected override int? Step => 43;

    protected override Node?[] Lit => [View.StaminaShining.Node];

    protected override void Highlight(bool isActive)
    {
        View.SetActiveStaminaShining(isActive);
        SetPlaying(isActive, View.PlayStaminaShining, View.StopStaminaShining);
    }
}
