using System.Net;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Networking;

/// <summary>A component that hears the layer's callbacks and global events for as long as it is enabled.</summary>
public abstract class NetListener : Component
{
    public Network Network => Engine.Network;

    /// <summary>The layer is starting. This is the time to register tokens and open channels.</summary>
    public virtual void NetworkStartBegin()
    {
    }

    public virtual void NetworkStartDone()
    {
    }

    /// <summary>The layer could not open its socket, and shuts down again.</summary>
    public virtual void NetworkStartFailed()
    {
    }

    /// <param name="registerDoneCallback">Takes an action to run once the shutdown is complete.</param>
    public virtual void NetworkShutdownBegin(Action<Action> registerDoneCallback)
    {
    }

    /// <summary>Host: someone asks to join. Unless a listener accepts within this call, the answer is no.</summary>
    public virtual void ConnectRequest(IPEndPoint endpoint, INetToken? token)
    {
    }

    /// <summary>Client: a connect request has gone out.</summary>
    public virtual void ConnectAttempt(IPEndPoint endpoint, INetToken? token)
    {
    }

    /// <summary>Client: the host said no. The token is the one that this client presented.</summary>
    public virtual void ConnectRefused(IPEndPoint endpoint, INetToken? token)
    {
    }

    /// <summary>Client: no host answered. The token is the one that this client presented.</summary>
    public virtual void ConnectFailed(IPEndPoint endpoint, INetToken? token)
    {
    }

    /// <summary>
    /// Host: someone asks a question without a connection. Unless a listener answers within this call, the asker
    /// hears nothing. Anybody can ask, and the sender's address can be forged.
    /// </summary>
    public virtual void QueryReceived(IPEndPoint sender, INetToken? request)
    {
    }

    /// <summary>Client: the host answered a question that this client asked.</summary>
    public virtual void QueryAnswered(IPEndPoint host, INetToken? answer)
    {
    }

    /// <summary>Client: the host gave no answer in time.</summary>
    public virtual void QueryFailed(IPEndPoint host)
    {
    }

    public virtual void Connected(NetConnection connection)
    {
    }

    public virtual void Disconnected(NetConnection connection)
    {
    }

    public virtual void ControlOfEntityGained(NetEntity entity)
    {
    }

    public virtual void StreamDataReceived(NetConnection connection, StreamChannel channel, byte[] data)
    {
    }

    internal override void OnRunningChanged() => Network.Listeners.Set(this, IsRunning);
}
