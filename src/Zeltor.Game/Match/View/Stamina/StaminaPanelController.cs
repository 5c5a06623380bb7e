/*
 * Subscribes the panel to the player's stamina events and, on a change of value or multiplier,
 * reads the current and maximum stamina anew to redraw the bar.
 */
namespace Zeltor.Match.View;

/// <summary>Passes the local player's stamina to its panel, from being prepared until it is disposed.</summary>
public sealed class StaminaPanelController(PlayerStaminaSystemClient stamina, StaminaPanel panel) : IDisposable
{
    public void Prepare()
    {
        stamina.OnStaminaBecomeZero += panel.SetActiveLowStaminaAnimation;
        stamina.OnIsUnderAttackChanged += panel.SetIsUnderAttack;
        stamina.OnCurrentStaminaChanged += Stamina_OnValueChanged;
        stamina.OnMaxStaminaChanged += Stamina_OnValueChanged;
        stamina.OnMultiplierStaminaChanged += ShowMultiplier;
        // The events tell only of later changes, so the present multiplier is pushed once by hand,
        // which fills in the numbers as well.
        ShowMultiplier(stamina.Multiplier);
    }

    public void Dispose()
    {
        stamina.OnStaminaBecomeZero -= panel.SetActiveLowStaminaAnimation;
        stamina.OnIsUnderAttackChanged -= panel.SetIsUnderAttack;
        stamina.OnCurrentStaminaChanged -= Stamina_OnValueChanged;
        stamina.OnMaxStaminaChanged -= Stamina_OnValueChanged;
        stamina.OnMultiplierStaminaChanged -= ShowMultiplier;
    }

    // Both numbers include the multiplier.
    private void ShowMultiplier(float multiplier)
    {
        panel.SetStaminaMultiplier(multiplier);
        ShowValues();
    }

    private void ShowValues() => panel.SetStaminaProgressBar(stamina.Current, stamina.Max);

    /// <summary>
    /// Serves both the current and the maximum value, so the argument is ignored and both are read
    /// from the client.
    /// </summary>
    private void Stamina_OnValueChanged(float value) => ShowValues();
}
