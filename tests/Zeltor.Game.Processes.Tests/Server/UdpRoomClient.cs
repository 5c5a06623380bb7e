using System.Diagnostics;
using System.Net;
using Zeltor.Content;
using Zeltor.Net;
using Zeltor.Testing;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Hosting.Server.Processes;

/// <summary>
/// A bare game client on real UDP, stepped in real time: it asks about the room, connects with a token, and keeps
/// what it hears and the replicas that it is sent, without drawing or running any of them.
/// </summary>
internal sealed class UdpRoomClient : IDisposable
{
    private readonly Ear _ear = new();
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _lastFrame;

    public UdpRoomClient(int port)
    {
        Host = new IPEndPoint(IPAddress.Loopback, port);
        Engine.Spawn(new Node("NetworkCallbacks")).Add(new NetworkCallbacks());
        Engine.Spawn(new Node("Ear")).Add(_ear);
        foreach (var (id, template) in EntityTemplates.All())
        {
            Engine.Network.RegisterPrefab(id, Bare(id, template));
        }

        Engine.Network.StartClient(MatchSchema.Create());
        Engine.RunFrame(Clock.FixedStep);
    }

    public GameEngine Engine { get; } = new();

    public IPEndPoint Host { get; }

    /// <summary>The answers to this client's questions, in order; none for a question that went unanswered.</summary>
    public List<RoomInfoToken?> Answers => _ear.Answers;

    public bool IsConnected => Engine.Network.Server is not null;

    public bool IsRefused => _ear.IsRefused;

    /// <summary>The reason that the host gave when it dropped this client, if it did.</summary>
    public DisconnectionStatus? DroppedWith => _ear.DroppedWith;

    /// <summary>The match has started, as the host told this client.</summary>
    public bool HasMatchStarted => _ear.HasMatchStarted;

    /// <summary>The host has told this client where the zone is.</summary>
    public bool KnowsZone => _ear.KnowsZone;

    /// <summary>The host has told this client that its player is out, with a place.</summary>
    public bool IsGameOver => _ear.IsGameOver;

    /// <summary>The replicas that the host has sent and not taken back.</summary>
    public List<NetEntity> Replicas { get; } = [];

    /// <summary>The players that this client sees, as the host describes them to it.</summary>
    public IEnumerable<UserToken> Players => Replicas
        .Where(replica => replica.PrefabId == NetPrefabs.ZeltorPlayer)
        .Select(replica => replica.AttachToken)
        .OfType<UserToken>();

    /// <summary>Where this client steers its player, as a stick would; none stands still.</summary>
    public Vector2? Steering { get; set; }

    /// <summary>The bodies that this client steers.</summary>
    public int OwnBodies => Replicas.Count(replica =>
        replica.PrefabId == NetPrefabs.ZeltorPlayerBody && replica.HasControl);

    /// <summary>Steps this client in real time until the condition holds, within a generous time.</summary>
    public void RunUntil(Func<bool> condition, string awaited, int withinSeconds = 60) =>
        UdpRoomClients.RunUntil(condition, awaited, TimeSpan.FromSeconds(withinSeconds), [this]);

    public void AskForRoom() => Engine.Network.Query(Host, new RoomQueryToken());

    /// <summary>Asks the room, and waits for its answer or for the question to time out.</summary>
    public RoomInfoToken? Ask()
    {
        var count = Answers.Count;
        AskForRoom();
        RunUntil(() => Answers.Count > count, "an answer about the room");
        return Answers[^1];
    }

    /// <summary>
    /// Asks until the room answers that it is open: the server may still be opening it, and a lost question or
    /// answer is asked again.
    /// </summary>
    public RoomInfoToken FindOpenRoom(int withinSeconds = 60)
    {
        var watch = Stopwatch.StartNew();
        RoomInfoToken? room;
        while ((room = Ask()) is not { IsOpen: true })
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(withinSeconds))
            {
                throw new DriverException($"No open room answered within {withinSeconds} s.");
            }
        }

        return room;
    }

    public void Connect(INetToken? token) => Engine.Network.Connect(Host, token);

    /// <summary>Tells the host the shape of a wide window, as the game does once it plays.</summary>
    public void ReportCamera()
    {
        var camera = Engine.Network.CreateEvent<ClientCameraParametersEvent>(
            GlobalTargets.OnlyServer, Reliability.ReliableOrdered, connection: null);
        camera.CameraAspectRatio = 16f / 9f;
        camera.BorderInUnits = 2f;
        camera.Send();
    }

    /// <summary>Asks to leave the match for good, as the game's exit button does.</summary>
    public void Leave()
    {
        var leave = Engine.Network.CreateEvent<ClientLeaveGame>(
            GlobalTargets.OnlyServer, Reliability.ReliableOrdered, connection: null);
        leave.LeaveStatus = (int)ExitGameStatus.Leave;
        leave.Send();
    }

    public void Step()
    {
        var now = _watch.Elapsed;
        Engine.RunFrame((float)(now - _lastFrame).TotalSeconds);
        _lastFrame = now;
    }

    public bool IsDisposed { get; private set; }

    /// <summary>Goes away, as a client that is closed does.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        Engine.Dispose();
    }

    // Only the entity and its state: the game's own behaviours would want a scene around them.
    private Template Bare(PrefabId id, Template template)
    {
        var stateType = template.Build().Get<NetEntity>()!.State.GetType();
        return new Template(template.Name, root =>
        {
            root.Add(new NetEntity(id, (NetState)Activator.CreateInstance(stateType)!));
            root.Add(new Replica(this));
        });
    }

    private sealed class Replica(UdpRoomClient client) : EntityBehaviour
    {
        public override void Attached() => client.Replicas.Add(Entity);

        public override void Detached() => client.Replicas.Remove(Entity);

        public override void SimulateController()
        {
            if (Entity.PrefabId == NetPrefabs.ZeltorPlayer && client.Steering is { } direction)
            {
                var input = Network.CreateCommand<InputPlayerCommand>();
                input.Direction = direction;
                Entity.QueueInput(input);
            }
        }
    }

    private sealed class Ear : GlobalEventListener
    {
        public List<RoomInfoToken?> Answers { get; } = [];

        public bool HasMatchStarted { get; private set; }

        public bool KnowsZone { get; private set; }

        public bool IsGameOver { get; private set; }

        public bool IsRefused { get; private set; }

        public DisconnectionStatus? DroppedWith { get; private set; }

        public override void OnEvent(LobbyStartMatch evnt) => HasMatchStarted = true;

        public override void OnEvent(OnServerSetBRZoneForReconnectedPlayer evnt) => KnowsZone = true;

        public override void OnEvent(BRPlayerGameOver evnt) => IsGameOver = true;

        public override void QueryAnswered(IPEndPoint host, INetToken? answer) => Answers.Add(answer as RoomInfoToken);

        public override void QueryFailed(IPEndPoint host) => Answers.Add(null);

        public override void ConnectRefused(IPEndPoint endpoint, INetToken? token) => IsRefused = true;

        public override void Disconnected(NetConnection connection) =>
            DroppedWith = connection.DisconnectToken is GameDisconnectionToken token
                ? (DisconnectionStatus)token.StatusCode
                : DisconnectionStatus.Unknown;
    }
}
