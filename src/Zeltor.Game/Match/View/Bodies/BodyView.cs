namespace Zeltor.Match.View;

/// <summary>Hands what the rules tell a body's picture to the part of it that is concerned.</summary>
public sealed class BodyView : Component, IBodyView
{
    [Inject] private readonly PlayerSettings _playerSettings = null!;

    /// <summary>On the node that is scaled to the body's size.</summary>
    public required BodySkin BodySkin { get; init; }

    public required BodyUI BodyUI { get; init; }

    public required PlayerBodyAnimation Animation { get; init; }

    public required PlayerBodyStaminaVfxController StaminaVfx { get; init; }

    public void Setup(string avatarId, string name, bool isLocal, bool isGoldSkin)
    {
        BodySkin.SetSkin(avatarId, isGoldSkin);
        BodyUI.SetPlayerName(name, isLocal);
        StaminaVfx.Setup(_playerSettings, BodySkin.Node);
    }

    public void SetBodySize(float size) => BodyUI.SetBodySize(size);

    public void PlayDeath()
    {
        BodyUI.BodyUICanvasGroup.Node.IsActive = false;
        StaminaVfx.SetIsUnderAttack(false);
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

    public void LogMassChange(float mass, bool isInCenter)
    {
    }

    public void LogMassChange(float mass, Vector2 position)
    {
    }

    public void EnableVfx(VfxData vfxData)
    {
    }

    public void DisableVfx(int vfxLocalId, bool isInstant)
    {
    }

    public void SetVfxFadeActive(int effectLocalId, bool isActive, float fadedTime)
    {
    }

    public void SetActiveOnCollisionVfxs(bool isActive)
    {
    }

    public void SetActiveLangolierDamageVfx(bool isActive)
    {
    }
}
