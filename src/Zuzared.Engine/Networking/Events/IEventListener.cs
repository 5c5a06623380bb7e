namespace Zuzared.Engine.Networking;

/// <summary>Handles one type of event. The event is pooled, so it must not be kept beyond the call.</summary>
public interface IEventListener<in TEvent>
    where TEvent : NetEvent
{
    void OnEvent(TEvent evnt);
}
