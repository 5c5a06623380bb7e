using System.Net;
using Zeltor.Match.Hosting;

namespace Zeltor.Match.Online;

/// <summary>
/// The room that this player last joined on a match server, kept across scenes, so that a player who dropped out
/// goes back to it first while the server still holds its place, although a search no longer finds it.
/// </summary>
public sealed class LastMatchRoom(NetworkConnectionSettings settings, Clock clock)
{
    /// <summary>Real seconds when the server noticed the drop, as well as this end can tell.</summary>
    private float _droppedAt = float.NegativeInfinity;

    public IPEndPoint? Server { get; private set; }

    public string MatchId { get; private set; } = "";

    /// <summary>The server to ask first, if the player dropped out of its room within the server's window.</summary>
    public IPEndPoint? Rejoinable => Server is not null && SecondsToReturn > 0f ? Server : null;

    /// <summary>How long the server still holds the dropped player's place; 0 once it has given it up.</summary>
    public float SecondsToReturn =>
        Server is null ? 0f : MathF.Max(_droppedAt + settings.TimeAfterForbidenToReconnect - clock.UnscaledTime, 0f);

    /// <summary>The player asked to go straight back into the room, and the next match scene is to take it there.</summary>
    public bool IsReturnAsked { get; private set; }

    /// <summary>The last join took the player back into the match that it had dropped out of.</summary>
    public bool HasReturned { get; private set; }

    public void Remember(IPEndPoint server, string matchId)
    {
        HasReturned = server.Equals(Server) && matchId == MatchId && matchId != "";
        (Server, MatchId) = (server, matchId);
        _droppedAt = float.NegativeInfinity;
        IsReturnAsked = IsGivingUp = false;
    }

    /// <summary>
    /// The connection to the room was lost; the window to go back opens when the server notices, which is when it has
    /// heard nothing from this player for as long as a line may stay silent.
    /// </summary>
    /// <param name="lastHeardAt">Real seconds when the server was last heard from, on this end's clock.</param>
    public void MarkDropped(float lastHeardAt)
    {
        // The first word of the drop counts; a later one only repeats it.
        if (Server is not null && float.IsNegativeInfinity(_droppedAt))
        {
            _droppedAt = MathF.Min(lastHeardAt + Network.SilenceTimeout, clock.UnscaledTime);
        }
    }

    /// <summary>The room that the player may go back to, although it may be hidden and closed to new players.</summary>
    public bool IsRejoinable(IPEndPoint server, string matchId) =>
        server.Equals(Rejoinable) && matchId == MatchId && matchId != "";

    /// <summary>
    /// The way back is taken only to leave: the room still holds the player's place, and is told that the player
    /// gives it up, rather than keep its cells in the match.
    /// </summary>
    public bool IsGivingUp { get; private set; }

    /// <summary>The next match scene goes straight back into this room, rather than searching.</summary>
    public void AskReturn() => IsReturnAsked = Rejoinable is not null;

    /// <summary>The next match scene goes back into this room to leave its match, while the room holds the place.</summary>
    public void AskGiveUp()
    {
        AskReturn();
        IsGivingUp = IsReturnAsked;
    }

    /// <summary>The return has begun: a scene after this one searches as usual.</summary>
    public void TakeReturn() => IsReturnAsked = false;

    /// <summary>The room is over for this player: it left, the match ended, or the server refused it.</summary>
    public void Forget()
    {
        (Server, MatchId) = (null, "");
        _droppedAt = float.NegativeInfinity;
        IsReturnAsked = IsGivingUp = HasReturned = false;
    }
}
