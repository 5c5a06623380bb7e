/*
 * Passes a use straight to the ability with all its arguments, completion included, and passes a
 * stop on as well, so a timed ability can be ended early.
 */
namespace Zeltor.Match.Abilities;

/// <inheritdoc cref="ISimpleInventoryItem"/>
public sealed class SimpleInventoryItem : InventoryItem, ISimpleInventoryItem
{
    public required Ability Ability { get; init; }

    public override void Use(
        AbilityLevelCoefficients? coefficients,
        ZeltorPlayer player,
        Node? sender,
        Node? target,
        Action<UseAbilityEventArgs>? success,
        Action? completion) => Ability.Apply(coefficients, player, sender, target, success, completion);

    public override void Stop(ZeltorPlayer player) => Ability.Stop(player);
}
