/*
 * Holds an ability and the key with which PassivePickUpInteractionSystem looks up the collector's
 * coefficients before calling back into Apply.
 */
namespace Zeltor.Match.Abilities;

/// <inheritdoc cref="IPassivePickUp"/>
public sealed class PassivePickUp(PassiveAbility passiveAbility, string abilityId)
    : PickUp(ObjectType.PassivePickUp), IPassivePickUp
{
    public PassiveAbility PassiveAbility => passiveAbility;

    public string AbilityId => abilityId;

    /// <summary>
    /// Removing the pick-up is left to the caller's success callback.
    /// </summary>
    public void Apply(
        AbilityLevelCoefficients? coefficients, ZeltorPlayer player, Action<UseAbilityEventArgs> success) =>
        passiveAbility.Apply(coefficients, player, success: success);
}
