/*
 * Turns each use into a CreateTrapSignal on the signal bus.
 */
namespace Zeltor.Match.Abilities;

/// <summary>An item that drops a set of traps with each use.</summary>
public sealed class TrapInventoryItem : InventoryItem
{
    public required TrapAbilityContainerSettings TrapAbilityContainerSettings { get; init; }

    /// <summary>
    /// The success callback travels inside the signal, and the cell spends a use when it is called.
    /// Completion is not passed on.
    /// </summary>
    public override void Use(
        AbilityLevelCoefficients? coefficients,
        ZeltorPlayer player,
        Node? sender,
        Node? target,
        Action<UseAbilityEventArgs>? success,
        Action? completion) =>
        SignalBusGarage.SignalBus.Fire(
            new CreateTrapSignal(coefficients, TrapAbilityContainerSettings, player, success));
}
