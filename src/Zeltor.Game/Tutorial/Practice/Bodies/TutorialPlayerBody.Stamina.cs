namespace Zeltor.Tutorial;

/// <summary>
/// Stamina lives on each practice body: a larger enemy drains it step by step, and it comes back a while after the
/// last loss. A body drained to nothing never recovers.
/// </summary>
public sealed partial class TutorialPlayerBody
{
    private Node? _staminaDamageVfx;

    public float StaminaValue { get; private set; }

    public float MaxStamina { get; private set; }

    /// <summary>Game seconds of the last stamina loss.</summary>
    public float LastTimeDamage { get; set; }

    /// <summary>The parent of the drain effect; the drawn child when the template names none.</summary>
    public Node? VfxTransform { get; init; }

    public bool IsStaminaUiActive { get; private set; }

    public bool IsStaminaVfxActive => _staminaDamageVfx is { IsDestroyed: false };

    public void SetStaminaValues(float currentStamina, float maxStamina)
    {
        StaminaValue = currentStamina;
        MaxStamina = maxStamina;
        View?.SetStaminaValues(currentStamina, maxStamina);
    }

    public void SetActiveStaminaUi(bool isActive)
    {
        IsStaminaUiActive = isActive;
        View?.SetActiveStaminaUi(isActive);
    }

    public void SetStaminaMultiplier(float staminaMultiplier) => View?.SetStaminaMultiplier(staminaMultiplier);

    public void SetNeedStaminaVfx(bool needVfx)
    {
        if (needVfx && !IsStaminaVfxActive && Settings.StaminaDamageBodyVfxPrefab is { } template)
        {
            _staminaDamageVfx = Engine.Spawn(template, VfxTransform ?? BodyObject);
        }
        else if (!needVfx && IsStaminaVfxActive)
        {
            _staminaDamageVfx!.Destroy();
            _staminaDamageVfx = null;
        }
    }

    public void SetIsUnderAttack(bool isUnderAttack)
    {
    }

    public void SetIsStaminaZero(bool isZero)
    {
    }

    public void ResetMoveDelta()
    {
    }

    // Regain is not clamped: the step that crosses the ceiling may end a little above it.
    private void UpdateStamina()
    {
        var sinceDamage = Clock.Time - LastTimeDamage;
        var ceiling = _tutorialSettings.MaxStamina;
        if (StaminaValue > 0f && StaminaValue < ceiling && sinceDamage > _tutorialSettings.HealthUpDelay)
        {
            SetStaminaValues(StaminaValue + _tutorialSettings.HealthUpSpeed, ceiling);
        }

        if (IsStaminaUiActive && sinceDamage > _tutorialSettings.InvisibleStaminaDelay)
        {
            SetActiveStaminaUi(false);
        }
    }
}
