namespace Zeltor.Match.Abilities;

/// <summary>Throws nearby enemies away from the user.</summary>
public sealed class ShockWaveActiveAbility : ActiveAbility
{
    /// <summary>World units a second, scaled by power.</summary>
    public float PushForce { get; init; } = 10f;

    /// <summary>World units beyond the user's own extent.</summary>
    public float EffectiveRadius { get; init; } = 10f;

    protected override void Act(
        AbilityLevelCoefficients? coefficients, Node? sender, Node? target, Action<UseAbilityEventArgs> callback) =>
        SignalBusGarage.SignalBus.Fire(
            new ShockWaveActionSignal(sender, target, callback, coefficients.ScalePower(PushForce), EffectiveRadius));
}
