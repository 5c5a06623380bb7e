using Zeltor.Match.Abilities;

namespace Zeltor.Match.Core;

/// <summary>The one entry through which eating, damage and perks change a body's mass on the host.</summary>
public interface IBodyMassManipulationSystemServer : IDisposable
{
    /// <summary>Starts the periodic damage reports; disposing stops them.</summary>
    void Prepare();

    void AddMass(IPlayerBody playerBody, float mass, bool needLogMassInformation);

    void AddMass(StartMassUpSpecialAbilityApplySignal signal);

    /// <summary>
    /// Takes mass and reports the loss. What is left may be less than a body needs; the caller decides.
    /// </summary>
    void SubtractMass(IPlayerBody playerBody, float damage);
}
