namespace Zeltor.Match.Core;

/// <summary>Keeps the local player's bodies in view.</summary>
public interface IPlayerCameraController
{
    /// <summary>The margin kept around the bodies.</summary>
    float BorderInUnits { get; }

    float CameraAspect { get; }

    /// <summary>Half the visible height.</summary>
    float OrthographicSize { get; }

    void Setup(IBodyContainer bodyContainer, PlayerBodyBoundsCalculator playerBodyBoundsCalculator);

    void Reset();

    /// <summary>Switched off, the camera still follows, but its size belongs to an intro animation.</summary>
    void SetActiveDynamicUpdateSize(bool isActive);
}
