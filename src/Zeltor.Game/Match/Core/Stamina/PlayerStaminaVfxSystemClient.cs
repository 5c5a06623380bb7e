namespace Zeltor.Match.Core;

/// <summary>Marks the bodies that a larger enemy holds in its stamina zone.</summary>
public sealed class PlayerStaminaVfxSystemClient
{
    private readonly HandCounter<IPlayerBody> _heldBodies = new(
        static body => body.SetNeedStaminaVfx(true),
        static body => body.SetNeedStaminaVfx(false));

    /// <summary>Call on every step of a contact between enemies.</summary>
    public void AddBodies(IPlayerBody playerBody, IPlayerBody enemyBody)
    {
        if (BodyIntersection.IsFirstBodyLargerSecond(playerBody, enemyBody)
            && BodyIntersection.IsFirstBodyIntersectSecondStaminaZone(playerBody, enemyBody))
        {
            _heldBodies.AddHand(enemyBody);
        }
    }

    /// <summary>Call once a fixed step, before the physics.</summary>
    public void ResetBodies() => _heldBodies.Sweep();
}
