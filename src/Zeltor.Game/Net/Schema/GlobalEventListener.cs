/*
 * Gives each listed event type an empty virtual handler, and each handler implements the matching
 * IEventListener interface. The overloads differ only in their parameter type, so the event's type
 * decides which one runs. A new event needs both an interface in the list and an overload: without
 * the overload the class does not compile, and without the interface the overload is not reachable
 * through IEventListener.
 */
namespace Zeltor.Net;

/// <summary>The base of every component that handles global events: it overrides the ones it wants.</summary>
public abstract class GlobalEventListener :
    NetListener,
    IEventListener<DropAlertEvent>,
    IEventListener<OnClientUsedBufferItem>,
    IEventListener<OnClientUsedItem>,
    IEventListener<LobbyStartCountdown>,
    IEventListener<LobbyStartMatch>,
    IEventListener<OnServerInitializedBRZoneManager>,
    IEventListener<OnServerSetWaitingForZoneMovingState>,
    IEventListener<OnServerSetMovingZoneState>,
    IEventListener<DropStopOpenningEvent>,
    IEventListener<OnClientPressedSplitButton>,
    IEventListener<LeaderboardUpdateEvent>,
    IEventListener<OnServerActivateEffect>,
    IEventListener<DropStartOpenningEvent>,
    IEventListener<BRServerUpdatePlayersReady>,
    IEventListener<BRPlayerGameOver>,
    IEventListener<OnServerSetBRZoneForReconnectedPlayer>,
    IEventListener<ApplySingleDamageSignalization>,
    IEventListener<StopDamageSignalization>,
    IEventListener<StartDamageSignalization>,
    IEventListener<ClientLeaveGame>,
    IEventListener<ClientCameraParametersEvent>,
    IEventListener<ScoreRewardEvent>,
    IEventListener<OnServerSendMassInfo>
{
    /// <summary>
    /// Empty like the others, so an override need not call the base, and a subclass that leaves it
    /// alone ignores the event.
    /// </summary>
    public virtual void OnEvent(DropAlertEvent evnt)
    {
    }

    public virtual void OnEvent(OnClientUsedBufferItem evnt)
    {
    }

    public virtual void OnEvent(OnClientUsedItem evnt)
    {
    }

    public virtual void OnEvent(LobbyStartCountdown evnt)
    {
    }

    public virtual void OnEvent(LobbyStartMatch evnt)
    {
    }

    public virtual void OnEvent(OnServerInitializedBRZoneManager evnt)
    {
    }

    /// <summary>
    /// An override that animates the zone has to store NewCenter and NewRadius here, since the
    /// later move event carries only a duration.
    /// </summary>
    public virtual void OnEvent(OnServerSetWaitingForZoneMovingState evnt)
    {
    }

    public virtual void OnEvent(OnServerSetMovingZoneState evnt)
    {
    }

    public virtual void OnEvent(DropStopOpenningEvent evnt)
    {
    }

    public virtual void OnEvent(OnClientPressedSplitButton evnt)
    {
    }

    public virtual void OnEvent(LeaderboardUpdateEvent evnt)
    {
    }

    public virtual void OnEvent(OnServerActivateEffect evnt)
    {
    }

    public virtual void OnEvent(DropStartOpenningEvent evnt)
    {
    }

    public virtual void OnEvent(BRServerUpdatePlayersReady evnt)
    {
    }

    public virtual void OnEvent(BRPlayerGameOver evnt)
    {
    }

    public virtual void OnEvent(OnServerSetBRZoneForReconnectedPlayer evnt)
    {
    }

    public virtual void OnEvent(ApplySingleDamageSignalization evnt)
    {
    }

    /// <summary>
    /// Stop and Start carry no data, so a handler can only switch one state off and on.
    /// </summary>
    public virtual void OnEvent(StopDamageSignalization evnt)
    {
    }

    public virtual void OnEvent(StartDamageSignalization evnt)
    {
    }

    public virtual void OnEvent(ClientLeaveGame evnt)
    {
    }

    public virtual void OnEvent(ClientCameraParametersEvent evnt)
    {
    }

    public virtual void OnEvent(ScoreRewardEvent evnt)
    {
    }

    /// <summary>
    /// Mass is a change and not a total, so handling the same event twice would count it twice.
    /// </summary>
    public virtual void OnEvent(OnServerSendMassInfo evnt)
    {
    }
}
