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

    /// <summary>
    /// The search has gone on for a while with no room that it could join, for the reason given; it goes on until its
    /// time-out all the same, and joins a room that turns up.
    /// </summary>
    event Action<SearchStall>? OnSearchStalled;

    /// <summary>Why the last round of questions found no room, whether told or not; none for full rooms.</summary>
    SearchStall? LastRoundStall { get; }

    /// <summary>Asks every server again at once, under a new time-out, while the search is still under way.</summary>
    void RestartSearch();

    /// <summary>
    /// Connects to the room that the player dropped out of, and to no other: it fails once the room refuses or its
    /// window to come back has passed.
    /// </summary>
    void StartReturn(INetToken connectionData);
}

/// <summary>A launcher that opens a room and publishes it.</summary>
public interface INetworkLauncherServer : INetworkLauncher
{
    string MatchId { get; }

    bool IsServerRoomOpen { get; }

    void UpdateServerInfo(bool isVisible);

    void SetRoomOpen(bool isOpen);

    /// <summary>Tells searching players when the next room opens, or that it cannot tell.</summary>
    /// <param name="seconds">Game seconds from now; none for no guess.</param>
    /// <param name="isKnown">A close guess, rather than the longest that it can take.</param>
    void ExpectOpeningIn(float? seconds, bool isKnown);
}

/// <summary>The launcher of a match whose host and only client are the game itself.</summary>
public interface ISinglePlayerNetworkLauncher : INetworkLauncherClient, INetworkLauncherServer;
