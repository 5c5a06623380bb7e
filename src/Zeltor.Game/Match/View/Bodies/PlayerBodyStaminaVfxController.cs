/*
 * Plays or stops one stamina effect according to three flags. Each flag setter goes through Set,
 * which stores the value and at once works out the result again, so the flags may arrive in any
 * order. Setup creates the effect and applies whatever the flags already say.
 */
namespace Zeltor.Match.View;

/// <summary>Shows the drain on a body while an enemy holds it and there is stamina left to lose.</summary>
public sealed class PlayerBodyStaminaVfxController : Component
{
    [Inject] private readonly StaminaPanelSettings _settings = null!;

    private StaminaBodyVfx? _vfx;
    private bool _isUnderAttack;
    private bool _needStaminaVfx;
    private bool _isStaminaZero;

    /// <summary>Creates the effect under a node that is as large as the body.</summary>
    public void Setup(PlayerSettings playerSettings, Node container)
    {
        // Spawned before the refresh, which would otherwise find no effect to switch.
        InstantiateStaminaVfx(playerSettings, container);
        UpdateStaminaVfxState();
    }

    public void SetIsUnderAttack(bool isUnderAttack) => Set(ref _isUnderAttack, isUnderAttack);

    public void SetNeedStaminaVfx(bool needVfx) => Set(ref _needStaminaVfx, needVfx);

    public void SetIsStaminaZero(bool isZero) => Set(ref _isStaminaZero, isZero);

    /// <summary>
    /// The colour is not remembered, so a call made before Setup has spawned the effect changes
    /// nothing.
    /// </summary>
    public void SetMultiplier(float multiplier) => SetVfxColor(isModifiedStamina: multiplier > 1f);

    public void UpdateStaminaVfxState() =>
        SetActiveStaminaDamageVfx(_isUnderAttack && _needStaminaVfx && !_isStaminaZero);

    private void InstantiateStaminaVfx(PlayerSettings playerSettings, Node container)
    {
        if (playerSettings.Body.StaminaDamageBodyVfxPrefab is { } template)
        {
            // A repeated Setup keeps the first effect. With no template the field stays null, and
            // later calls pass over it.
            _vfx ??= Engine.Spawn(template, container).Get<StaminaBodyVfx>();
        }
    }

    private void SetActiveStaminaDamageVfx(bool isActive)
    {
        if (isActive)
        {
            _vfx.IfNotNull()?.Play();
        }
        else
        {
            _vfx.IfNotNull()?.Stop();
        }
    }

    private void SetVfxColor(bool isModifiedStamina) =>
        _vfx?.SetColors(isModifiedStamina ? _settings.ModifiedStaminaVfxColors : _settings.DefaultStaminaVfxColors);

    private void Set(ref bool flag, bool value)
    {
        flag = value;
        UpdateStaminaVfxState();
    }
}
