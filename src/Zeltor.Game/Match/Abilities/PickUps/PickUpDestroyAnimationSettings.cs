namespace Zeltor.Match.Abilities;

/// <summary>How the picture of a collected thing grows and fades.</summary>
public sealed class PickUpDestroyAnimationSettings : SettingsRecord
{
    /// <summary>Seconds.</summary>
    public float AnimationOutTime { get; init; } = 1f;

    public Easing AnimationOutEase { get; init; }

    public float AnimationScaleOutEndValue { get; init; } = 2.5f;

    public float AnimationFadeOutEndValue { get; init; }
}
