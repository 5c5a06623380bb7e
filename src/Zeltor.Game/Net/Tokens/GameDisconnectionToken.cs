namespace Zeltor.Net;

/// <summary>Tells a client why the host dropped it.</summary>
public sealed class GameDisconnectionToken(DisconnectionStatus status) : INetToken
{
    public const int StatusCodeBitLength = 3;

    public GameDisconnectionToken()
        : this(DisconnectionStatus.Unknown)
    {
    }

    /// <summary>A <see cref="DisconnectionStatus"/>.</summary>
    public int StatusCode { get; set; } = (int)status;

    public void Write(BitWriter packet) => packet.WriteInt(StatusCode, StatusCodeBitLength);

    public void Read(BitReader packet) => StatusCode = packet.ReadInt(StatusCodeBitLength);
}

/// <summary>Why a connection to the host ended.</summary>
public enum DisconnectionStatus
{
    /// <summary>Never sent: what a client assumes when the host gave no reason.</summary>
    Unknown = -1,
    PlayerLeaveGame = 0,
    SkinNotAvailable = 1,
    ConnectionInterrupted = 2,
    MetaServerError = 3,
    AttemptToPlayFromSecondDevice = 4,

    /// <summary>The checks of a joining player answered once the lobby had given way to the match.</summary>
    MatchAlreadyStarted = 5,

    /// <summary>The match server is stopping: the match is over for everyone on it, whatever their lines.</summary>
    ServerStopped = 6,
}
