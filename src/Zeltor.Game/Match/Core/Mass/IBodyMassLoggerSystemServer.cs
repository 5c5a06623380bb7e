namespace Zeltor.Match.Core;

/// <summary>Tells human players of the changes to their bodies' mass.</summary>
public interface IBodyMassLoggerSystemServer : IDisposable
{
    /// <summary>Starts the periodic damage reports; disposing stops them.</summary>
    void Prepare();

    /// <summary>Reports a gain at once.</summary>
    void LogAddMass(IPlayerBody playerBody, float mass);

    /// <summary>Gathers a loss, given as a negative mass, for the next report.</summary>
    void LogSubtractMass(IPlayerBody playerBody, float mass);
}
