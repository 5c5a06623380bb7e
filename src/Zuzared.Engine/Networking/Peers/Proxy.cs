namespace Zuzared.Engine.Networking;

/// <summary>What the host knows about one client's replica of one entity.</summary>
internal sealed class Proxy(ClientScope scope, NetEntity entity)
{
    private ulong _visible;

    public ClientScope Scope => scope;

    public NetEntity Entity => entity;

    /// <summary>
    /// Names the replica in updates; 0 until it is created. An entity that re-enters the scope gets a new handle, so
    /// that an update can never land on the replica of another visit.
    /// </summary>
    public int Handle { get; set; }

    public bool IsScoped { get; set; }

    public bool IsIdle { get; set; }

    public bool IsUnsettled { get; set; }

    /// <summary>Whether the client has been told that it is the controller.</summary>
    public bool IsController { get; private set; }

    /// <summary>The properties whose current value the client lacks, as far as the host knows.</summary>
    public ulong Unsent { get; private set; }

    public INetToken? Token => IsController ? entity.AttachToken : entity.AttachToken?.ForObservers();

    public void SetRole(bool isController)
    {
        IsController = isController;
        _visible = entity.State.Layout.VisibleTo(isController);
        Unsent = entity.State.Written & _visible;
    }

    public void MarkUnsent(ulong properties) => Unsent |= properties & _visible;

    public void MarkSent(ulong properties) => Unsent &= ~properties;
}
