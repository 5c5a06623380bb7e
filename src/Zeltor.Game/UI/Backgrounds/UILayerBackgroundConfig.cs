namespace Zeltor.UI;

/// <summary>How a layer's background looks while one screen is shown on it.</summary>
public sealed record UILayerBackgroundConfig
{
    /// <summary>Magenta until it is set, so that a forgotten one is noticed.</summary>
    public Color FaderColor { get; init; } = new(1, 0, 1);

    public Color FaderGradientColor { get; init; } = Color.White;

    public bool IsBlur { get; init; }

    /// <summary>A fraction of the window's height.</summary>
    public float BlurRadius { get; init; } = 0.012f;

    public bool EnableGradientFadeDecor { get; init; }

    public bool EnableGlowDecor { get; init; }

    public bool EnableCircleDecor { get; init; }

    public bool EnableCircleGlowDecor { get; init; }

    public bool EnableSpotsDecor { get; init; }

    public bool EnableSquareHorizontalPattern { get; init; }

    public bool EnableSquareParticles { get; init; }

    public bool EnableHorizontalStripeLine { get; init; }

    public bool EnableAnimatedFlare { get; init; }

    public bool EnableCircleFlare { get; init; } = true;

    public bool EnableNewYearDecor { get; init; }
}
