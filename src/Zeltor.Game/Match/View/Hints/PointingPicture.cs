namespace Zeltor.Match.View;

/// <summary>
/// A hint's picture of what the player points with: a finger on a touch screen, the mouse's pointer where the device
/// has a mouse, as the hint's words say.
/// </summary>
public sealed class PointingPicture : Component
{
    public required Node Finger { get; init; }

    public required Node Pointer { get; init; }

    protected override void OnWake()
    {
        var mouse = Engine.Platform.Device.PointsWithMouse;
        (Finger.IsActive, Pointer.IsActive) = (!mouse, mouse);
    }
}
