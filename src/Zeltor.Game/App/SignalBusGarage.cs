namespace Zeltor;

/// <summary>
/// The signal bus for objects that no container makes. A context takes it over by binding this class eagerly, and
/// the last one to start wins until it ends.
/// </summary>
public sealed class SignalBusGarage : IDisposable
{
    private static SignalBus? _signalBus;

    private readonly SignalBus _own;
    private readonly SignalBus? _replaced;

    static SignalBusGarage() => Ambient.OnShutdown(() => _signalBus = null);

    public SignalBusGarage(SignalBus signalBus)
    {
        (_own, _replaced) = (signalBus, _signalBus);
        _signalBus = signalBus;
    }

    public static SignalBus SignalBus => _signalBus ?? throw new InvalidOperationException("No context has started.");

    /// <summary>Gives the bus back to the context that had it before, which a closed scene's bus would keep alive.</summary>
    public void Dispose()
    {
        if (_signalBus == _own)
        {
            _signalBus = _replaced;
        }
    }
}
