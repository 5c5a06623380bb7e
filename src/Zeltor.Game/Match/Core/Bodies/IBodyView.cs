using Zeltor.Match.View;

namespace Zeltor.Match.Core;

/// <summary>Gives a live body its picture. Only a scene that shows its match binds one.</summary>
/// <param name="root">The body's entity, which keeps its scale.</param>
/// <param name="drawn">Its child that is scaled to the body's diameter.</param>
public delegate IBodyView BodyDresser(Node root, Node drawn);

/// <summary>All that the rules can ask of a body's picture. A body plays the same without one.</summary>
public interface IBodyView
{
    /// <summary>Gives the body its skin, its name label and its effects.</summary>
    void Setup(string avatarId, string name, bool isLocal, bool isGoldSkin);

    /// <summary>The drawn diameter, on every fixed step.</summary>
    void SetBodySize(float size);

    /// <summary>Sets the drawn circle free of the body, which is about to be destroyed, and lets it burst.</summary>
    void PlayDeath();

    /// <summary>Floats a mass change over the body.</summary>
    void LogMassChange(float mass, bool isInCenter);

    /// <summary>Floats a mass change at a world position.</summary>
    void LogMassChange(float mass, Vector2 position);

    void SetActiveMassEqualityEffect(bool isActive);

    void SetActiveStaminaUi(bool isActive);

    void SetStaminaValues(float currentStamina, float maxStamina);

    void SetStaminaMultiplier(float staminaMultiplier);

    void SetIsUnderAttack(bool isUnderAttack);

    void SetNeedStaminaVfx(bool needVfx);

    void SetIsStaminaZero(bool isZero);

    void EnableVfx(VfxData vfxData);

    void DisableVfx(int vfxLocalId, bool isInstant);

    void SetVfxFadeActive(int effectLocalId, bool isActive, float fadedTime);

    void SetActiveOnCollisionVfxs(bool isActive);

    void SetActiveLangolierDamageVfx(bool isActive);

    bool IsLangolierDamageVfxShown { get; }
}
