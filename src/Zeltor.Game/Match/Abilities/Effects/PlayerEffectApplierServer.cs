namespace Zeltor.Match.Abilities;

/// <summary>Gives a new body the effects that its player already has.</summary>
public sealed class PlayerEffectApplierServer(PlayersContainer playersContainer)
{
    public void ApplyEffect(BodyAttachedSignal signal)
    {
        var effects = playersContainer.GetPlayer(signal.PlayerBody.PlayerId)?.PlayerEffectsDataContainerServer;
        foreach (var info in effects?.ActiveEffects ?? [])
        {
            info.Effect.ApplyEffectServer(signal.PlayerBody);
        }
    }
}
