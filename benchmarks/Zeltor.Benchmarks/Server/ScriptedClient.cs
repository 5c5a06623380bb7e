using System.Net;
using Zeltor.Net;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

namespace Zeltor.Benchmarks.Server;

/// <summary>
/// A player without a game around it: one engine with the match's wire, connected over UDP with a guest's token.
/// Its entities are bare replicas, and its player is steered, split and made to use its items by a seeded script.
/// </summary>
internal sealed class ScriptedClient : IDisposable
{
    private readonly Ear _ear = new();
    private readonly IPEndPoint _server;

    public ScriptedClient(IPEndPoint server, UserToken token, int seed)
    {
        _server = server;
        Script = new PilotScript(seed);
        Engine = new GameEngine(new PlatformServices(), seed);
        Engine.Log.Written += entry => Errors += entry.Severity == LogSeverity.Error ? 1 : 0;
        BareEntities.Register(Engine.Network, this);
        Engine.Spawn(new Node("NetworkCallbacks")).Add(new NetworkCallbacks());
        Engine.Spawn(new Node("Ear")).Add(_ear);
        Engine.Network.StartClient(MatchSchema.Create());
        Engine.RunFrame(Clock.FixedStep);
        Engine.Network.Connect(server, token);
    }

    public GameEngine Engine { get; }

    public PilotScript Script { get; }

    public bool IsConnected => Engine.Network.Server is not null;

    public bool HasMatchStarted => _ear.HasMatchStarted;

    public bool WasDropped => _ear.WasDropped;

    public int Errors { get; private set; }

    public int Splits { get; private set; }

    public int ItemsUsed { get; private set; }

    /// <summary>The room's last answer to <see cref="AskForRoom"/>, if it has given one.</summary>
    public RoomInfoToken? Room => _ear.Room;

    public void RunFrame(float seconds) => Engine.RunFrame(seconds);

    /// <summary>The player's camera, which the host sizes the player's view of the arena from.</summary>
    public void DescribeCamera()
    {
        var camera = Engine.Network.CreateEvent<ClientCameraParametersEvent>(GlobalTargets.OnlyServer);
        camera.CameraAspectRatio = 16f / 9;
        camera.BorderInUnits = 1.6f;
        camera.Send();
    }

    public void Split()
    {
        Engine.Network.CreateEvent<OnClientPressedSplitButton>(GlobalTargets.OnlyServer).Send();
        Splits++;
    }

    public void UseItem(int cell)
    {
        var use = Engine.Network.CreateEvent<OnClientUsedItem>(GlobalTargets.OnlyServer);
        use.ItemIndex = cell;
        use.Send();
        ItemsUsed++;
    }

    public void Leave()
    {
        var leave = Engine.Network.CreateEvent<ClientLeaveGame>(GlobalTargets.OnlyServer);
        leave.LeaveStatus = (int)ExitGameStatus.Leave;
        leave.Send();
    }

    /// <summary>Asks the server about its room, as a search does.</summary>
    public void AskForRoom() => Engine.Network.Query(_server, new RoomQueryToken());

    public void Dispose() => Engine.Dispose();

    private sealed class Ear : GlobalEventListener
    {
        public bool HasMatchStarted { get; private set; }

        public bool WasDropped { get; private set; }

        public RoomInfoToken? Room { get; private set; }

        public override void QueryAnswered(IPEndPoint host, INetToken? answer) => Room = answer as RoomInfoToken;

        public override void OnEvent(LobbyStartMatch evnt) => HasMatchStarted = true;

        public override void Disconnected(NetConnection connection) => WasDropped = true;

        public override void ConnectRefused(IPEndPoint endpoint, INetToken? token) => WasDropped = true;

        public override void ConnectFailed(IPEndPoint endpoint, INetToken? token) => WasDropped = true;
    }
}
