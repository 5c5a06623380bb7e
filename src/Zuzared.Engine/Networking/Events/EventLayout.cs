namespace Zuzared.Engine.Networking;

/// <summary>The layout of an event, with the rule on who may raise it.</summary>
public sealed class EventLayout(int typeId, EventSender sender) : NetLayout(typeId)
{
    public EventSender Sender => sender;
}

/// <summary>Who may raise an event. The sender checks it, and the host checks it again on receipt.</summary>
public enum EventSender
{
    Anyone,

    /// <summary>Only the host, which is also the owner of every entity.</summary>
    Host,
}
