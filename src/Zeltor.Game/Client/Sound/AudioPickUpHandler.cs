/*
 * Plays the same PickUp sound for two causes: effect activations, to which the constructor
 * subscribes, and new items, for which OnItemAdded has to be called.
 */
using Zeltor.Match.Abilities;
using Zeltor.Match.View;

namespace Zeltor.Client;

/// <summary>Chimes when the local player gains an item or a passive effect.</summary>
public sealed class AudioPickUpHandler
{
    public AudioPickUpHandler(PlayerEffectsHandlerClient effectsHandler) =>
        effectsHandler.OnEffectActivated += PlayerEffectsHandlerClient_OnEffectActivated;

    public void OnItemAdded(InventoryDataClient item) => SoundManager.Instance.Play(SoundType.SFX.PickUp);

    private void PlayerEffectsHandlerClient_OnEffectActivated(PassiveAbility ability, bool isActive, float duration)
    {
        // The type does not decide: a PassiveAbility whose IsPassive is false stays silent.
        if (ability.IsPassive)
        {
            SoundManager.Instance.Play(SoundType.SFX.PickUp);
        }
    }
}
