namespace Zeltor.Match.Core;

/// <summary>
/// Refills a stamina pool evenly, a moment after the last attack. It keeps plain timers, since an attack would restart
/// a routine on every step.
/// </summary>
public sealed class PlayerStaminaRecoverySystemServer(StaminaData staminaData, PlayerStaminaSettingsServer settings)
{
    private float _refillStartTime = float.PositiveInfinity;
    private float _refilledSeconds;
    private float? _startValue;

    /// <summary>Leaves the pool where it is, and starts the wait anew.</summary>
    public void StopRecovering(Clock clock)
    {
        _refillStartTime = clock.UnscaledTime + settings.TimeAfterStartRecoverStamina;
        _refilledSeconds = 0f;
        _startValue = null;
    }

    public void Update(Clock clock)
    {
        if (clock.UnscaledTime < _refillStartTime)
        {
            return;
        }

        _startValue ??= staminaData.Current;
        _refilledSeconds += clock.DeltaTime;
        if (_refilledSeconds < settings.TimeOfRecoveringStamina)
        {
            var share = _refilledSeconds / settings.TimeOfRecoveringStamina;
            staminaData.Current = Scalar.Lerp(_startValue.Value, staminaData.Max, share);
        }
        else
        {
            staminaData.Current = staminaData.Max;
            _refillStartTime = float.PositiveInfinity;
        }
    }
}
