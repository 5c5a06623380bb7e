using System.Net;
using Zeltor.Match.Hosting;

namespace Zeltor.Match.Online;

/// <summary>
/// The room that this player last joined on a match server, kept across scenes, so that a player who dropped out
/// goes back to it first while the server still holds its place, although a search no longer finds it.
/// </summary>
public sealed class LastMatchRoom(NetworkConnectionSettings settings, Clock clock)
{
    private float _droppedAt = float.NegativeInfinity;

    public IPEndPoint? Server { get; private set; }

    public string MatchId { get; private set; } = "";

    /// <summary>The server to ask first, if the player dropped out of its room within the server's window.</summary>
    public IPEndPoint? Rejoinable =>
        Server is not null && clock.UnscaledTime - _droppedAt <= settings.TimeAfterForbidenToReconnect ? Server : null;

    public void Remember(IPEndPoint server, string matchId)
    {
        (Server, MatchId) = (server, matchId);
        _droppedAt = float.NegativeInfinity;
    }

    /// <summary>The connection to the room was lost; the window to go back opens now.</summary>
    public void MarkDropped()
    {
        if (Server is not null)
        {
            _droppedAt = clock.UnscaledTime;
        }
    }

    /// <summary>The room that the player may go back to, although it may be hidden and closed to new players.</summary>
    public bool IsRejoinable(IPEndPoint server, string matchId) =>
        server.Equals(Rejoinable) && matchId == MatchId && matchId != "";

    /// <summary>The room is over for this player: it left, the match ended, or the server refused it.</summary>
    public void Forget()
    {
        (Server, MatchId) = (null, "");
        _droppedAt = float.NegativeInfinity;
    }
}
