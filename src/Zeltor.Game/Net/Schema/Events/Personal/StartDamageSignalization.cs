namespace Zeltor.Net;

/// <summary>The player has begun to take continuous damage.</summary>
public sealed class StartDamageSignalization() : GlobalEvent<StartDamageSignalization>(Meta)
{
    public static readonly EventLayout Meta = new(22, EventSender.Host);

    public override string ToString() => Format("[StartDamageSignalization]");
}
