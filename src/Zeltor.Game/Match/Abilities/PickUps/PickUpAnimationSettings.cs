namespace Zeltor.Match.Abilities;

/// <summary>How a pick-up idles, and how it answers a touch that does not collect it. Times are in seconds.</summary>
public sealed class PickUpAnimationSettings : SettingsRecord
{
    public required Curve PulseAnimationCurve { get; init; }

    /// <summary>0 is opaque and 1 invisible.</summary>
    public required Curve HideInTransperencyAnimationCurve { get; init; }

    public required Curve ShakeAnimationCurve { get; init; }

    /// <summary>The scale where the pulse's curve is 1.</summary>
    public float PulseAmplitude { get; init; }

    public float PulseDurationTime { get; init; }

    /// <summary>Degrees where the shake's curve is 1.</summary>
    public float ShakeAmplitude { get; init; }

    public float ShakeDurationTime { get; init; }

    public float FadeDurationTime { get; init; }
}
