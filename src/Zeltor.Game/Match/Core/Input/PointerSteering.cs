namespace Zeltor.Match.Core;

/// <summary>Where the local player is on the screen, so that the pointer can steer it from there.</summary>
public sealed class PointerSteering(InputSettings settings)
{
    /// <summary>In screen pixels; none while the camera follows no player of this device.</summary>
    public Vector2? Center { get; set; }

    /// <summary>The stick's deflection for the pointer at a point of a screen of a size, both in pixels.</summary>
    public Vector2 DeflectionAt(Vector2 pointer, Vector2 screenSize) => Center is { } center
        ? settings.PointerDeflection(pointer - center, MathF.Min(screenSize.X, screenSize.Y))
        : Vector2.Zero;
}
