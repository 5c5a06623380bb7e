using Zuzared.Engine.Drawing;

namespace Zuzared;

/// <summary>Between world units and screen pixels, through an orthographic camera's half-height.</summary>
public static class CameraExtension
{
    /// <summary>Half the screen's height in pixels over the camera's half-height in units.</summary>
    public static float GetCameraUnitsToPixelsRatio(this Camera camera) => camera.PixelsPerUnit;

    public static float ConvertUnitsToPixels(this Camera camera, float units) =>
        camera.GetCameraUnitsToPixelsRatio() * units;

    public static float GetCameraPixelsToUnitsRatio(this Camera camera) => 1f / camera.PixelsPerUnit;

    public static float ConvertPixelsToUnits(this Camera camera, float pixels) =>
        camera.GetCameraPixelsToUnitsRatio() * pixels;
}
