namespace Zeltor.Match.View;

/// <summary>The colours of the effect pictograms, their names and their flash. Times are in seconds.</summary>
public sealed class EffectPictogramsSettings : SettingsRecord
{
    public Color EffectPictogramColorLvl1 { get; init; }

    public Color EffectPictogramColorLvl2 { get; init; }

    public Color EffectPictogramDebuffColor { get; init; }

    public Color EffectPictogramPlaceholderColor { get; init; }

    public float FadeInTime { get; init; } = 0.2f;

    /// <summary>How long the name stays between its two fades.</summary>
    public float LifeTime { get; init; } = 2f;

    public float FadeOutTime { get; init; } = 0.2f;

    public float AppearingAnimationScaleInEndValue { get; init; } = 2f;

    public float AppearingAnimationScaleInTime { get; init; } = 1f;

    /// <summary>Of the flash's second stage and its fade; unset, the tweens' own default.</summary>
    public Easing AppearingAnimationScaleInEase { get; init; }

    public float AppearingAnimationScaleOutEndValue { get; init; }

    public float AppearingAnimationScaleOutTime { get; init; } = 1f;

    /// <summary>Of the flash's first stage; unset, the tweens' own default.</summary>
    public Easing AppearingAnimationScaleOutEase { get; init; }

    public float AppearingAnimationFadeOutValue { get; init; }

    public Color GetEffectPictogramColor(int level, bool isDebuff) =>
        isDebuff ? EffectPictogramDebuffColor : level > 1 ? EffectPictogramColorLvl2 : EffectPictogramColorLvl1;
}
