using System.Net;
using Zeltor.Analytics;
using Zeltor.Match.Hosting;
using Zeltor.Match.Online;
using Zeltor.Net;
using Zuzared;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Online;

/// <summary>
/// A game client's launcher searching the rooms of a few small hosts on one in-memory network, all stepped together
/// by the manual clock. Each host answers the room question with the room that a test sets, and lets in whoever asks
/// while its door is open.
/// </summary>
public sealed class RoomSearchRig : IDisposable
{
    private readonly MemoryNetwork _memory = new();
    private readonly List<GameEngine> _peers = [];
    private readonly List<LogEntry> _errors = [];

    public RoomSearchRig(int hostCount, float searchingTimeOut = 90f, string matchName = "", float longestSearch = 600f)
    {
        for (var i = 0; i < hostCount; i++)
        {
            var engine = AddPeer();
            var host = engine.Spawn(new Node("Room")).Add(new RoomHost());
            engine.Network.StartServer(MatchSchema.Create(), _memory);
            Hosts.Add(host);
        }

        Client = AddPeer();
        Ambient.Start(Client);
        Step();
        var online = new OnlineMatchSettings
        {
            Servers = [.. Hosts.Select(host => new IPEndPoint(IPAddress.Loopback, host.Network.LocalPort))],
        };
        LastRoom = new LastMatchRoom(new NetworkConnectionSettings(), Client.Clock);
        Statistics = new AnalyticStatistics(Client.Clock);
        var match = new NetworkMatchSettings
        {
            MatchConnectionVersion = RoomVersion,
            SearchingTimeOut = searchingTimeOut,
            LongestSearch = longestSearch,
            MatchName = matchName,
            Memory = _memory,
        };
        Launcher = Client.Spawn(new Node("NetworkLauncherClient"))
            .Add(new NetworkLauncherClient(match, online, LastRoom, Statistics));
        Launcher.OnStartRoomSearching += () => Searches++;
        Launcher.OnConnected += () => Connections++;
        Launcher.OnConnectFailed += () => Failures++;
        Launcher.OnNetworkShutdown += () => Shutdowns++;
        Launcher.OnNetworkStartDone += () => StartsDone++;
        Launcher.OnSearchStalled += Stalls.Add;
    }

    public const string RoomVersion = "1";

    public List<RoomHost> Hosts { get; } = [];

    public GameEngine Client { get; }

    public NetworkLauncherClient Launcher { get; }

    public LastMatchRoom LastRoom { get; }

    public AnalyticStatistics Statistics { get; }

    public int Searches { get; private set; }

    public int Connections { get; private set; }

    public int Failures { get; private set; }

    public int Shutdowns { get; private set; }

    public int StartsDone { get; private set; }

    /// <summary>What the launcher told of its search while no room was to be had, in order.</summary>
    public List<SearchStall> Stalls { get; } = [];

    /// <summary>The host that this client is connected to, if any.</summary>
    public RoomHost? JoinedHost => Client.Network.Server is { } server
        ? Hosts.Find(host => host.Network.LocalPort == server.RemoteEndPoint.Port)
        : null;

    public static RoomInfoToken OpenRoom(string matchId, string matchName = "") =>
        new(true, true, RoomVersion, matchId) { MatchName = matchName };

    /// <summary>A room whose match is under way, hidden and closed, and when its server guesses a room opens.</summary>
    public static RoomInfoToken PlayingRoom(string matchId, int opensInSeconds = 0) =>
        new(false, false, RoomVersion, matchId) { OpensInSeconds = opensInSeconds };

    public void Start() => Launcher.StartConnection(new UserToken("Ann", "a1", 0, "uid", "s1", 0, 1, [], false));

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            foreach (var peer in _peers)
            {
                peer.RunFrame(Clock.FixedStep);
            }
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / Clock.FixedStep));

    /// <summary>Runs until the condition holds, and fails after the game seconds given.</summary>
    public void RunUntil(Func<bool> isDone, float seconds = 30f)
    {
        for (var steps = 0; !isDone(); steps++)
        {
            Assert.True(steps * Clock.FixedStep < seconds, $"Not there after {seconds} s. {string.Join(' ', _errors)}");
            Step();
        }
    }

    /// <summary>The launcher is stopped, as a scene that leaves stops it, and its layer is down.</summary>
    public void Stop()
    {
        Launcher.StopConnection();
        RunUntil(() => !Client.Network.IsRunning);
    }

    /// <summary>Takes the errors logged so far that a test expects, and leaves the others to fail it.</summary>
    public List<string> TakeErrors(string containing)
    {
        var taken = _errors.Where(error => error.Text.Contains(containing, StringComparison.Ordinal)).ToList();
        _errors.RemoveAll(taken.Contains);
        return [.. taken.Select(error => error.Text)];
    }

    public void Dispose()
    {
        _peers.ForEach(peer => peer.Dispose());
        Ambient.Abandon();
        Assert.Empty(_errors);
    }

    private GameEngine AddPeer()
    {
        var peer = new GameEngine(seed: 1);
        peer.Log.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Error)
            {
                _errors.Add(entry);
            }
        };
        peer.Spawn(new Node("NetworkCallbacks")).Add(new NetworkCallbacks());
        _peers.Add(peer);
        return peer;
    }
}

/// <summary>A host that tells of the room that a test gives it, and lets in a player while its door is open.</summary>
public sealed class RoomHost : NetListener
{
    private RoomInfoToken? _room;

    /// <summary>When (unscaled) the host's next room opens, while it plays a match that counts down to it.</summary>
    private float? _opensAt;

    /// <summary>What the host answers to the room question; it stays silent without a room.</summary>
    public RoomInfoToken? Room
    {
        get => _room;
        set => (_room, _opensAt) = (value, null);
    }

    public bool IsDoorOpen { get; set; } = true;

    /// <summary>A player it let in has arrived.</summary>
    public event Action<NetConnection>? Joined;

    /// <summary>How many joins it was asked for.</summary>
    public int JoinRequests { get; private set; }

    public override void QueryReceived(IPEndPoint sender, INetToken? request)
    {
        if (Room is not null && request is RoomQueryToken)
        {
            // As a match server counts: whole seconds, and never none while the match is still under way.
            Network.AnswerQuery(sender, _opensAt is { } at
                ? Room with { OpensInSeconds = (int)MathF.Ceiling(MathF.Max(at - Clock.UnscaledTime, 1f)) }
                : Room);
        }
    }

    /// <summary>
    /// Plays a match, hidden and closed, whose next room opens in the seconds given, at the latest or about then; each
    /// answer tells the seconds left, as a match server's does.
    /// </summary>
    public void Play(string matchId, float opensInSeconds, bool isKnown = false)
    {
        Room = new RoomInfoToken(false, false, RoomSearchRig.RoomVersion, matchId) { IsOpeningKnown = isKnown };
        _opensAt = Clock.UnscaledTime + opensInSeconds;
    }

    public override void ConnectRequest(IPEndPoint endpoint, INetToken? token)
    {
        JoinRequests++;
        if (IsDoorOpen && token is UserToken)
        {
            Network.Accept(endpoint);
        }
        else
        {
            Network.Refuse(endpoint);
        }
    }

    public override void Connected(NetConnection connection) => Joined?.Invoke(connection);

    /// <summary>Drops every player without a reason, as a broken line does.</summary>
    public void DropEveryone()
    {
        foreach (var connection in Network.Connections.ToArray())
        {
            connection.Disconnect();
        }
    }
}
