namespace Zuzared.Engine.Injection;

/// <summary>
/// Delivers a signal inside the call that fires it: to this context's handlers in binding order, then to the parent's.
/// </summary>
public sealed class SignalBus
{
    private readonly Container _container;
    private readonly SignalBus? _parent;

    // The arrays are replaced, never changed, so handlers can fire, subscribe and unsubscribe during a delivery.
    private readonly Dictionary<Type, Handler[]> _handlers = [];
    private bool _isClosed;

    internal SignalBus(Container container, SignalBus? parent)
    {
        _container = container;
        _parent = parent;
    }

    /// <summary>Makes a signal known, so that it can be fired even if nothing handles it.</summary>
    public void Declare<TSignal>()
        where TSignal : class => _handlers.TryAdd(typeof(TSignal), []);

    /// <summary>Routes a signal to a service, which is resolved at each firing.</summary>
    public void Route<TSignal, TService>(Action<TService, TSignal> handle)
        where TSignal : class
        where TService : class => Subscribe<TSignal>(signal => handle(_container.Resolve<TService>(), signal));

    public void Subscribe<TSignal>(Action<TSignal> handle)
        where TSignal : class
    {
        Declare<TSignal>();
        _handlers[typeof(TSignal)] = [.. _handlers[typeof(TSignal)], new(handle, signal => handle((TSignal)signal))];
    }

    public void Unsubscribe<TSignal>(Action<TSignal> handle)
        where TSignal : class
    {
        if (_handlers.TryGetValue(typeof(TSignal), out var handlers))
        {
            _handlers[typeof(TSignal)] = Array.FindAll(handlers, handler => !handler.Key.Equals(handle));
        }
    }

    /// <summary>Delivers by the signal's own class. Once the context has ended, it does nothing.</summary>
    public void Fire(object signal)
    {
        if (!_isClosed && !Deliver(signal))
        {
            throw new InvalidOperationException($"The signal {signal.GetType().Name} has not been declared.");
        }
    }

    internal void Close()
    {
        _isClosed = true;
        _handlers.Clear();
    }

    private bool Deliver(object signal)
    {
        var isDeclared = _handlers.TryGetValue(signal.GetType(), out var handlers);
        foreach (var handler in handlers ?? [])
        {
            handler.Call(signal);
        }

        return (_parent?.Deliver(signal) ?? false) || isDeclared;
    }

    private readonly record struct Handler(Delegate Key, Action<object> Call);
}
