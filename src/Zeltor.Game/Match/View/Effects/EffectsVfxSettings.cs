namespace Zeltor.Match.View;

/// <summary>The blink that warns the local player of an effect's end. Times are in seconds.</summary>
public sealed class EffectsVfxSettings : SettingsRecord
{
    public bool IsVfxFadeEnabled { get; init; } = true;

    public float TimeBeforeEndEffectToBeginFade { get; init; } = 3f;

    /// <summary>The length of each hidden phase.</summary>
    public float FadeOutVfxEffectTime { get; init; } = 0.5f;

    /// <summary>The length of each shown phase.</summary>
    public float FadeInVfxEffectTime { get; init; } = 0.15f;
}
