using Zeltor.Match.View;

namespace Zeltor.Match.Core;

/// <summary>
/// One body of a player. Its size setters take logical values, as does its mass; its size, radius and area read the
/// larger circle that is drawn.
/// </summary>
public interface IPlayerBody : IBody, IEatableObject, IPhysicalObject
{
    /// <summary>Raised once, when the body leaves the match in whichever way.</summary>
    event Action<IPlayerBody>? OnBodyEaten;

    event Action<IPlayerBody>? OnBodySingleLifeTimeExpiredClient;

    int PlayerId { get; }

    bool IsLocal { get; }

    /// <summary>False from the moment the body leaves the match, also while its death is still being shown.</summary>
    bool IsAlive { get; }

    /// <summary>Whether the single-life timer has run out, so that a sibling may swallow the body.</summary>
    bool IsSelfEatable { get; }

    /// <summary>Seconds left on the single-life timer.</summary>
    float LifeTime { get; }

    NetEntity Entity { get; }

    new Node SceneObject { get; }

    new IPlayerPhysicalBody PhysicalBody { get; }

    /// <summary>Takes the body out of the match, with its death sequence.</summary>
    void BeKilled();

    /// <summary>Ends the single-life timer at once.</summary>
    void ResetLifeTime();

    /// <summary>The body's player has come back after a lost connection.</summary>
    void ReconnectBody();

    /// <summary>On the host: has every peer show the body as being drained, or stop doing so.</summary>
    void SetActiveLangolierDamageVfx(bool isActive);

    void Setup(string avatarId, string name, bool isLocal, bool isGoldSkin);

    void EnableVfx(VfxData vfxData);

    void DisableVfx(int vfxLocalId, bool isInstant);

    void SetVfxFadeActive(int effectLocalId, bool isActive, float fadedTime);

    void SetActiveOnCollisionVfxs(bool isActive);

    void SetActiveMassEqualityEffect(bool isActive);

    void SetActiveStaminaUi(bool isActive);

    void SetStaminaValues(float currentStamina, float maxStamina);

    void SetStaminaMultiplier(float staminaMultiplier);

    void SetIsUnderAttack(bool isUnderAttack);

    void SetNeedStaminaVfx(bool needVfx);

    void SetIsStaminaZero(bool isZero);

    void LogMassChange(float mass, bool isInCenter);

    void LogMassChange(float mass, Vector2 position);
}
