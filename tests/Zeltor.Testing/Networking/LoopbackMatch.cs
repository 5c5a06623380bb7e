using System.Diagnostics;
using System.Net;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Testing;

/// <summary>A host and its clients, each an engine of its own, talking over real UDP on loopback.</summary>
public sealed class LoopbackMatch : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly NetSchema _schema;
    private readonly Action<GameEngine> _setUp;
    private readonly List<GameEngine> _peers = [];
    private readonly List<LossyRelay> _relays = [];

    /// <param name="schema">What every peer exchanges.</param>
    /// <param name="setUp">Gives a new peer its templates, tokens and listeners.</param>
    public LoopbackMatch(NetSchema schema, Action<GameEngine> setUp)
    {
        (_schema, _setUp) = (schema, setUp);
        Host = AddPeer();
        Host.Spawn(new Node("Door")).Add(Door);
        Host.Network.StartServer(schema);
        Step();
    }

    public GameEngine Host { get; }

    public IReadOnlyList<GameEngine> Peers => _peers;

    /// <summary>The host's listener that lets everybody in. Disable it to close the match.</summary>
    public NetListener Door { get; } = new OpenDoor();

    public IPEndPoint HostAddress => new(IPAddress.Loopback, Host.Network.LocalPort);

    /// <summary>The warnings and errors of all peers.</summary>
    public List<LogEntry> Complaints { get; } = [];

    public GameEngine StartClient(NetSchema? schema = null)
    {
        var client = AddPeer();
        client.Network.StartClient(schema ?? _schema);
        Step();
        return client;
    }

    /// <summary>Connects a new client, and gives it with the host's connection to it.</summary>
    public (GameEngine Client, NetConnection Connection) Join(
        INetToken? token = null,
        bool isLossy = false,
        NetSchema? schema = null)
    {
        var client = StartClient(schema);
        if (isLossy)
        {
            _relays.Add(new LossyRelay(HostAddress, seed: _relays.Count));
        }

        client.Network.Connect(isLossy ? _relays[^1].Address : HostAddress, token);
        RunUntil(() => client.Network.Server is not null);
        return (client, Host.Network.Connections[^1]);
    }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            foreach (var peer in _peers)
            {
                peer.RunFrame(Clock.FixedStep);
                _relays.ForEach(relay => relay.Pump());
            }

            // The transport repeats lost messages by the real clock, so the steps must not outrun it by too much.
            Thread.Sleep(1);
        }
    }

    public void RunUntil(Func<bool> isDone)
    {
        for (var waited = Stopwatch.StartNew(); !isDone(); Step())
        {
            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException($"The peers never got there. {string.Join('\n', Complaints.Take(5))}");
            }
        }
    }

    public void Dispose()
    {
        _peers.ForEach(peer => peer.Dispose());
        _relays.ForEach(relay => relay.Dispose());
    }

    private GameEngine AddPeer()
    {
        var peer = new GameEngine(seed: 1);
        peer.Log.Written += entry =>
        {
            if (entry.Severity != LogSeverity.Info)
            {
                Complaints.Add(entry);
            }
        };
        _setUp(peer);
        _peers.Add(peer);
        return peer;
    }

    private sealed class OpenDoor : NetListener
    {
        public override void ConnectRequest(IPEndPoint endpoint, INetToken? token) => Network.Accept(endpoint);
    }
}
