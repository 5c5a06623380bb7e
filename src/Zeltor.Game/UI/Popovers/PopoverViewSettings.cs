namespace Zeltor.UI;

/// <summary>How every tooltip looks and moves.</summary>
public sealed class PopoverViewSettings : SettingsRecord
{
    public required Template<PopoverView> ViewTemplate { get; init; }

    /// <summary>In seconds.</summary>
    public float AppearingTime { get; init; } = 0.5f;

    /// <summary>In seconds.</summary>
    public float DisappearingTime { get; init; } = 0.1f;

    public Easing Ease { get; init; }

    public float StartScale { get; init; }

    public float StartAlpha { get; init; }
}
