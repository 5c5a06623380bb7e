using System.Net;
using System.Text.Json;
using Zeltor.App;
using Zeltor.Match.Battle;
using Zeltor.Net;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

/// <summary>
/// A bare game client on the server's in-memory network: it asks about the room and connects with a token, and keeps
/// what it hears. The server's driver steps it with every frame.
/// </summary>
internal sealed class RoomClient : IDisposable
{
    private readonly ServerDriver _server;
    private readonly Ear _ear = new();

    public RoomClient(ServerDriver server, MemoryNetwork memory)
    {
        _server = server;
        Engine.Spawn(new Node("NetworkCallbacks")).Add(new NetworkCallbacks());
        Engine.Spawn(new Node("Ear")).Add(_ear);
        Engine.Network.StartClient(MatchSchema.Create(), memory);
        Engine.RunFrame(Clock.FixedStep);
        server.Stepped += Step;
    }

    public GameEngine Engine { get; } = new();

    public IPEndPoint Host => new(IPAddress.Loopback, _server.Engine.Network.LocalPort);

    /// <summary>The answers to this client's questions, in order; none for a question that went unanswered.</summary>
    public List<RoomInfoToken?> Answers => _ear.Answers;

    public bool IsConnected => Engine.Network.Server is not null;

    public bool IsRefused => _ear.IsRefused;

    /// <summary>The reason that the host gave when it dropped this client, if it did.</summary>
    public DisconnectionStatus? DroppedWith => _ear.DroppedWith;

    /// <summary>What a server of this build tells of its room, which it names by its match id.</summary>
    public static RoomInfoToken Room(bool isVisible, bool isOpen, string matchId) =>
        new(isVisible, isOpen, NetworkingSettingInstaller.MatchConnectionVersion, matchId) { MatchName = matchId };

    public void AskForRoom() => Engine.Network.Query(Host, new RoomQueryToken());

    /// <summary>Asks the room, and waits for its answer or for the question to time out.</summary>
    public RoomInfoToken? Ask()
    {
        var count = Answers.Count;
        AskForRoom();
        _server.RunUntil(() => Answers.Count > count);
        return Answers[^1];
    }

    public void Connect(INetToken? token) => Engine.Network.Connect(Host, token);

    /// <summary>Tells the host what shape this client's view has, whatever it really has.</summary>
    public void ReportCamera(float aspect, float border)
    {
        var report = Engine.Network.CreateEvent<ClientCameraParametersEvent>(
            GlobalTargets.OnlyServer, Reliability.ReliableOrdered, connection: null);
        report.CameraAspectRatio = aspect;
        report.BorderInUnits = border;
        report.Send();
    }

    /// <summary>Asks to leave the match, as the match's Leave and a given-up place both do.</summary>
    public void Leave()
    {
        var leave = Engine.Network.CreateEvent<ClientLeaveGame>(
            GlobalTargets.OnlyServer, Reliability.ReliableOrdered, connection: null);
        leave.LeaveStatus = (int)ExitGameStatus.Leave;
        leave.Send();
    }

    public void Dispose()
    {
        _server.Stepped -= Step;
        Engine.Dispose();
    }

    private void Step() => Engine.RunFrame(Clock.FixedStep);

    /// <summary>The match has started, as the host told this client.</summary>
    public bool HasMatchStarted => _ear.HasMatchStarted;

    /// <summary>The host has told this client where the zone is.</summary>
    public bool KnowsZone => _ear.KnowsZone;

    /// <summary>How this client's match ended, as the host streamed it.</summary>
    public GameOverData? GameOver => _ear.GameOver;

    /// <summary>The last number of players that the lobby said were there.</summary>
    public int? PlayersReady => _ear.PlayersReady;

    private sealed class Ear : GlobalEventListener
    {
        public List<RoomInfoToken?> Answers { get; } = [];

        public bool HasMatchStarted { get; private set; }

        public bool KnowsZone { get; private set; }

        public override void OnEvent(LobbyStartMatch evnt) => HasMatchStarted = true;

        public override void OnEvent(OnServerSetBRZoneForReconnectedPlayer evnt) => KnowsZone = true;

        public override void OnEvent(BRServerUpdatePlayersReady evnt) => PlayersReady = evnt.PlayerReadyCount;

        public GameOverData? GameOver { get; private set; }

        public int? PlayersReady { get; private set; }

        public override void StreamDataReceived(NetConnection connection, StreamChannel channel, byte[] data)
        {
            if (channel.Name == NetStreamService.BlackBoxChannelName)
            {
                GameOver = JsonSerializer.Deserialize<GameOverData>(data);
            }
        }

        public bool IsRefused { get; private set; }

        public DisconnectionStatus? DroppedWith { get; private set; }

        public override void QueryAnswered(IPEndPoint host, INetToken? answer) => Answers.Add(answer as RoomInfoToken);

        public override void QueryFailed(IPEndPoint host) => Answers.Add(null);

        public override void ConnectRefused(IPEndPoint endpoint, INetToken? token) => IsRefused = true;

        public override void Disconnected(NetConnection connection) =>
            DroppedWith = connection.DisconnectToken is GameDisconnectionToken token
                ? (DisconnectionStatus)token.StatusCode
                : DisconnectionStatus.Unknown;
    }
}
