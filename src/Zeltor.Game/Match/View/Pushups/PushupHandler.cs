/*
 * Turns gains into pop-up texts and raises them as an event, without knowing who shows them.
 * Effects arrive through a subscription, items through a direct call to InventoryItemAdded.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>Words a pop-up for each item and each helpful effect that the local player gains.</summary>
public sealed class PushupHandler(PlayerEffectsHandlerClient playerEffectsHandlerClient, PushupSettings pushupSettings)
    : IDisposable
{
    public event Action<string, Sprite?>? OnNeedShowPushup;

    /// <summary>
    /// Effects are announced only after this call; Dispose takes the same handler off again.
    /// </summary>
    public void Prepare() => playerEffectsHandlerClient.OnEffectActivated += Effects_OnEffectActivated;

    public void Dispose() => playerEffectsHandlerClient.OnEffectActivated -= Effects_OnEffectActivated;

    public void InventoryItemAdded(InventoryDataClient data) =>
        Announce(data.InventoryItem.Name, data.InventoryItem.Image);

    private void Effects_OnEffectActivated(PassiveAbility ability, bool isInUse, float duration)
    {
        // Abilities that are not passive, and debuffs, pass without a word.
        if (ability is { IsPassive: true, IsDebuff: false })
        {
            Announce(ability.Name, ability.Image);
        }
    }

    private void Announce(string name, Sprite? icon) =>
        OnNeedShowPushup?.Invoke($"{name} {pushupSettings.PickUpedItemPostfix}", icon);
}
