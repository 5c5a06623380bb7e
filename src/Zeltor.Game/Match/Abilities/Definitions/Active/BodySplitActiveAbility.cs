/*
 * Sounds the split impact on the target's body, if it has one, and fires a signal for the split
 * itself, which its handler carries out.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Bursts a body into pieces.</summary>
public sealed class BodySplitActiveAbility : ActiveAbility
{
    public int PieceCount { get; init; }

    /// <summary>World units a second, scaled by power.</summary>
    public float PushForce { get; init; } = 35f;

    protected override void Act(
        AbilityLevelCoefficients? coefficients, Node? sender, Node? target, Action<UseAbilityEventArgs> callback)
    {
        PlayerBodyUtility.GetPlayerBody(target)?.SendAudioEvent(BodySound.SplitTrapImpact);
        // Power scales only the push: at a power factor of 1.2 the default 35 becomes 42, while
        // the piece count stays as set.
        SignalBusGarage.SignalBus.Fire(
            new SplitActionSignal(sender, target, callback, PieceCount, coefficients.ScalePower(PushForce)));
    }
}
