namespace Zeltor.Match.Abilities;

/// <summary>Hides a player until the time is up or an enemy is touched.</summary>
public sealed class InvisibleEffect(PlayerEffects effects, EffectTerms terms)
    : Effect<bool>(effects.SetInvisibility, true, false, terms), ICollidebleEffect
{
    public void InCollisionAction(ZeltorPlayer owner, IPlayerBody body)
    {
        if (body.IsAlive)
        {
            CompleteImmediately();
        }
    }

    public void OutCollisionAction(IPlayerBody body)
    {
    }
}
