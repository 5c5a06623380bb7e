/*
 * Keeps the seconds left for each running effect and starts its blink when few enough remain.
 * Start subscribes to the effects handler, whose activations add time and whose deactivations drop
 * the entry; Tick takes the frame's time off every entry and tells the fade applier once when the
 * threshold is reached. A body that appears later asks for the blink itself and joins at the phase
 * the others have reached.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>Has the local player's effects blink in their last seconds.</summary>
public interface IPlayerEffectsVfxTimeHandlerClient
{
    void Start();

    void Stop();

    /// <summary>Has a new body blink in step with the others.</summary>
    void CheckEffectFadeAndActivateIfNeeded(IPlayerBody playerBody, int effectLocalId);
}

/// <summary>Counts down the local player's effects from the durations that the host announces.</summary>
public sealed class PlayerEffectsVfxTimeHandlerClient(
    PlayerEffectsHandlerClient effectsHandler,
    EffectsVfxSettings settings,
    AbilitiesContainer abilities,
    IPlayerEffectsVfxFadeApplier fadeApplier,
    Clock clock) : IPlayerEffectsVfxTimeHandlerClient, ITickable
{
    /// <summary>
    /// Keyed by local id. An entry stays until the deactivation is reported or Stop is called, so
    /// its time can run below zero.
    /// </summary>
    private readonly Dictionary<int, EffectVfxInfo> _activeEffects = [];

    public void Start()
    {
        if (settings.IsVfxFadeEnabled)
        {
            effectsHandler.OnEffectActivated += EffectsHandler_OnEffectActivated;
            effectsHandler.OnEffectDeactivated += EffectsHandler_OnEffectDeactivated;
        }
    }

    public void Stop()
    {
        effectsHandler.OnEffectActivated -= EffectsHandler_OnEffectActivated;
        effectsHandler.OnEffectDeactivated -= EffectsHandler_OnEffectDeactivated;
        _activeEffects.Clear();
    }

    public void Tick()
    {
        foreach (var (localId, effect) in _activeEffects)
        {
            effect.RemainTime -= clock.DeltaTime;
            if (!effect.IsFadeStarted && effect.RemainTime <= settings.TimeBeforeEndEffectToBeginFade)
            {
                // Without this flag the blink would restart at zero on every tick, and the visuals
                // would never get past the hidden phase.
                effect.IsFadeStarted = true;
                fadeApplier.SetVfxFadeActive(isFadeActive: true, localId);
            }
        }
    }

    public void CheckEffectFadeAndActivateIfNeeded(IPlayerBody playerBody, int effectLocalId)
    {
        if (_activeEffects.GetValueOrDefault(effectLocalId) is not { } effect)
        {
            return;
        }

        // With a threshold of 3 and 1.8 seconds left this gives 1.2. At the default phase lengths,
        // 0.5 hidden and 0.15 shown, the body then joins 0.05 seconds into a shown phase.
        var fadedTime = settings.TimeBeforeEndEffectToBeginFade - effect.RemainTime;
        if (fadedTime > 0f)
        {
            fadeApplier.ActivateVfxFadeForBody(playerBody, effectLocalId, fadedTime);
        }
    }

    private void EffectsHandler_OnEffectActivated(PassiveAbility ability, bool isEffectInUse, float duration)
    {
        // An effect that merely waits uses up no time, so it gets no entry.
        if (!isEffectInUse)
        {
            return;
        }

        var localId = abilities.GetPassiveAbilityLocalId(ability);
        var remainTime = _activeEffects.GetValueOrDefault(localId)?.RemainTime ?? 0f;
        // An extension adds to what is left: 2 seconds and 5 more make 7. The new entry has its
        // flag unset, so a blink that is stopped here can start again later.
        _activeEffects[localId] = new EffectVfxInfo { RemainTime = remainTime + duration };
        fadeApplier.SetVfxFadeActive(isFadeActive: false, localId);
    }

    private void EffectsHandler_OnEffectDeactivated(PassiveAbility ability) =>
        _activeEffects.Remove(abilities.GetPassiveAbilityLocalId(ability));

    private sealed class EffectVfxInfo
    {
        public float RemainTime { get; set; }

        public bool IsFadeStarted { get; set; }
    }
}
