namespace Zeltor.Net;

/// <summary>Maps a connection to its player.</summary>
public static class NetConnectionExtension
{
    /// <summary>
    /// The player whom a connection controls. No connection stands for the in-process host's own player.
    /// </summary>
    public static ZeltorPlayer? GetPlayer(this NetConnection? connection)
    {
        var player = connection is null
            ? PlayersContainer.SinglePlayer
            : (connection.UserData as NetEntity)?.Node.Find<ZeltorPlayer>();
        return player is { IsDestroyed: false, Entity.IsAttached: true } ? player : null;
    }
}
