/*
 * Raises the player's aggressive and immortal counts by one at the start and lowers them by one at
 * the end, while contacts with enemy bodies fire signals that start and stop the drain.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Makes a player immortal, and has it drain every enemy body that it touches.</summary>
public sealed class LangolierActiveEffect(PlayerEffects effects, DamageData damage, EffectTerms terms)
    : BaseEffect(terms), ICollidebleEffect
{
    protected override void Begin() => SetLangolier(1);

    public void InCollisionAction(ZeltorPlayer owner, IPlayerBody body)
    {
        if (body.IsAlive)
        {
            SignalBusGarage.SignalBus.Fire(new StartLangolierSignal(body, damage, owner));
        }
    }

    public void OutCollisionAction(IPlayerBody body) => SignalBusGarage.SignalBus.Fire(new StopLangolierSignal(body));

    protected override void Complete() => SetLangolier(-1);

    /// <summary>
    /// Takes 1 or -1. If another effect also holds immortality, the count goes from 2 to 1 and the
    /// player stays immortal.
    /// </summary>
    private void SetLangolier(int hands)
    {
        effects.SetAggressiveWithHand(hands);
        effects.SetImmortalWithHand(hands);
    }
}
