namespace Zeltor.Net;

/// <summary>Who a player is: presented with the connect request, then attached to the player's entity.</summary>
public sealed record UserToken() : INetToken
{
    public const int UserIdBitLength = 5;
    public const int LeagueDataIdBitLength = 3;

    private const int CohortCountBitLength = 5;

    public UserToken(
        string userName,
        string avatarId,
        int userId,
        string userUid,
        string sessionUid,
        int totalPlayersCount,
        int leagueDataId,
        IEnumerable<CHPlayerTestType>? chPlayerTestTypes,
        bool isGoldSkin)
        : this()
    {
        CensoredName = userName;
        UserName = userName;
        AvatarId = avatarId;
        UserId = userId;
        UserUid = userUid;
        SessionUid = sessionUid;
        TotalPlayersCount = totalPlayersCount;
        LeagueDataId = leagueDataId;
        ChPlayerTestTypes = [.. chPlayerTestTypes ?? []];
        IsGoldSkin = isGoldSkin;
    }

    /// <summary>The name that other players see.</summary>
    public string CensoredName { get; private set; } = "";

    /// <summary>The name that the player sees.</summary>
    public string UserName { get; private set; } = "";

    public string AvatarId { get; private set; } = "";

    /// <summary>The player's id inside the match.</summary>
    public int UserId { get; private set; }

    public string UserUid { get; private set; } = "";

    public string SessionUid { get; private set; } = "";

    public int TotalPlayersCount { get; private set; }

    public int LeagueDataId { get; private set; }

    public HashSet<CHPlayerTestType> ChPlayerTestTypes { get; private set; } = [];

    public bool IsGoldSkin { get; private set; }

    public void SetCensoredName(string name) => CensoredName = name;

    public void SetUserName(string name) => UserName = name;

    public void SetUserId(int id) => UserId = id;

    public void SetTotalPlayersCount(int count) => TotalPlayersCount = count;

    /// <summary>
    /// What the host takes from the meta server in place of the client's claims. A league above what the wire's bits
    /// hold reaches other peers cut short; the host keeps the whole id.
    /// </summary>
    public void SetAccountFacts(int leagueDataId, IEnumerable<CHPlayerTestType> chPlayerTestTypes, bool isGoldSkin)
    {
        LeagueDataId = leagueDataId;
        ChPlayerTestTypes = [.. chPlayerTestTypes];
        IsGoldSkin = isGoldSkin;
    }

    /// <summary>The two uids are enough to take over the account, so other players get neither.</summary>
    public INetToken ForObservers() => this with { UserUid = "", SessionUid = "" };

    /// <summary>Each cohort as the byte of its value, in the set's order; none gives an empty array.</summary>
    public static byte[] HasSetToByteArray(HashSet<CHPlayerTestType>? set) =>
        set is null ? [] : [.. set.Select(cohort => (byte)cohort)];

    /// <summary>Every byte as a cohort, a repeated one only once; none gives an empty set.</summary>
    public static HashSet<CHPlayerTestType> ByteArrayToHasSet(byte[]? bytes) =>
        bytes is null ? [] : [.. bytes.Select(cohort => (CHPlayerTestType)cohort)];

    public void Write(BitWriter packet)
    {
        packet.WriteText(CensoredName);
        packet.WriteText(UserName);
        packet.WriteText(AvatarId);
        packet.WriteInt(UserId, UserIdBitLength);
        packet.WriteText(UserUid);
        packet.WriteText(SessionUid);
        packet.WriteInt(TotalPlayersCount);
        packet.WriteInt(LeagueDataId, LeagueDataIdBitLength);
        packet.WriteInt(ChPlayerTestTypes.Count, CohortCountBitLength);
        packet.WriteBytes(HasSetToByteArray(ChPlayerTestTypes));
        packet.WriteBool(IsGoldSkin);
    }

    public void Read(BitReader packet)
    {
        CensoredName = packet.ReadText();
        UserName = packet.ReadText();
        AvatarId = packet.ReadText();
        UserId = packet.ReadInt(UserIdBitLength);
        UserUid = packet.ReadText();
        SessionUid = packet.ReadText();
        TotalPlayersCount = packet.ReadInt();
        LeagueDataId = packet.ReadInt(LeagueDataIdBitLength);
        ChPlayerTestTypes = ByteArrayToHasSet(packet.ReadBytes(packet.ReadInt(CohortCountBitLength)));
        IsGoldSkin = packet.ReadBool();
    }

    // Hosts log their tokens, and a log must not hold what opens an account.
    public override string ToString() =>
        $"UserToken CensoredName <{CensoredName}>, UserName <{UserName}>, AvatarId <{AvatarId}>, "
        + $"Id <{UserId}>, UserUID <{Mask(UserUid)}>, SessionUid <{Mask(SessionUid)}>, TotalPlayersCount "
        + $"<{TotalPlayersCount}>";

    private static string Mask(string? uid) => string.IsNullOrEmpty(uid) ? "" : $"{uid[..(uid.Length / 8)]}***";
}
