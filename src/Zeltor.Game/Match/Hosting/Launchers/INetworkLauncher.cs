namespace Zeltor.Match.Hosting;

/// <summary>How a match scene starts and stops the networking layer.</summary>
public interface INetworkLauncher
{
    event Action? OnNetworkStartDone;

    /// <summary>No room could be joined.</summary>
    event Action? OnConnectFailed;

    event Action? OnNetworkShutdown;

    bool IsNetworkShutDown { get; }

    void StartConnection(INetToken? connectionData);

    void StopConnection();
}

/// <summary>A launcher that finds a room and connects to it.</summary>
public interface INetworkLauncherClient : INetworkLauncher
{
    event Action? OnStartRoomSearching;

    event Action? OnStartRoomConnecting;

    event Action? OnConnected;

    /// <summary>Whether any server has answered since the search started, which tells full rooms from none.</summary>
    bool HasAnyServerAnswered { get; }
}

/// <summary>A launcher that opens a room and publishes it.</summary>
public interface INetworkLauncherServer : INetworkLauncher
{
    string MatchId { get; }

    bool IsServerRoomOpen { get; }

    void UpdateServerInfo(bool isVisible);

    void SetRoomOpen(bool isOpen);
}

/// <summary>The launcher of a match whose host and only client are the game itself.</summary>
public interface ISinglePlayerNetworkLauncher : INetworkLauncherClient, INetworkLauncherServer;
