/*
 * Hands each use to the signal bus as a CreateBulletSignal that carries the success callback,
 * while sender, target and completion go no further.
 */
namespace Zeltor.Match.Abilities;

/// <summary>An item that fires one bullet with each use.</summary>
public sealed class BulletInventoryItem : InventoryItem
{
    public required BulletAbilityContainerSettings BulletAbilityContainerSettings { get; init; }

    /// <summary>
    /// Makes the inventory count this item among the bullets it holds.
    /// </summary>
    public override bool NeedShowArrow => true;

    public override void Use(
        AbilityLevelCoefficients? coefficients,
        ZeltorPlayer player,
        Node? sender,
        Node? target,
        Action<UseAbilityEventArgs>? success,
        Action? completion) =>
        SignalBusGarage.SignalBus.Fire(
            new CreateBulletSignal(coefficients, BulletAbilityContainerSettings, player, success));
}
