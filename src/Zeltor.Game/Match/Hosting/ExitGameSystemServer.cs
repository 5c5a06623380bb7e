/*
 * Turns a client's leave event into a disconnection by finding the player behind the sending
 * connection and checking the requested status; an unknown player or another status is only
 * logged, and the connection stays open.
 */
namespace Zeltor.Match.Hosting;

/// <summary>Grants a client's request to leave, and drops connections with a reason.</summary>
public sealed class ExitGameSystemServer : GlobalEventListener, IExitGameSystemServer
{
    private const string Tag = nameof(ExitGameSystemServer);

    public event Action<NetConnection?, DisconnectionStatus>? OnPlayerExitGame;

    public void DisconnectPlayer(NetConnection? connection, DisconnectionStatus status)
    {
        // Listeners hear of the exit before the connection is told to drop, and also when it is
        // null and there is nothing to drop.
        OnPlayerExitGame?.Invoke(connection, status);
        connection?.Disconnect(new GameDisconnectionToken(status));
    }

    public override void OnEvent(ClientLeaveGame evnt)
    {
        if (evnt.SourceConnection.GetPlayer() is not { } player)
        {
            GameLogger.Error($"{Tag}, OnEvent ClientLeaveGame: ZeltorPlayer for connection <{evnt.SourceConnection}> is null!");
        }
        else if (evnt.LeaveStatus == (int)ExitGameStatus.Leave)
        {
            DisconnectPlayer(player.Connection, DisconnectionStatus.PlayerLeaveGame);
        }
        else
        {
            GameLogger.Error($"{Tag}, There is no logic for status <{evnt.LeaveStatus}>!");
        }
    }
}
