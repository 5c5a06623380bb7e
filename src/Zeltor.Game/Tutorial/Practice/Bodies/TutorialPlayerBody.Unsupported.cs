/*
 * Completes the practice body with members that throw as soon as they are called, so code that
 * handles match and practice bodies alike must keep clear of them here. The unused stamina members
 * differ: SetIsUnderAttack, for one, does nothing and returns.
 */
using Zeltor.Match.View;

namespace Zeltor.Tutorial;

/// <summary>What a match body does that the practice has no use for: effects, reconnection and mass reports.</summary>
public sealed partial class TutorialPlayerBody
{
    public void EnableVfx(VfxData vfxData) => throw Unsupported();

    public void DisableVfx(int vfxLocalId, bool isInstant) => throw Unsupported();

    public void ReconnectBody() => throw Unsupported();

    public void DisconnectBody() => throw Unsupported();

    public void SetVfxFadeActive(int effectLocalId, bool isActive, float fadedTime) => throw Unsupported();

    public void SetActiveMassEqualityEffect(bool isActive) => throw Unsupported();

    public void ResetLifeTime() => throw Unsupported();

    public void SetActiveLangolierDamageVfx(bool isActive) => throw Unsupported();

    public void SetActiveOnCollisionVfxs(bool isActive) => throw Unsupported();

    public void LogMassChange(float mass, bool isInCenter) => throw Unsupported();

    public void LogMassChange(float mass, Vector2 position) => throw Unsupported();

    /// <summary>
    /// Returns the exception instead of throwing it, so the stack trace begins at the member that
    /// was called.
    /// </summary>
    private static NotSupportedException Unsupported() => new("A practice body has no effects and no network.");
}
