using System.Net;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Networking;

/// <summary>
/// The networking layer: an authoritative host with replicated entities, input commands and events. Starting and
/// shutting down take effect at the next frame, so either may be asked for from inside any callback.
/// </summary>
public sealed class Network
{
    /// <summary>Real seconds of silence after which either end of a connection counts it as ended, on UDP and in memory.</summary>
    public const float SilenceTimeout = 5f;

    private readonly GameEngine _engine;
    private readonly Queue<Action> _requests = [];
    private Node? _ownListeners;

    internal Network(GameEngine engine)
    {
        _engine = engine;
        Listeners = new ListenerSet(engine.Log);
        Pool = new RecordPool(this);
        Entities = new EntityTable(engine);
        Events = new EventRouter(this);
    }

    public NetworkMode Mode { get; private set; }

    public bool IsRunning => Mode != NetworkMode.Off;

    /// <summary>True on any host, dedicated or in-process.</summary>
    public bool IsServer => Mode is NetworkMode.Server or NetworkMode.SinglePlayer;

    public bool IsClient => Mode == NetworkMode.Client;

    public bool IsSinglePlayer => Mode == NetworkMode.SinglePlayer;

    /// <summary>Network steps since the host started; on a client, its estimate of that number.</summary>
    public int ServerFrame { get; internal set; }

    public float ServerTime => ServerFrame * Clock.FixedStep;

    public int EntityCount => Entities.Count;

    /// <summary>The port in use, on UDP or on the in-memory network, or 0 without a socket.</summary>
    public int LocalPort => Transport?.Port ?? 0;

    public IReadOnlyList<NetConnection> Connections => Transport?.Connections ?? [];

    /// <summary>Payload bytes sent to every connection since the engine began, across restarts of the network.</summary>
    public long BytesSent { get; internal set; }

    /// <summary>A client's connection to its host.</summary>
    public NetConnection? Server => IsClient && Connections is [var host] ? host : null;

    internal Log Log => _engine.Log;

    /// <summary>Real seconds on the engine's clock when this frame began.</summary>
    internal float FrameStartedAt => _engine.Clock.UnscaledTime - _engine.Clock.UnscaledDeltaTime;

    internal NetSchema Schema { get; private set; } = new();

    internal ListenerSet Listeners { get; }

    internal TokenRegistry Tokens { get; } = new();

    internal RecordPool Pool { get; }

    internal EntityTable Entities { get; }

    internal EventRouter Events { get; }

    internal List<StreamChannel> Channels { get; } = [];

    private Transport? Transport { get; set; }

    public void StartSinglePlayer(NetSchema schema) => Start(schema, NetworkMode.SinglePlayer, port: 0, memory: null);

    /// <param name="schema">What the match exchanges.</param>
    /// <param name="port">The UDP port to listen on; any free one by default.</param>
    public void StartServer(NetSchema schema, int port = 0) => Start(schema, NetworkMode.Server, port, memory: null);

    /// <summary>Hosts on an in-memory network in place of UDP, which delivers only as its peers step.</summary>
    /// <param name="schema">What the match exchanges.</param>
    /// <param name="memory">The network that the clients are on; none for UDP.</param>
    /// <param name="port">The port to take on it; any free one by default.</param>
    public void StartServer(NetSchema schema, MemoryNetwork? memory, int port = 0) =>
        Start(schema, NetworkMode.Server, port, memory);

    public void StartClient(NetSchema schema) => Start(schema, NetworkMode.Client, port: 0, memory: null);

    /// <summary>Starts a client on an in-memory network in place of UDP, or on UDP without one.</summary>
    public void StartClient(NetSchema schema, MemoryNetwork? memory) =>
        Start(schema, NetworkMode.Client, port: 0, memory);

    public void Shutdown() => _requests.Enqueue(ShutdownNow);

    /// <summary>Asks a host for a connection. The listeners hear how it ends.</summary>
    public void Connect(IPEndPoint host, INetToken? token = null) =>
        RequireTransport(NetworkMode.Client).Connect(host, token);

    /// <summary>Answers <see cref="NetListener.ConnectRequest"/>, from inside that callback.</summary>
    public void Accept(IPEndPoint endpoint) => RequireTransport(NetworkMode.Server).Answer(endpoint, isAccepted: true);

    /// <inheritdoc cref="Accept"/>
    public void Refuse(IPEndPoint endpoint) => RequireTransport(NetworkMode.Server).Answer(endpoint, isAccepted: false);

    /// <summary>
    /// Client: asks a host a small question without a connection, connected or not. The listeners hear the answer,
    /// or after a second without one, of the failure. The host's listeners answer it with
    /// <see cref="AnswerQuery"/>.
    /// </summary>
    public void Query(IPEndPoint host, INetToken? request = null) =>
        RequireTransport(NetworkMode.Client).Queries.Ask(host, request);

    /// <summary>
    /// Answers <see cref="NetListener.QueryReceived"/>, from inside that callback. The answer must be small.
    /// </summary>
    public void AnswerQuery(IPEndPoint sender, INetToken? answer) =>
        RequireTransport(NetworkMode.Server).Queries.Answer(sender, answer);

    /// <summary>Lets a token class cross the wire until shutdown. Both ends must register in the same order.</summary>
    public void RegisterToken<T>()
        where T : INetToken, new() => Tokens.Add(typeof(T));

    /// <summary>Opens a byte channel until shutdown. Both ends must open theirs in the same order.</summary>
    public void OpenChannel(StreamChannel channel) => Channels.Add(channel);

    /// <summary>Names the template of an id. A client builds its replicas from these.</summary>
    public void RegisterPrefab(PrefabId id, Template template) => Entities.Register(id, template);

    /// <inheritdoc cref="Instantiate(Template, INetToken?, Vector2, Node?)"/>
    public NetEntity Instantiate(
        PrefabId id,
        INetToken? token = null,
        Vector2 position = default,
        Node? parent = null) => Instantiate(Entities.TemplateOf(id), token, position, parent);

    /// <summary>
    /// Host: spawns a template whose root has a <see cref="NetEntity"/>, and attaches it in this call.
    /// </summary>
    public NetEntity Instantiate(
        Template template,
        INetToken? token = null,
        Vector2 position = default,
        Node? parent = null)
    {
        if (!IsServer)
        {
            throw new NetworkException("Only the host can create entities.");
        }

        if (!IsSinglePlayer)
        {
            Tokens.RequireKnown(token);
        }

        return Entities.CreateOwned(template, token, position, parent);
    }

    /// <summary>Host: detaches an entity in this call and destroys its node. Asking twice is harmless.</summary>
    public void Destroy(NetEntity entity)
    {
        if (entity is { IsAttached: true, IsOwner: false })
        {
            Log.Error($"Only the owner can destroy {entity}.");
            return;
        }

        entity.DetachAndDestroy();
    }

    public NetEntity? FindEntity(int networkId) => Entities.Find(networkId);

    public T CreateEvent<T>(
        GlobalTargets targets = GlobalTargets.Everyone,
        Reliability reliability = Reliability.ReliableOrdered,
        NetConnection? connection = null)
        where T : NetEvent, new() => Events.Create<T>(targets, reliability, connection);

    public T CreateEvent<T>(NetEntity entity, EntityTargets targets = EntityTargets.Everyone)
        where T : NetEvent, new() => Events.Create<T>(entity, targets);

    public T CreateCommand<T>()
        where T : NetCommand, new() => Pool.Rent<T>();

    internal void BeginFrame()
    {
        for (var due = _requests.Count; due > 0; due--)
        {
            Log.Guard(_requests.Dequeue());
        }
    }

    internal void Step()
    {
        if (!IsRunning)
        {
            return;
        }

        ServerFrame++;
        Transport?.Receive();

        // An event that a handler raises waits for the next step, behind the callbacks of what that handler wrote.
        var dueEvents = Events.Count;
        Entities.AnnounceChanges(ServerFrame);
        if (Mode == NetworkMode.Server)
        {
            Entities.PublishChanges();
            Transport?.SettleScopes();
        }

        Events.Deliver(dueEvents);
        Entities.Simulate();
        Transport?.Send();
    }

    /// <summary>Places replicas between their last two steps, so that they move smoothly at any frame rate.</summary>
    internal void EndSteps()
    {
        if (IsClient)
        {
            Entities.BlendReplicas(_engine.Clock.StepFraction);
        }
    }

    /// <summary>Closes the socket and forgets the run, without telling any listener.</summary>
    internal void Close()
    {
        Events.ForwardRest();
        Transport?.Close();
        Transport = null;
        Mode = NetworkMode.Off;
        ServerFrame = 0;
        Tokens.Clear();
        Pool.Clear();
        Channels.Clear();
    }

    private void Start(NetSchema schema, NetworkMode mode, int port, MemoryNetwork? memory) =>
        _requests.Enqueue(() => StartNow(schema, mode, port, memory));

    private void StartNow(NetSchema schema, NetworkMode mode, int port, MemoryNetwork? memory)
    {
        ShutdownNow();
        (Schema, Mode) = (schema, mode);
        _ownListeners = _engine.Scenes.PersistentRoot.AddChild("Network");
        foreach (var listener in schema.CreateListeners(IsServer))
        {
            _ownListeners.Add(listener);
        }

        Listeners.Call(static listener => listener.NetworkStartBegin());
        Transport = IsSinglePlayer ? null : Transport.Open(this, port, memory);
        if (IsSinglePlayer || Transport is not null)
        {
            Listeners.Call(static listener => listener.NetworkStartDone());
            return;
        }

        Log.Error($"Network: {(memory is null ? "UDP" : "in-memory")} port {port} could not be opened.");
        Listeners.Call(static listener => listener.NetworkStartFailed());
        ShutdownNow();
    }

    private void ShutdownNow()
    {
        if (_ownListeners is not { } ownListeners)
        {
            return;
        }

        List<Action> whenDone = [];
        Listeners.Call(listener => listener.NetworkShutdownBegin(whenDone.Add));
        Entities.DestroyAll();
        Close();
        ownListeners.IsActive = false;
        ownListeners.Destroy();
        _ownListeners = null;
        whenDone.ForEach(Log.Guard);
    }

    private Transport RequireTransport(NetworkMode mode) =>
        (Mode == mode ? Transport : null) ?? throw new NetworkException($"The layer is not running as a {mode}.");
}
