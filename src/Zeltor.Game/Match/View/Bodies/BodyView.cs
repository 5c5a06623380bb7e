/*
 * Forwards each change in a body's state to the component that draws it, keeping almost no state
 * of its own. Setup comes first, since it dresses the skin, creates the stamina effect and stores
 * whether the body is local, which later effects are given when they start. Size, stamina and
 * effect calls then arrive in between. PlayDeath ends the picture: it silences the other parts and
 * hands the skin to a death animation that outlives this node.
 */
namespace Zeltor.Match.View;

/// <summary>Hands what the rules tell a body's picture to the part of it that is concerned.</summary>
public sealed class BodyView : Component, IBodyView
{
    [Inject] private readonly PlayerSettings _playerSettings = null!;

    private BleedBodyVFX? _drainVfx;
    /// <summary>
    /// False until Setup runs, so an effect started earlier would play as on another player's body.
    /// </summary>
    private bool _isLocal;

    /// <summary>On the node that is scaled to the body's size.</summary>
    public required BodySkin BodySkin { get; init; }

    public required BodyUI BodyUI { get; init; }

    public required OwnBodyMark Mark { get; init; }

    public required BodyMassTexts MassTexts { get; init; }

    public required PlayerBodyAnimation Animation { get; init; }

    public required BodyVfxPlayerClient Effects { get; init; }

    public required PlayerBodyStaminaVfxController StaminaVfx { get; init; }

    public void Setup(string avatarId, string name, bool isLocal, bool isGoldSkin)
    {
        _isLocal = isLocal;
        BodySkin.SetSkin(avatarId, isGoldSkin);
        BodyUI.SetPlayerName(name, isLocal);
        Mark.SetActive(isLocal);
        StaminaVfx.Setup(_playerSettings, BodySkin.Node);
    }

    /// <summary>
    /// The size is a diameter: MassTexts halves it, so 4 spreads its numbers up to 2 units from the
    /// centre on each axis. The skin's own scale is not touched here.
    /// </summary>
    public void SetBodySize(float size)
    {
        BodyUI.SetBodySize(size);
        Mark.SetBodySize(size);
        MassTexts.SetBodySize(size);
    }

    public void PlayDeath()
    {
        Effects.DisableAllVfx();
        // This drain is spawned here and not through Effects, so it needs its own stop; left
        // running, it would go along with the detached skin.
        SetActiveLangolierDamageVfx(false);
        BodyUI.BodyUICanvasGroup.Node.IsActive = false;
        Mark.SetActive(false);
        StaminaVfx.SetIsUnderAttack(false);
        // Detached first, so that the skin can finish shrinking after the body's node is gone. The
        // animation added next destroys the skin's node when it completes.
        BodySkin.Node.SetParent(null);
        BodySkin.Node.Add(new PlayerBodyDeathAnimation(_playerSettings.Body, BodySkin));
    }

    public void SetActiveMassEqualityEffect(bool isActive) => Animation.SetActiveMassEqualityAnimation(isActive);

    public void SetActiveStaminaUi(bool isActive) => BodyUI.PlayerBodyStaminaPanel.SetActive(isActive);

    public void SetStaminaValues(float currentStamina, float maxStamina) =>
        BodyUI.PlayerBodyStaminaPanel.SetStaminaProgressBar(currentStamina, maxStamina);

    public void SetStaminaMultiplier(float staminaMultiplier)
    {
        BodyUI.PlayerBodyStaminaPanel.SetStaminaMultiplier(staminaMultiplier);
        StaminaVfx.SetMultiplier(staminaMultiplier);
    }

    public void SetIsUnderAttack(bool isUnderAttack) => StaminaVfx.SetIsUnderAttack(isUnderAttack);

    public void SetNeedStaminaVfx(bool needVfx) => StaminaVfx.SetNeedStaminaVfx(needVfx);

    public void SetIsStaminaZero(bool isZero) => StaminaVfx.SetIsStaminaZero(isZero);

    public void LogMassChange(float mass, bool isInCenter) => MassTexts.ShowMassChange(mass, isInCenter);

    public void LogMassChange(float mass, Vector2 position) => MassTexts.ShowMassChange(mass, position);

    public void EnableVfx(VfxData vfxData) => Effects.Play(vfxData.EffectLocalId, vfxData.CreationTime, _isLocal);

    public void DisableVfx(int vfxLocalId, bool isInstant) => Effects.Stop(vfxLocalId, isInstant);

    public void SetVfxFadeActive(int effectLocalId, bool isActive, float fadedTime) =>
        Effects.SetVfxFadeActive(effectLocalId, isActive, fadedTime);

    public void SetActiveOnCollisionVfxs(bool isActive) => Effects.SetActiveOnCollisionVfxs(isActive);

    public bool IsLangolierDamageVfxShown => _drainVfx.IfNotNull() is not null;

    /// <summary>
    /// Switching on twice spawns one effect, because a held one blocks the second. Switching off
    /// clears the field, so the next switch on spawns afresh. Without a template in the settings,
    /// nothing is shown.
    /// </summary>
    public void SetActiveLangolierDamageVfx(bool isActive)
    {
        if (!isActive)
        {
            _drainVfx.IfNotNull()?.Stop(isInstant: true);
            _drainVfx = null;
        }
        else if (_drainVfx is null && _playerSettings.Body.LangolierDamageVfx is Template<BleedBodyVFX> template)
        {
            _drainVfx = Engine.Spawn(template, BodySkin.Node);
            _drainVfx.Play(Clock.Time, _isLocal);
        }
    }
}
