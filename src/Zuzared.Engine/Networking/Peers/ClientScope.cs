/*
 * Turns changes in what a client should have into Create, Control and Destroy messages. Reconsider
 * finds or makes the entity's Proxy and queues it once; Settle later compares what the proxy
 * should be with what the client was told, and sends the difference. A proxy is listed both in
 * this scope and in its entity's Proxies, so Remove and Clear must undo both.
 */
namespace Zuzared.Engine.Networking;

/// <summary>The entities that one client has. Changes are collected, then sent reliably at the next step.</summary>
internal sealed class ClientScope(Network network, NetConnection connection)
{
    private readonly Dictionary<NetEntity, Proxy> _proxies = [];
    private readonly List<Proxy> _unsettled = [];
    /// <summary>
    /// Handles start at 1 and grow with each creation: 0 marks a proxy not yet created, and the
    /// client takes an update above its newest handle as one that has overtaken its creation.
    /// </summary>
    private int _lastHandle;

    /// <summary>The proxies whose creation has been sent.</summary>
    public List<Proxy> Created { get; } = [];

    public bool Has(NetEntity entity) => _proxies.TryGetValue(entity, out var proxy) && proxy.Handle != 0;

    /// <summary>Has the next step look again at whether, and in what role, the client should have an entity.</summary>
    public Proxy Reconsider(NetEntity entity)
    {
        if (!_proxies.TryGetValue(entity, out var proxy))
        {
            _proxies[entity] = proxy = new Proxy(this, entity);
            entity.Proxies.Add(proxy);
        }

        if (!proxy.IsUnsettled)
        {
            proxy.IsUnsettled = true;
            _unsettled.Add(proxy);
        }

        return proxy;
    }

    public void Settle()
    {
        // Oldest first: an entity may expect the ones that were there before it, as a body does its player.
        _unsettled.Sort(static (a, b) => a.Entity.NetworkId.CompareTo(b.Entity.NetworkId));
        foreach (var proxy in _unsettled)
        {
            proxy.IsUnsettled = false;
            var isController = proxy.Entity.Controller == connection;
            // A controller has its entity even when that is out of scope. A proxy that is no
            // longer wanted before it was ever created is removed without a message.
            if (!proxy.Entity.IsAttached || !(proxy.IsScoped || isController))
            {
                Remove(proxy);
            }
            else if (proxy.Handle == 0)
            {
                Create(proxy, isController);
            }
            else if (proxy.IsController != isController)
            {
                ChangeRole(proxy, isController);
            }
        }

        _unsettled.Clear();
    }

    /// <summary>
    /// Sends nothing, as the connection has ended; entities that this client steered lose their
    /// controller.
    /// </summary>
    public void Clear()
    {
        foreach (var (entity, proxy) in _proxies)
        {
            entity.Proxies.Remove(proxy);
            if (entity.Controller == connection)
            {
                entity.ReleaseController();
            }
        }

        _proxies.Clear();
        _unsettled.Clear();
        Created.Clear();
    }

    private void Create(Proxy proxy, bool isController)
    {
        proxy.Handle = ++_lastHandle;
        // The role must be set before the token and the state are written, since it decides which
        // token the client gets and which properties are in Unsent.
        proxy.SetRole(isController);
        Created.Add(proxy);

        var entity = proxy.Entity;
        var message = connection.Link.Begin(MessageKind.Create);
        message.WriteVarInt(proxy.Handle);
        new EntityCreation(
            entity.NetworkId,
            network.ServerFrame,
            entity.PrefabId,
            entity.State.Layout,
            entity.Node.Position,
            entity.Node.Rotation,
            isController,
            proxy.Token).Write(message, network.Tokens);
        proxy.MarkSent(StateUpdate.Write(message, entity.State, proxy.Unsent));
        connection.Link.Finish();
    }

    private void ChangeRole(Proxy proxy, bool isController)
    {
        // SetRole puts the written properties that the new role may see back into Unsent, so this
        // message carries only the role and the token.
        proxy.SetRole(isController);
        var message = connection.Link.Begin(MessageKind.Control);
        message.WriteVarInt(proxy.Handle);
        message.WriteBool(isController);
        network.Tokens.Write(message, proxy.Token);
        connection.Link.Finish();
    }

    private void Remove(Proxy proxy)
    {
        _proxies.Remove(proxy.Entity);
        proxy.Entity.Proxies.Remove(proxy);
        // Created holds just the proxies whose Create was sent, and only those need a Destroy.
        if (Created.Remove(proxy))
        {
            connection.Link.Begin(MessageKind.Destroy).WriteVarInt(proxy.Handle);
            connection.Link.Finish();
        }
    }
}
