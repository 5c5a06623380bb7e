namespace Zeltor.Match.Core;

/// <summary>
/// Shows the stamina bars on another player's bodies during an attack and for a while after. The local player has the
/// match screen's panel instead.
/// </summary>
public sealed class PlayerStaminaUISystemClient(
    IBodyContainer bodyContainer, Component routineHost, PlayerStaminaSettingsClient settings)
{
    private bool _isLocal;
    private Routine? _hideTimer;

    public bool IsStaminaUiActive { get; private set; }

    public void SetIsLocal(bool isLocal)
    {
        _isLocal = isLocal;
        if (isLocal)
        {
            SetBarsActive(false);
        }
    }

    public void SetIsUnderAttack(bool isUnderAttack)
    {
        if (_isLocal)
        {
            return;
        }

        _hideTimer?.Stop();
        if (isUnderAttack)
        {
            SetBarsActive(true);
        }
        else
        {
            _hideTimer = routineHost.StartTimer(settings.TimeAfterFadeUi, () => SetBarsActive(false));
        }
    }

    private void SetBarsActive(bool isActive)
    {
        IsStaminaUiActive = isActive;
        foreach (var body in bodyContainer.Bodies)
        {
            body.SetActiveStaminaUi(isActive);
        }
    }
}
