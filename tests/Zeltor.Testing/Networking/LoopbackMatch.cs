using System.Diagnostics;
using System.Net;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Testing;

/// <summary>
/// A host and its clients, each an engine of its own, talking over real UDP on loopback or over an in-memory network.
/// </summary>
public sealed class LoopbackMatch : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>What a bad line does in memory: about what the relay does on UDP.</summary>
    private static readonly LineConditions BadLine = new(lossPercent: 20, minDelaySteps: 0, maxDelaySteps: 15);

    private readonly NetSchema _schema;
    private readonly Action<GameEngine> _setUp;
    private readonly List<GameEngine> _peers = [];
    private readonly List<LossyRelay> _relays = [];

    /// <param name="schema">What every peer exchanges.</param>
    /// <param name="setUp">Gives a new peer its templates, tokens and listeners.</param>
    /// <param name="memory">The in-memory network to play on, in place of UDP.</param>
    public LoopbackMatch(NetSchema schema, Action<GameEngine> setUp, MemoryNetwork? memory = null)
    {
        (_schema, _setUp, Memory) = (schema, setUp, memory);
        Host = AddPeer();
        Host.Spawn(new Node("Door")).Add(Door);
        Host.Network.StartServer(schema, memory);
        Step();
    }

    /// <summary>The in-memory network, or none on UDP.</summary>
    public MemoryNetwork? Memory { get; }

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
        client.Network.StartClient(schema ?? _schema, Memory);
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
        var address = HostAddress;
        if (isLossy && Memory is not null)
        {
            Memory.SetLine(new IPEndPoint(IPAddress.Loopback, client.Network.LocalPort), BadLine);
        }
        else if (isLossy)
        {
            _relays.Add(new LossyRelay(HostAddress, seed: _relays.Count));
            address = _relays[^1].Address;
        }

        client.Network.Connect(address, token);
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

            // UDP repeats lost messages by the real clock, so the steps must not outrun it by too much.
            if (Memory is null)
            {
                Thread.Sleep(1);
            }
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
