namespace Zeltor.Net;

/// <summary>Keeps what each client reports about its camera, from which its area of interest is sized.</summary>
public sealed class PlayerEventsRecieverServer : GlobalEventListener
{
    public override void OnEvent(ClientCameraParametersEvent evnt)
    {
        // The area's size is smoothed from its last value, so one unusable report would spoil it for good.
        var isUsable = evnt.CameraAspectRatio > 0
            && float.IsFinite(evnt.CameraAspectRatio)
            && float.IsFinite(evnt.BorderInUnits);
        if (isUsable && evnt.SourceConnection.GetPlayer() is { PlayerData: var data })
        {
            data.SetCameraParameters(evnt.CameraAspectRatio, evnt.BorderInUnits);
        }
    }
}
