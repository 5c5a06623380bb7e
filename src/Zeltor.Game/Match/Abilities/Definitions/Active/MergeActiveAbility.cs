namespace Zeltor.Match.Abilities;

/// <summary>Folds all of the user's bodies into one.</summary>
public sealed class MergeActiveAbility : ActiveAbility
{
    protected override void Act(
        AbilityLevelCoefficients? coefficients, Node? sender, Node? target, Action<UseAbilityEventArgs> callback) =>
        SignalBusGarage.SignalBus.Fire(new MergeActionSignal(sender, target, callback));
}
