namespace Zeltor.Match.Abilities;

/// <summary>An ability that acts on bodies once, and is over as soon as it has succeeded.</summary>
public abstract class ActiveAbility : Ability
{
    public sealed override void Apply(
        AbilityLevelCoefficients? coefficients,
        ZeltorPlayer? player,
        Node? sender = null,
        Node? target = null,
        Action<UseAbilityEventArgs>? success = null,
        Action? completion = null) =>
        Act(coefficients, sender, target, args =>
        {
            success?.Invoke(args);
            completion?.Invoke();
        });

    public sealed override void Stop(ZeltorPlayer player)
    {
    }

    /// <summary>Fires the action's signal.</summary>
    protected abstract void Act(
        AbilityLevelCoefficients? coefficients, Node? sender, Node? target, Action<UseAbilityEventArgs> callback);
}
