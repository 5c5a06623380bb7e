namespace Zeltor.Match.Core;

/// <summary>The zoom rule of the camera, which the host mirrors to know what a client sees.</summary>
public sealed class GameCameraSettings : SettingsRecord
{
    /// <summary>World units of view height beyond the largest body's diameter.</summary>
    public float AdditiveZoom { get; init; } = 8f;

    /// <summary>
    /// World units of view height beyond the pieces' extent, for each unit of it, so that the margin of a large player
    /// grows with it where <see cref="AdditiveZoom"/> alone would leave the same few units.
    /// </summary>
    public float GrowingMargin { get; init; }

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

    /// <summary>
    /// The narrowest view that the host believes a client has: a portrait display of 9:16, with room for its panels.
    /// </summary>
    public float NarrowestReportedAspect { get; init; } = 0.5f;

    /// <summary>
    /// The widest view that the host believes a client has: a display of 32:9. A wider window plays on, and sees no
    /// further sideways than that display would; a client that claims more cannot look over the whole arena.
    /// </summary>
    public float WidestReportedAspect { get; init; } = 3.6f;

    /// <summary>
    /// The widest margin, in world units, that the host believes a client has: <see cref="Border"/> of the highest
    /// view that a match's camera starts from, with room to spare.
    /// </summary>
    public float WidestReportedBorder { get; init; } = 4f;

    /// <summary>What a client says of its view's shape, kept within what real windows produce.</summary>
    public float ClampReportedAspect(float aspect) =>
        Math.Clamp(aspect, NarrowestReportedAspect, WidestReportedAspect);

    /// <inheritdoc cref="ClampReportedAspect"/>
    public float ClampReportedBorder(float border) => Math.Clamp(border, 0f, WidestReportedBorder);

    protected override void OnLoad()
    {
        if (!(NarrowestReportedAspect > 0f && NarrowestReportedAspect <= WidestReportedAspect
            && WidestReportedBorder >= 0f && GrowingMargin >= 0f))
        {
            throw new InvalidOperationException(
                $"{nameof(GameCameraSettings)}: the narrowest aspect that a client may report "
                + $"({NarrowestReportedAspect}) must be above 0 and at most the widest ({WidestReportedAspect}), and "
                + $"the widest border ({WidestReportedBorder}) and the growing margin ({GrowingMargin}) at least 0.");
        }
    }
}
