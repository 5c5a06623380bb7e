namespace Zeltor.Net;

/// <summary>The player's match has ended. The result comes on a byte channel, before or after this.</summary>
public sealed class BRPlayerGameOver() : GlobalEvent<BRPlayerGameOver>(Meta)
{
    public static readonly EventLayout Meta = new(16, EventSender.Host);

    public override string ToString() => Format("[BRPlayerGameOver]");
}
