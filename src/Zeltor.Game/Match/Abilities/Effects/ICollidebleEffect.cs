namespace Zeltor.Match.Abilities;

/// <summary>An effect that acts on the enemy bodies which its owner touches without eating them.</summary>
public interface ICollidebleEffect
{
    void InCollisionAction(ZeltorPlayer owner, IPlayerBody body);

    void OutCollisionAction(IPlayerBody body);
}
