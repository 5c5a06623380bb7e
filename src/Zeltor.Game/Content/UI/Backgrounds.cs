namespace Zeltor.Content;

/// <summary>What a screen can have behind it.</summary>
public static class Backgrounds
{
    /// <summary>For a main screen of the menu: deep water with rising bubbles.</summary>
    public static readonly UILayerBackgroundConfig Menu = new()
    {
        FaderColor = Color.White,
        EnableSquareParticles = true,
        EnableCircleFlare = false,
    };

    /// <summary>For a main screen over the arena.</summary>
    public static readonly UILayerBackgroundConfig Clear = new()
    {
        FaderColor = Color.Clear,
        EnableCircleFlare = false,
    };

    /// <summary>For a dialog, and for a popup over a running match.</summary>
    public static readonly UILayerBackgroundConfig Dim = Clear with { FaderColor = Theme.Deep.WithAlpha(0.72f) };

    /// <summary>For a result. The match goes on behind it, which would be costly to blur.</summary>
    public static readonly UILayerBackgroundConfig Dark = Clear with { FaderColor = Theme.Deep.WithAlpha(0.86f) };

    /// <summary>For a popup.</summary>
    public static readonly UILayerBackgroundConfig Blurred = Dim with { IsBlur = true };

    /// <summary>For a popup without a frame that celebrates something: darker, with turning rays.</summary>
    public static readonly UILayerBackgroundConfig Celebration = Blurred with
    {
        FaderColor = Theme.Deep.WithAlpha(0.85f),
        EnableAnimatedFlare = true,
        EnableCircleFlare = true,
    };
}
