using System.Net;

namespace Zeltor.Match.Hosting;

/// <summary>
/// What the client's and the dedicated server's launchers share: starting and stopping the networking layer on UDP
/// or on a test's in-memory network, its callbacks turned into the launcher's events, and what a room tells of
/// itself to a search.
/// </summary>
public abstract class BaseNetworkLauncher(NetworkMatchSettings networkMatchSettings)
    : GlobalEventListener, INetworkLauncher
{
    /// <summary>The names under which a room tells its properties, as they read in the log.</summary>
    protected const string RoomTokenMatchConnectionVersionKey = "matchConnectionVersion";
    protected const string RoomTokenMatchIdKey = "matchId";

    private const string Tag = "NetworLauncher";

    public event Action? OnNetworkStartDone;

    public event Action? OnConnectFailed;

    public event Action? OnNetworkShutdown;

    public bool IsNetworkShutDown => !Network.IsRunning;

    protected NetworkMatchSettings NetworkMatchSettings { get; } = networkMatchSettings;

    /// <summary>The connect token handed to <see cref="StartConnection"/>, kept for joins and restarts.</summary>
    protected INetToken? ConnectionData { get; set; }

    public abstract void StartConnection(INetToken? connectionData);

    public virtual void StopConnection()
    {
        GameLogger.Log("NetworLauncher: StopConnection");
        Network.Shutdown();
    }

    public override void NetworkStartDone()
    {
        GameLogger.Log($"{Tag}: NetworkStartDone, IsServer <{Network.IsServer}>, port <{Network.LocalPort}>");
        OnNetworkStartDone?.Invoke();
    }

    /// <summary>The socket could not be opened: to the callers, a start that cannot connect.</summary>
    public override void NetworkStartFailed()
    {
        GameLogger.Log($"{Tag}: NetworkStartFailed");
        RaiseConnectFailed();
    }

    public override void ConnectFailed(IPEndPoint endpoint, INetToken? token)
    {
        GameLogger.Log($"{Tag}: ConnectFailed with token <{token}>");
        RaiseConnectFailed();
    }

    public override void NetworkShutdownBegin(Action<Action> registerDoneCallback)
    {
        GameLogger.Log($"{Tag}: NetworkShutdownBegin");
        registerDoneCallback(ShutdownCallback);
    }

    /// <summary>The networking layer has shut down.</summary>
    protected virtual void ShutdownCallback()
    {
        GameLogger.Log($"{Tag}: ShutdownCallback");
        OnNetworkShutdown?.Invoke();
    }

    protected void RaiseConnectFailed() => OnConnectFailed?.Invoke();

    /// <param name="port">The game port; any free one with 0.</param>
    protected void StartServer(int port) => Network.StartServer(MatchSchema.Create(), NetworkMatchSettings.Memory, port);

    protected void StartClient() => Network.StartClient(MatchSchema.Create(), NetworkMatchSettings.Memory);

    /// <summary>What a room answers to <see cref="RoomQueryToken"/>, without its name.</summary>
    protected RoomInfoToken GetRoomProperties(bool isOpen, bool isVisible, string matchId) =>
        new(isVisible, isOpen, NetworkMatchSettings.MatchConnectionVersion, matchId);

    /// <summary>Which rooms a search keeps: those of this build's version and, if one is set, of the match name.</summary>
    protected SessionFilter GetSessionFilter() =>
        new(NetworkMatchSettings.MatchConnectionVersion, NetworkMatchSettings.MatchName);

    /// <summary>A room's properties as the log shows them.</summary>
    protected static string DescribeRoomProperties(RoomInfoToken room) =>
        $"[IsOpen : {room.IsOpen}], [IsVisible : {room.IsVisible}], [{RoomTokenMatchIdKey} : {room.MatchId}], "
        + $"[{RoomTokenMatchConnectionVersionKey} : {room.MatchConnectionVersion}]";
}
