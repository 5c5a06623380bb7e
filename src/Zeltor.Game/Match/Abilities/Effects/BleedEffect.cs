/*
 * Sets the player's bleeding flag and fires a signal with the damage at the start, then clears the
 * flag and fires the stop signal at the end.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Keeps a player bleeding.</summary>
public sealed class BleedEffect(ZeltorPlayer player, DamageData damage, EffectTerms terms) : BaseEffect(terms)
{
    protected override void Begin()
    {
        player.PlayerEffects.SetIsBleeding(true);
        SignalBusGarage.SignalBus.Fire(new StartBleedingSignal(player, damage));
    }

    protected override void Complete()
    {
        player.PlayerEffects.SetIsBleeding(false);
        SignalBusGarage.SignalBus.Fire(new StopBleedingSignal(player));
    }
}
