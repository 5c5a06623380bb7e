/*
 * Works out the gain from the first body only, and leaves the growth itself to whoever handles the
 * signal.
 */
namespace Zeltor.Match.Abilities;

/// <summary>Makes the player's first body heavier.</summary>
public sealed class StartMassUpSpecialAbilityData : SpecialAbilityData
{
    public float AdditionalStartMassInPercent { get; init; }

    public override void Apply(ZeltorPlayer player)
    {
        // A player without bodies fires no signal and gains nothing.
        if (player.PlayerBodyContainer.Bodies is [var body, ..])
        {
            var gain = body.MassValue * AdditionalStartMassInPercent * AbilityScaling.Percent;
            SignalBusGarage.SignalBus.Fire(new StartMassUpSpecialAbilityApplySignal(body, gain));
        }
    }
}
