/*
 * Keeps two changing sets matched: the enemy bodies in contact with a player and that player's
 * collidable effects. When either set gains a member, InCollisionAction runs for it against the
 * whole of the other set; when it loses one, OutCollisionAction does the same. With two bodies in
 * contact, a new effect therefore gets two calls.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.Core;

/// <summary>Brings each of a player's contact effects to bear on each enemy body that the player touches.</summary>
public sealed class PlayerCollisionEffectApplier : IDisposable
{
    private readonly ZeltorPlayer _player;
    private readonly PlayerCollisionDataServer _contacts;
    private readonly PlayerEffectsDataContainerServer _effects;

    /// <summary>
    /// Only changes after this point are seen; bodies and effects already present are not replayed.
    /// </summary>
    public PlayerCollisionEffectApplier(
        ZeltorPlayer player, PlayerCollisionDataServer contacts, PlayerEffectsDataContainerServer effects)
    {
        _player = player;
        _contacts = contacts;
        _effects = effects;
        contacts.OnCollideBodyAdded += Contacts_OnCollideBodyAdded;
        contacts.OnCollideBodyRemoved += Contacts_OnCollideBodyRemoved;
        effects.OnCollidableEffectAdded += Effects_OnCollidableEffectAdded;
        effects.OnCollidableEffectRemoved += Effects_OnCollidableEffectRemoved;
    }

    /// <summary>
    /// Detaches the handlers and no more: it makes no OutCollisionAction call for pairs still in
    /// contact.
    /// </summary>
    public void Dispose()
    {
        _contacts.OnCollideBodyAdded -= Contacts_OnCollideBodyAdded;
        _contacts.OnCollideBodyRemoved -= Contacts_OnCollideBodyRemoved;
        _effects.OnCollidableEffectAdded -= Effects_OnCollidableEffectAdded;
        _effects.OnCollidableEffectRemoved -= Effects_OnCollidableEffectRemoved;
    }

    // The handlers walk copies, since an effect may end itself at a touch.
    private void Contacts_OnCollideBodyAdded(IPlayerBody body)
    {
        foreach (var effect in _effects.CollideOtherBodyEffects.ToArray())
        {
            effect.InCollisionAction(_player, body);
        }
    }

    /// <summary>
    /// The body has already left CollideBodies when this runs, so it has to come from the argument.
    /// </summary>
    private void Contacts_OnCollideBodyRemoved(IPlayerBody body)
    {
        foreach (var effect in _effects.CollideOtherBodyEffects.ToArray())
        {
            effect.OutCollisionAction(body);
        }
    }

    private void Effects_OnCollidableEffectAdded(ICollidebleEffect effect)
    {
        foreach (var body in _contacts.CollideBodies.ToArray())
        {
            effect.InCollisionAction(_player, body);
        }
    }

    /// <summary>
    /// Works from the effect passed in, so it does not matter whether the container still lists it.
    /// </summary>
    private void Effects_OnCollidableEffectRemoved(ICollidebleEffect effect)
    {
        foreach (var body in _contacts.CollideBodies.ToArray())
        {
            effect.OutCollisionAction(body);
        }
    }
}
