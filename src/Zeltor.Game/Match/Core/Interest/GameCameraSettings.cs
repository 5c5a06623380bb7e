namespace Zeltor.Match.Core;

/// <summary>The zoom rule of the camera, which the host mirrors to know what a client sees.</summary>
public sealed class GameCameraSettings : SettingsRecord
{
    /// <summary>World units of view height beyond the largest body's diameter.</summary>
    public float AdditiveZoom { get; init; } = 8f;

    /// <summary>The first, and the smallest, half-height of the view.</summary>
    public float StartZoom { get; init; } = 11f;

    /// <summary>Per second, while the view widens.</summary>
    public float ZoomSpeedUp { get; init; } = 1f;

    /// <summary>Per second, while the view narrows.</summary>
    public float ZoomSpeedDown { get; init; } = 0.1f;

    /// <summary>A new half-height is aimed for only when it differs by more than this.</summary>
    public float ZoomStep { get; init; } = 2f;

    /// <summary>The view's margin, in per cent of the screen's height.</summary>
    public float Border { get; init; } = 5f;
}
