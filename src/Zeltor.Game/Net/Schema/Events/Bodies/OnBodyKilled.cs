namespace Zeltor.Net;

/// <summary>A body has been killed, and its replicas play the death sequence.</summary>
public sealed class OnBodyKilled() : EntityEvent<OnBodyKilled>(Meta)
{
    public static readonly EventLayout Meta = new(19, EventSender.Host);

    public override string ToString() => Format("[OnBodyKilled]");
}
