/*
 * Relays the networking layer's connection callbacks as events, so that subscribers can depend on
 * the interface rather than on the listener base class. An override that raises an event logs
 * first, then runs the subscribers within the same call. The events belong to the instance, so
 * subscribers must hold the very object that the networking layer calls.
 */
namespace Zeltor.Net;

/// <summary>What happens to a client's connection, as plain events.</summary>
public interface IClientCallbacks
{
    /// <summary>This peer has gained control of a player.</summary>
    event Action<ZeltorPlayer>? OnPlayerStarted;

    event Action<NetConnection>? OnConnected;

    event Action<NetConnection>? OnDisconnected;

    event Action? OnNetworkShutdownBegin;
}

/// <inheritdoc cref="IClientCallbacks"/>
public sealed class ClientCallbacks : GlobalEventListener, IClientCallbacks
{
    public event Action<ZeltorPlayer>? OnPlayerStarted;

    public event Action<NetConnection>? OnConnected;

    public event Action<NetConnection>? OnDisconnected;

    public event Action? OnNetworkShutdownBegin;

    public override void ControlOfEntityGained(NetEntity entity)
    {
        // An entity without a ZeltorPlayer passes with neither a log line nor an event.
        if (entity.Node.Find<ZeltorPlayer>() is { } player)
        {
            Engine.Log.Info("ControlOfEntityGained <Player>");
            OnPlayerStarted?.Invoke(player);
        }
    }

    public override void Connected(NetConnection connection)
    {
        Engine.Log.Info("ClientCallbacks, Connected");
        OnConnected?.Invoke(connection);
    }

    public override void Disconnected(NetConnection connection)
    {
        Engine.Log.Info("ClientCallbacks, Disconnected");
        OnDisconnected?.Invoke(connection);
    }

    /// <summary>
    /// The event has no arguments, so registerDoneCallback does not reach the subscribers.
    /// </summary>
    public override void NetworkShutdownBegin(Action<Action> registerDoneCallback)
    {
        Engine.Log.Info("ClientCallbacks, NetworkShutdownBegin ");
        OnNetworkShutdownBegin?.Invoke();
    }
}
