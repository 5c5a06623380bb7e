/*
 * Lights the attack part of the avatar sheet and plays its shine; Highlight with false undoes
 * both, so the pair stays matched.
 */
namespace Zeltor.Tutorial;

/// <summary>The avatar's attack.</summary>
public sealed class ShowAttackInSkinLibraryChapter : AvatarParametersInformationStep
{
    protected override int? Step => 44;

    protected override Node?[] Lit => [View.AttackShining.Node];

    protected override void Highlight(bool isActive)
    {
        View.SetActiveAttackShining(isActive);
        SetPlaying(isActive, View.PlayAttackShining, View.StopAttackShining);
    }
}
