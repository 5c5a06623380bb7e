/*
 * Callbacks registered on the replicated state drive the updates: each handler pushes the new
 * value to the present bodies, then raises the matching event for a panel. Values are read from
 * the state on demand, and only the two previous flags are remembered, so that the zero and attack
 * notices go out on a flip. Bodies that appear between callbacks must be passed to SetupNewBody.
 */
namespace Zeltor.Match.Core;

/// <summary>Mirrors a player's stamina onto its bodies, and to whichever panel listens.</summary>
public sealed class PlayerStaminaSystemClient
{
    private readonly StaminaData _staminaData;
    private readonly IReadOnlyList<IPlayerBody> _bodies;
    private readonly PlayerStaminaUISystemClient _bars;
    /// <summary>
    /// Starts false, so a pool that is above zero at the first callback raises no zero notice,
    /// while an empty one does.
    /// </summary>
    private bool _previousIsStaminaZero;
    private bool _previousIsUnderAttack;

    /// <param name="routineHost">The player, so that no timer outlives it.</param>
    public PlayerStaminaSystemClient(
        IPlayerState state, IBodyContainer bodyContainer, Component routineHost, PlayerStaminaSettingsClient settings)
    {
        _staminaData = state.StaminaData;
        _bodies = bodyContainer.Bodies;
        _bars = new PlayerStaminaUISystemClient(bodyContainer, routineHost, settings);
        state.AddCallback("StaminaData.Current", ShowCurrent);
        state.AddCallback("StaminaData.Max", ShowMax);
        state.AddCallback("StaminaData.Multiplier", ShowMultiplier);
        state.AddCallback("StaminaData.IsUnderAttack", ShowIsUnderAttack);
    }

    public event Action<float>? OnMaxStaminaChanged;

    public event Action<float>? OnCurrentStaminaChanged;

    public event Action<float>? OnMultiplierStaminaChanged;

    public event Action<bool>? OnIsUnderAttackChanged;

    public event Action<bool>? OnStaminaBecomeZero;

    /// <summary>As displayed, so scaled by the multiplier.</summary>
    public float Max => _staminaData.Max * Multiplier;

    /// <inheritdoc cref="Max"/>
    public float Current => _staminaData.Current * Multiplier;

    public float Multiplier => _staminaData.Multiplier;

    public bool IsStaminaZero => Current <= 0f;

    public bool IsUnderAttack => _staminaData.IsUnderAttack;

    public void SetIsLocal(bool isLocal) => _bars.SetIsLocal(isLocal);

    /// <summary>
    /// Copies the whole present state, because the handlers speak only on a change: a body added
    /// while the pool stays empty would otherwise not learn of it until the next flip.
    /// </summary>
    public void SetupNewBody(IPlayerBody body)
    {
        body.SetIsUnderAttack(IsUnderAttack);
        body.SetStaminaValues(Current, Max);
        body.SetStaminaMultiplier(Multiplier);
        body.SetActiveStaminaUi(_bars.IsStaminaUiActive);
        body.SetIsStaminaZero(IsStaminaZero);
    }

    private void ShowCurrent()
    {
        ShowValues();
        if (IsStaminaZero != _previousIsStaminaZero)
        {
            _previousIsStaminaZero = IsStaminaZero;
            TellBodies(static (body, stamina) => body.SetIsStaminaZero(stamina.IsStaminaZero));
            OnStaminaBecomeZero?.Invoke(IsStaminaZero);
        }

        OnCurrentStaminaChanged?.Invoke(Current);
    }

    private void ShowMax()
    {
        ShowValues();
        OnMaxStaminaChanged?.Invoke(Max);
    }

    private void ShowMultiplier()
    {
        TellBodies(static (body, stamina) => body.SetStaminaMultiplier(stamina.Multiplier));
        OnMultiplierStaminaChanged?.Invoke(Multiplier);
        ShowMax();
        // The displayed current value depends on the multiplier too, so the zero check must run
        // again. With 40 of 100 in the pool, a multiplier of 1.5 shows 60 of 150, and one of 0
        // turns IsStaminaZero true.
        ShowCurrent();
    }

    // With an empty pool the host clears and sets the flag on every step, so most callbacks bring no news.
    private void ShowIsUnderAttack()
    {
        if (IsUnderAttack != _previousIsUnderAttack)
        {
            _previousIsUnderAttack = IsUnderAttack;
            // Must be reached only on a flip, since a repeated false would restart the hide timer
            // and keep the bars up longer.
            _bars.SetIsUnderAttack(IsUnderAttack);
            TellBodies(static (body, stamina) => body.SetIsUnderAttack(stamina.IsUnderAttack));
            OnIsUnderAttackChanged?.Invoke(IsUnderAttack);
        }
    }

    private void ShowValues() =>
        TellBodies(static (body, stamina) => body.SetStaminaValues(stamina.Current, stamina.Max));

    /// <summary>
    /// Handing over this instance lets the callers' lambdas be static and capture nothing.
    /// </summary>
    private void TellBodies(Action<IPlayerBody, PlayerStaminaSystemClient> tell)
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            tell(_bodies[i], this);
        }
    }
}
