namespace Zeltor.Match.Core;

/// <summary>The one zoom rule of the client's camera and the host's area of interest.</summary>
public static class VisibleAreaMath
{
    /// <summary>Works out the view height that the largest body asks for.</summary>
    public static void UpdateData(IReadOnlyList<IBody> targets, float additiveZoom, out float currentBoundsZoom)
    {
        var largestSize = 0f;
        for (var i = 0; i < targets.Count; i++)
        {
            largestSize = MathF.Max(largestSize, targets[i].Size);
        }

        currentBoundsZoom = largestSize + additiveZoom;
    }

    /// <summary>The view's half-height after some more time on the way to a target that fits all the bodies.</summary>
    public static float GetLerpedZoom(
        float currentBoundsZoom,
        float currentLerpSize,
        float aspect,
        float borderInUnits,
        ref float targetZoom,
        BodyBounds bounds,
        GameCameraSettings cameraSettings,
        float deltaTime)
    {
        var extent = MathF.Max(bounds.Height, bounds.Width / aspect);
        var height = MathF.Max(currentBoundsZoom, extent * (1f + cameraSettings.GrowingMargin));
        var wanted = (height * 0.5f) + borderInUnits;
        if (MathF.Abs(targetZoom - wanted) > cameraSettings.ZoomStep && wanted >= cameraSettings.StartZoom)
        {
            targetZoom = wanted;
        }

        var speed = targetZoom > currentLerpSize ? cameraSettings.ZoomSpeedUp : cameraSettings.ZoomSpeedDown;
        return Scalar.Lerp(currentLerpSize, targetZoom, speed * deltaTime);
    }
}
