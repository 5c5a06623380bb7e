/*
 * Checks once whether push messages can be received, and starts listening if they can. Each token
 * that arrives is posted to the server with the device's time zone and language; an incoming
 * message is merely logged.
 */
using System.Globalization;

namespace Zeltor.Client;

/// <summary>Sets up push messages, and tells the meta server where to send them.</summary>
public sealed class FirebaseManager : Component
{
    [Inject] private readonly IWebRequestBuilderClient _requests = null!;

    private bool _isInitialized;

    /// <summary>Works once per run, also when the launch is repeated for another account.</summary>
    public void Prepare()
    {
        if (!_isInitialized)
        {
            // Set before the check is started, so that a second call made while the answer is
            // still pending does not start another one.
            _isInitialized = true;
            Engine.Platform.Push.CheckAvailability(Push_OnChecked);
        }
    }

    private void Push_OnChecked(PushStatus status)
    {
        switch (status)
        {
            case PushStatus.Available:
                Engine.Platform.Push.Listen(Push_OnToken, Push_OnMessage);
                break;
            case PushStatus.NotOnThisDevice:
                GameLogger.Log("FirebaseManager: this device takes no push messages");
                break;
            default:
                GameLogger.Error($"Could not resolve all Firebase dependencies: {status}");
                break;
        }
    }

    private void Push_OnToken(string token)
    {
        var device = Engine.Platform.Device;
        // The whole hours of the local offset from UTC: +02:00 is sent as "2", -05:00 as "-5". The
        // invariant culture keeps the device's own number format out of the request.
        var timeZone = device.Time.GetLocalNow().Offset.Hours.ToString(CultureInfo.InvariantCulture);
        _requests.PostFirebaseToken(token, timeZone, device.Language, callback: null);
    }

    private static void Push_OnMessage(string sender) => GameLogger.Log($"Received a new message from: {sender}");
}
