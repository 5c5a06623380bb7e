/*
 * Turns an announcement that carries only an effect's local id into events that carry the ability
 * itself. The id is looked up in the abilities container, and an id with no ability there raises
 * nothing. It listens to a static event from construction on, so Dispose has to be called, or the
 * event keeps the instance alive and reporting.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>Reports the start and the end of the local player's effects.</summary>
public sealed class PlayerEffectsHandlerClient : IDisposable
{
    private readonly AbilitiesContainer _abilities;

    public PlayerEffectsHandlerClient(AbilitiesContainer abilities)
    {
        _abilities = abilities;
        GameCallbacksClient.OnServerActivateEffect += GameCallbacksClient_OnServerActivateEffect;
    }

    /// <summary>The ability, whether it runs or waits, and the seconds gained; an extension too.</summary>
    public event Action<PassiveAbility, bool, float>? OnEffectActivated;

    public event Action<PassiveAbility>? OnEffectDeactivated;

    public void Dispose() => GameCallbacksClient.OnServerActivateEffect -= GameCallbacksClient_OnServerActivateEffect;

    public PassiveAbility? GetPassiveAbilityByLocalId(int localId) => _abilities.GetPassiveAbilityByLocalId(localId);

    /// <summary>
    /// Only announces the end: the ability is looked up and handed to OnEffectDeactivated, and this
    /// method takes nothing out of the container.
    /// </summary>
    public void RemovePassiveAbility(int localId)
    {
        if (GetPassiveAbilityByLocalId(localId) is { } ability)
        {
            OnEffectDeactivated?.Invoke(ability);
        }
    }

    private void GameCallbacksClient_OnServerActivateEffect(int localId, bool isEffectActive, float duration)
    {
        if (GetPassiveAbilityByLocalId(localId) is { } ability)
        {
            OnEffectActivated?.Invoke(ability, isEffectActive, duration);
        }
    }
}
