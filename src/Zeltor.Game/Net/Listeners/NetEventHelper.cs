namespace Zeltor.Net;

/// <summary>Addresses an event to one player, whether that player is remote, the host's own or a bot.</summary>
public static class NetEventHelper
{
    /// <summary>Creates the event for the caller to fill and send; none for a bot or a player who is gone.</summary>
    public static T? CreateSelfIfConnectionIsNull<T>(ZeltorPlayer? player, Reliability reliability)
        where T : GlobalEvent<T>, new()
    {
        if (player is not { IsDestroyed: false, IsNpc: false })
        {
            return null;
        }

        var targets = player.Connection is null ? GlobalTargets.OnlySelf : GlobalTargets.OneConnection;
        return player.Network.CreateEvent<T>(targets, reliability, player.Connection);
    }
}
