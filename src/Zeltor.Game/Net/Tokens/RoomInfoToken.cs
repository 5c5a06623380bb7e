namespace Zeltor.Net;

/// <summary>
/// A match server's answer to <see cref="RoomQueryToken"/>: the properties of the room that it holds, by which a client
/// chooses where to join. A server with no room does not answer.
/// </summary>
public sealed record RoomInfoToken() : INetToken
{
    /// <summary>The most that <see cref="OpensInSeconds"/> tells, which its bits hold.</summary>
    public const int LongestOpening = (1 << OpeningBits) - 1;

    private const int OpeningBits = 12;

    private string _matchName = "";
    private int _opensInSeconds;
    private bool _isOpeningKnown;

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

    /// <summary>The name under which the room was made: the match name of its server's settings, or its match id.</summary>
    public string MatchName
    {
        get => _matchName;
        init => _matchName = value;
    }

    /// <summary>
    /// For a room whose match is under way, how many seconds remain at most until the server opens its next room, or
    /// about how many for a match that is ending (<see cref="IsOpeningKnown"/>); 0 when it cannot tell, or the room is
    /// not playing.
    /// </summary>
    public int OpensInSeconds
    {
        get => _opensInSeconds;
        init => _opensInSeconds = Math.Clamp(value, 0, LongestOpening);
    }

    /// <summary><see cref="OpensInSeconds"/> is a close guess, rather than the longest that it can take.</summary>
    public bool IsOpeningKnown
    {
        get => _isOpeningKnown;
        init => _isOpeningKnown = value;
    }

    public void Write(BitWriter packet)
    {
        packet.WriteBool(IsVisible);
        packet.WriteBool(IsOpen);
        packet.WriteText(MatchConnectionVersion);
        packet.WriteText(MatchId);
        packet.WriteText(MatchName);
        packet.WriteInt(OpensInSeconds, OpeningBits);
        packet.WriteBool(IsOpeningKnown);
    }

    public void Read(BitReader packet)
    {
        IsVisible = packet.ReadBool();
        IsOpen = packet.ReadBool();
        MatchConnectionVersion = packet.ReadText();
        MatchId = packet.ReadText();
        _matchName = packet.ReadText();
        _opensInSeconds = packet.ReadInt(OpeningBits);
        _isOpeningKnown = packet.ReadBool();
    }
}
