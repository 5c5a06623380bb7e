namespace Zeltor.Net;

/// <summary>The last source of continuous damage to the player has gone.</summary>
public sealed class StopDamageSignalization() : GlobalEvent<StopDamageSignalization>(Meta)
{
    public static readonly EventLayout Meta = new(21, EventSender.Host);

    public override string ToString() => Format("[StopDamageSignalization]");
}
