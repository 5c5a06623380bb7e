namespace Zeltor.Match.View;

/// <summary>The colours of stamina, plain and as modified by an effect: on the match screen, and on bodies.</summary>
public sealed class StaminaPanelSettings : SettingsRecord
{
    public Color DefaultStaminaStartGradientColor { get; init; }

    public Color DefaultStaminaEndGradientColor { get; init; }

    public Color DefaultStaminaGlowColor { get; init; }

    public Color ModifiedStaminaStartGradientColor { get; init; }

    public Color ModifiedStaminaEndGradientColor { get; init; }

    public Color ModifiedStaminaGlowColor { get; init; }

    /// <summary>Seconds of one half of the panel's pulse.</summary>
    public float UnderAttackAnimationTime { get; init; }

    public Color UnderAttackColor { get; init; }

    public Color UnderAttackBarOuterColor { get; init; }

    public Color DefaultStaminaPlayerBodyColor { get; init; }

    public Color ModifiedStaminaPlayerBodyColor { get; init; }

    public StaminaVfxColors DefaultStaminaVfxColors { get; init; }

    public StaminaVfxColors ModifiedStaminaVfxColors { get; init; }
}
