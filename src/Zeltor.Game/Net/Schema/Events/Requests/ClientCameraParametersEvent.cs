/*
 * Carries two camera measurements from a client to the host, through float properties that the
 * static fields declare on Meta.
 */
namespace Zeltor.Net;

/// <summary>A client describes its camera, from which the host sizes the player's area of interest.</summary>
public sealed class ClientCameraParametersEvent() : GlobalEvent<ClientCameraParametersEvent>(Meta)
{
    public static readonly EventLayout Meta = new(24, EventSender.Anyone);

    /// <summary>
    /// Neither float is given a FloatRange, unlike Mass or the zone radii, so this declaration sets
    /// no limits or step for them.
    /// </summary>
    private static readonly FloatProperty _cameraAspectRatio = Meta.Float(nameof(CameraAspectRatio));
    private static readonly FloatProperty _borderInUnits = Meta.Float(nameof(BorderInUnits));

    public float CameraAspectRatio { get => Get(_cameraAspectRatio); set => Set(_cameraAspectRatio, value); }

    public float BorderInUnits { get => Get(_borderInUnits); set => Set(_borderInUnits, value); }

    public override string ToString() =>
        Format("[ClientCameraParametersEvent CameraAspectRatio={0} BorderInUnits={1}]");
}
