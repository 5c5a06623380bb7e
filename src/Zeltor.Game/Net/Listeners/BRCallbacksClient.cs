using Zeltor.Match.Battle;

namespace Zeltor.Net;

/// <summary>Turns the host's lobby, zone and game-over events into plain notifications.</summary>
public sealed class BRCallbacksClient : GlobalEventListener
{
    static BRCallbacksClient() => Ambient.OnShutdown(() =>
    {
        OnLobbyStartCountdown = null;
        OnMatchStarted = null;
        OnBRServerUpdatePlayersReady = null;
        OnServerInitializedBRZoneManager = null;
        OnServerSetWaitingForZoneMovingState = null;
        OnServerSetMovingZoneState = null;
        OnServerSetBRZoneForReconnectedPlayer = null;
        OnBRGameOver = null;
    });

    /// <summary>Gives the seconds left.</summary>
    public static event Action<int>? OnLobbyStartCountdown;

    public static event Action? OnMatchStarted;

    public static event Action<int>? OnBRServerUpdatePlayersReady;

    /// <summary>
    /// Gives the size of the area that the first circle covers, and the seconds until the zone first moves, or 0 once it
    /// has.
    /// </summary>
    public static event Action<Vector2, float>? OnServerInitializedBRZoneManager;

    public static event Action<BRSetWaitingForZoneMovingStateArgs>? OnServerSetWaitingForZoneMovingState;

    /// <summary>Gives the seconds that the move takes.</summary>
    public static event Action<float>? OnServerSetMovingZoneState;

    /// <summary>Gives the current circle's centre and radius.</summary>
    public static event Action<Vector2, float>? OnServerSetBRZoneForReconnectedPlayer;

    public static event Action? OnBRGameOver;

    public override void OnEvent(LobbyStartCountdown evnt) => OnLobbyStartCountdown?.Invoke(evnt.Time);

    public override void OnEvent(LobbyStartMatch evnt) => OnMatchStarted?.Invoke();

    public override void OnEvent(OnServerInitializedBRZoneManager evnt) =>
        OnServerInitializedBRZoneManager?.Invoke(evnt.ZoneSize, evnt.TimeToStartMovingZone);

    public override void OnEvent(OnServerSetWaitingForZoneMovingState evnt) =>
        OnServerSetWaitingForZoneMovingState?.Invoke(
            new(evnt.NewCenter, evnt.NewRadius, evnt.TimeToStartMovingZone, evnt.ZoneNumber));

    public override void OnEvent(OnServerSetMovingZoneState evnt) =>
        OnServerSetMovingZoneState?.Invoke(evnt.TimeOfMovingZone);

    public override void OnEvent(BRServerUpdatePlayersReady evnt) =>
        OnBRServerUpdatePlayersReady?.Invoke(evnt.PlayerReadyCount);

    public override void OnEvent(BRPlayerGameOver evnt) => OnBRGameOver?.Invoke();

    public override void OnEvent(OnServerSetBRZoneForReconnectedPlayer evnt) =>
        OnServerSetBRZoneForReconnectedPlayer?.Invoke(evnt.CurrentCenter, evnt.CurrentRadius);
}
