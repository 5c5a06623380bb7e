namespace Zuzared.Engine.Platform;

/// <summary>Whether the device has what push messages need.</summary>
public enum PushStatus
{
    Available,
    NotOnThisDevice,
    Broken,
}

/// <summary>Messages that a server pushes to the device. Callbacks run on the main thread.</summary>
public interface IPushMessaging
{
    void CheckAvailability(Action<PushStatus> onChecked);

    /// <summary>Reports the device's token whenever it is issued, and the sender of each message.</summary>
    void Listen(Action<string> onToken, Action<string> onMessage);
}

/// <summary>The push messaging of a device that has none.</summary>
public sealed class UnavailablePush : IPushMessaging
{
    public void CheckAvailability(Action<PushStatus> onChecked) => onChecked(PushStatus.NotOnThisDevice);

    public void Listen(Action<string> onToken, Action<string> onMessage)
    {
    }
}
