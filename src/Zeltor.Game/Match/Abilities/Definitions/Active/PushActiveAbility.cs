namespace Zeltor.Match.Abilities;

/// <summary>The dash: throws the user's bodies the way they are steered.</summary>
public sealed class PushActiveAbility : ActiveAbility
{
    /// <summary>World units a second, scaled by power.</summary>
    public float Force { get; init; }

    protected override void Act(
        AbilityLevelCoefficients? coefficients, Node? sender, Node? target, Action<UseAbilityEventArgs> callback) =>
        SignalBusGarage.SignalBus.Fire(new PushActionSignal(sender, target, callback, coefficients.ScalePower(Force)));
}
