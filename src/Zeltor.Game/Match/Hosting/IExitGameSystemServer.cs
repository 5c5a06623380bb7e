namespace Zeltor.Match.Hosting;

/// <summary>The one place where the host sends a player out of its room.</summary>
public interface IExitGameSystemServer
{
    /// <summary>Raised while the connection is still open. No connection stands for the host's own player.</summary>
    event Action<NetConnection?, DisconnectionStatus>? OnPlayerExitGame;

    void DisconnectPlayer(NetConnection? connection, DisconnectionStatus status);
}
