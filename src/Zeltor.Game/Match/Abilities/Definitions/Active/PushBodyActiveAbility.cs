namespace Zeltor.Match.Abilities;

/// <summary>Throws a body along the flight of the bullet that hit it.</summary>
public sealed class PushBodyActiveAbility : ActiveAbility
{
    /// <summary>World units a second, scaled by power.</summary>
    public float DefaultPushForce { get; init; } = 10f;

    protected override void Act(
        AbilityLevelCoefficients? coefficients, Node? sender, Node? target, Action<UseAbilityEventArgs> callback) =>
        SignalBusGarage.SignalBus.Fire(
            new PushDirectionActionSignal(sender, target, callback, coefficients.ScalePower(DefaultPushForce)));
}
