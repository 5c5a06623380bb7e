namespace Zuzared.Engine.Networking;

/// <summary>The enabled global listeners, in the order in which they were enabled.</summary>
internal sealed class ListenerSet(Log log)
{
    // Replaced and never changed, because listeners enable and disable each other in the middle of a call.
    private NetListener[] _listeners = [];

    public void Set(NetListener listener, bool isListening) =>
        _listeners = isListening ? [.. _listeners, listener] : [.. _listeners.Where(other => other != listener)];

    public void Call(Action<NetListener> call) => Call(call, static (listener, action) => action(listener));

    public void Call<T>(T argument, Action<NetListener, T> call)
    {
        foreach (var listener in _listeners)
        {
            if (listener.IsRunning)
            {
                log.Guard((listener, argument, call), static job => job.call(job.listener, job.argument));
            }
        }
    }
}
