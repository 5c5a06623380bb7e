namespace Zeltor.Match.View;

/// <summary>The flash over the screen when the player is hurt. The curves give its opacity by seconds.</summary>
public sealed class PlayerDamageSignalizationSystemSettings : SettingsRecord
{
    public required Sprite HudDamageSprite { get; init; }

    public required Curve SingleDamageAnimationCurve { get; init; }

    /// <summary>Repeats while the damage lasts.</summary>
    public required Curve ContinuousDamageAnimationCurve { get; init; }
}
