namespace Zeltor.Match.Hosting;

/// <summary>
/// The rooms that a client searches for: of its match connection version and, when a match name is set, of that
/// name alone, so that players who are given one name meet in the rooms of that name and in no other.
/// </summary>
public sealed record SessionFilter(string MatchConnectionVersion, string MatchName)
{
    /// <summary>A room that a new player may join: found by a search, open, and of this filter.</summary>
    public bool Admits(RoomInfoToken room) => room.IsVisible && room.IsOpen && IsOfMatch(room);

    /// <summary>The only condition on a room that a player rejoins, which is hidden and closed by then.</summary>
    public bool IsOfMatch(RoomInfoToken room) =>
        room.MatchConnectionVersion == MatchConnectionVersion && (MatchName == "" || room.MatchName == MatchName);
}
