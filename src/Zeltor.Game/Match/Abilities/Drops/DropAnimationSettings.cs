namespace Zeltor.Match.Abilities;

/// <summary>How a supply drop arrives and bobs.</summary>
public sealed class DropAnimationSettings : SettingsRecord
{
    public bool IsNeedYPositionAnimation { get; init; }

    /// <summary>World units of height over seconds; it repeats.</summary>
    public Curve YPositionAnimationCurve { get; init; } = Curve.Empty;

    /// <summary>The scale over the first seconds.</summary>
    public Curve LandingScaleCurve { get; init; } = Curve.Constant(1f);
}
