namespace Zeltor.Match.Abilities;

/// <summary>A player uses a trap item.</summary>
public sealed record CreateTrapSignal(
    AbilityLevelCoefficients? AbilityLevelCoefficients,
    TrapAbilityContainerSettings TrapAbilityContainerSettings,
    ZeltorPlayer Player,
    Action<UseAbilityEventArgs>? SuccessCallback);

/// <summary>Drops traps on the host.</summary>
public interface IPlayerTrapBuilder
{
    void CreateTrap(CreateTrapSignal signal);
}
