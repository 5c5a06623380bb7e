/*
 * Passes a touch straight to its one ability, without a sender node, and hands on the success
 * callback, so that the container itself decides nothing.
 */
namespace Zeltor.Match.Abilities;

/// <summary>A container of a single ability.</summary>
public class SimpleAbilityContainer(Ability ability) : AbilityContainer
{
    public Ability Ability => ability;

    public override AbilityContainerType AbilityContainerType => AbilityContainerType.AbilityContainer;

    public override void Apply(ZeltorPlayer player, IPlayerBody target, Action<UseAbilityEventArgs>? success) =>
        ability.Apply(AbilityLevelCoefficients, player, sender: null, target.SceneObject, success);
}
