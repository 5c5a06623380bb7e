namespace Zeltor;

/// <summary>
/// The signal bus for objects that no container makes. A context takes it over by binding this class eagerly, and
/// the last one to start wins.
/// </summary>
public sealed class SignalBusGarage
{
    private static SignalBus? _signalBus;

    static SignalBusGarage() => Ambient.OnShutdown(() => _signalBus = null);

    public SignalBusGarage(SignalBus signalBus) => _signalBus = signalBus;

    public static SignalBus SignalBus => _signalBus ?? throw new InvalidOperationException("No context has started.");
}
