using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Networking;

/// <summary>
/// Makes its node a networked object. The host owns every entity; a client has a replica of those in its scope, and
/// at most one peer controls each.
/// </summary>
public sealed class NetEntity(PrefabId prefabId, NetState state) : Component
{
    private readonly List<EntityBehaviour> _behaviours = [];
    private readonly Queue<NetCommand> _commands = [];
    private bool _isDetaching;

    public PrefabId PrefabId => prefabId;

    public NetState State => state;

    public int NetworkId { get; private set; }

    /// <summary>True from just before the behaviours' Attached hooks until just after their Detached hooks.</summary>
    public bool IsAttached { get; private set; }

    public bool IsOwner { get; private set; }

    /// <summary>True on the peer that controls the entity.</summary>
    public bool HasControl { get; private set; }

    /// <summary>On the host: the client that controls the entity.</summary>
    public NetConnection? Controller { get; private set; }

    public INetToken? AttachToken { get; internal set; }

    /// <summary>On the host: one for each client that has the entity or is about to.</summary>
    internal List<Proxy> Proxies { get; } = [];

    private Network Network => Engine.Network;

    /// <summary>Host: takes control itself. The control callbacks run inside the call.</summary>
    public void TakeControl()
    {
        if (RequireOwner() && !HasControl)
        {
            ReleaseController();
            SetControl(true);
        }
    }

    /// <summary>Host: gives control to a client, which from then on always has the entity in its scope.</summary>
    public void AssignControl(NetConnection connection)
    {
        if (RequireOwner() && connection.IsConnected)
        {
            ReleaseController();
            SetControl(false);
            Controller = connection;
            connection.Scope.Reconsider(this);
        }
    }

    /// <summary>Host: puts the entity into a client's scope or takes it out.</summary>
    public void SetScope(NetConnection connection, bool isInScope)
    {
        if (RequireOwner() && connection.IsConnected)
        {
            connection.Scope.Reconsider(this).IsScoped = isInScope;
        }
    }

    /// <summary>
    /// Host: pauses or resumes a client's updates. The client keeps its replica, and catches up later.
    /// </summary>
    public void SetIdle(NetConnection connection, bool isIdle)
    {
        if (RequireOwner() && connection.IsConnected)
        {
            connection.Scope.Reconsider(this).IsIdle = isIdle;
        }
    }

    /// <summary>Controller: hands a command to the owner. The caller must not touch the command again.</summary>
    public void QueueInput(NetCommand command)
    {
        if (!IsAttached || !HasControl)
        {
            Engine.Log.Error($"Only the controller can queue input on {this}.");
        }
        else if (IsOwner)
        {
            Enqueue(command);
        }
        else
        {
            (Network.Server?.Link as LinkToHost)?.Commands.Add(NetworkId, command);
        }
    }

    public override string ToString() => $"[Entity {NetworkId} {State.GetType().Name}]";

    internal void Prepare(int networkId, bool isOwner, bool hasControl, INetToken? token)
    {
        (NetworkId, IsOwner, HasControl, AttachToken) = (networkId, isOwner, hasControl, token);
        State.Entity = this;
        State.Network = Network;
    }

    internal void Attach()
    {
        IsAttached = true;
        Node.FindAllInChildren(_behaviours);
        var cameWithControl = HasControl;
        Call(this, static (behaviour, _) => behaviour.Attached(), onlyEnabled: false);
        if (cameWithControl)
        {
            AnnounceControl();
        }
    }

    /// <summary>Takes in a behaviour that was added after the entity attached.</summary>
    internal void Adopt(EntityBehaviour behaviour)
    {
        if (IsAttached && !_behaviours.Contains(behaviour))
        {
            _behaviours.Add(behaviour);
        }
    }

    internal void SetControl(bool hasControl)
    {
        if (HasControl == hasControl)
        {
            return;
        }

        HasControl = hasControl;
        if (hasControl)
        {
            AnnounceControl();
        }
        else
        {
            Call(this, static (behaviour, _) => behaviour.ControlLost(), onlyEnabled: false);
        }
    }

    internal void ReleaseController()
    {
        if (Controller is { IsConnected: true } previous)
        {
            previous.Scope.Reconsider(this);
        }

        Controller = null;
    }

    internal void Enqueue(NetCommand command) => _commands.Enqueue(command);

    internal void Simulate()
    {
        if (IsOwner)
        {
            Call(this, static (behaviour, _) => behaviour.SimulateOwner());
        }

        if (HasControl)
        {
            Call(this, static (behaviour, _) => behaviour.SimulateController());
        }

        while (_commands.TryDequeue(out var command))
        {
            Call(command, static (behaviour, input) => behaviour.ExecuteCommand(input));
            Network.Pool.Return(command);
        }
    }

    internal void Dispatch(NetEvent entityEvent) =>
        Call(entityEvent, static (behaviour, raised) => raised.Dispatch(behaviour));

    internal void DetachAndDestroy()
    {
        Detach();
        Node.Destroy();
    }

    protected override void OnDestroy() => Detach();

    private void Detach()
    {
        if (!IsAttached || _isDetaching)
        {
            return;
        }

        _isDetaching = true;
        Call(this, static (behaviour, _) => behaviour.Detached(), onlyEnabled: false);
        IsAttached = false;
        Network.Entities.Forget(this);
        foreach (var proxy in Proxies)
        {
            proxy.Scope.Reconsider(this);
        }
    }

    private void AnnounceControl()
    {
        Call(this, static (behaviour, _) => behaviour.ControlGained(), onlyEnabled: false);
        Network.Listeners.Call(this, static (listener, entity) => listener.ControlOfEntityGained(entity));
    }

    private bool RequireOwner()
    {
        if (IsAttached && !IsOwner)
        {
            throw new NetworkException($"Only the owner can do this to {this}.");
        }

        return IsAttached;
    }

    private void Call<T>(T argument, Action<EntityBehaviour, T> hook, bool onlyEnabled = true)
    {
        for (var i = 0; i < _behaviours.Count && IsAttached; i++)
        {
            try
            {
                if (!onlyEnabled || _behaviours[i].IsRunning)
                {
                    hook(_behaviours[i], argument);
                }
            }
            catch (Exception exception)
            {
                Engine.Log.Exception(exception);
            }
        }
    }
}
