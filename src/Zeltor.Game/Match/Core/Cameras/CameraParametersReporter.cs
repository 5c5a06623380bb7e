namespace Zeltor.Match.Core;

/// <summary>Tells the host the shape of the player's view, and again whenever the window is resized.</summary>
public sealed class CameraParametersReporter(IPlayerCameraController camera, Network network) : ITickable
{
    private float? _reportedAspect;

    public void SendCameraParameters()
    {
        _reportedAspect = camera.CameraAspect;
        var parameters = ClientCameraParametersEvent.Create(GlobalTargets.OnlyServer);
        parameters.BorderInUnits = camera.BorderInUnits;
        parameters.CameraAspectRatio = camera.CameraAspect;
        parameters.Send();
    }

    public void Tick()
    {
        if (_reportedAspect is { } reported && reported != camera.CameraAspect && network.IsRunning)
        {
            SendCameraParameters();
        }
    }
}
