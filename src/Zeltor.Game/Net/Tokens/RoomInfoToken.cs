namespace Zeltor.Net;

/// <summary>
/// A match server's answer to <see cref="RoomQueryToken"/>: the properties of the room that it holds, by which a client
/// chooses where to join. A server with no room does not answer.
/// </summary>
public sealed record RoomInfoToken() : INetToken
{
    public RoomInfoToken(bool isVisible, bool isOpen, string matchConnectionVersion, string matchId)
        : this() => (IsVisible, IsOpen, MatchConnectionVersion, MatchId) =
            (isVisible, isOpen, matchConnectionVersion, matchId);

    /// <summary>The room may be found by a search; a hidden one only takes back the players that it already has.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>The room takes new players.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Only a client of the same version joins.</summary>
    public string MatchConnectionVersion { get; private set; } = "";

    public string MatchId { get; private set; } = "";

    public void Write(BitWriter packet)
    {
        packet.WriteBool(IsVisible);
        packet.WriteBool(IsOpen);
        packet.WriteText(MatchConnectionVersion);
        packet.WriteText(MatchId);
    }

    public void Read(BitReader packet)
    {
        IsVisible = packet.ReadBool();
        IsOpen = packet.ReadBool();
        MatchConnectionVersion = packet.ReadText();
        MatchId = packet.ReadText();
    }
}
