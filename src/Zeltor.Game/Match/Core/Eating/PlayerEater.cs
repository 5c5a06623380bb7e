/*
 * Splits on whether both bodies have the same player. Siblings merge if both allow it and they
 * overlap enough. An enemy has to pass a size and stamina-zone check before its stamina is
 * damaged, and is eaten only once that leaves it defenceless and the bodies overlap enough. The
 * result tells the caller whether to record a lasting enemy contact.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.Core;

/// <summary>
/// Decides what happens when two bodies touch: siblings merge, a larger enemy drains stamina, then eats.
/// </summary>
public sealed class PlayerEater(
    IScoreRewardSystemServer scoreRewardSystemServer,
    PlayersContainer playersContainer,
    IBodyDestroyer bodyDestroyer,
    BlackBoxSystem blackBoxSystem,
    IBodyMassManipulationSystemServer bodyMassManipulationSystemServer)
{
    /// <returns>False when the other body is an enemy that is still there.</returns>
    public bool Eat(IPlayerBody bodyEater, IPlayerBody eatableBody)
    {
        if (bodyEater.PlayerId != eatableBody.PlayerId)
        {
            return TryEatEnemyBody(bodyEater, eatableBody);
        }

        TryEatOwnBody(bodyEater, eatableBody);
        // True even when no merge took place, so that a sibling is never recorded as an enemy
        // contact.
        return true;
    }

    private void TryEatOwnBody(IPlayerBody eater, IPlayerBody prey)
    {
        // Equal radii pass, so either of two same-sized siblings can be the eater.
        if (prey.IsSelfEatable
            && eater.IsSelfEatable
            && eater.Radius >= prey.Radius
            && BodyIntersection.IsFirstBodyIntersectSecond(eater, prey))
        {
            bodyDestroyer.DestroyOwnBody(prey);
            bodyMassManipulationSystemServer.AddMass(eater, prey.MassValue, needLogMassInformation: false);
        }
    }

    private bool TryEatEnemyBody(IPlayerBody eater, IPlayerBody prey)
    {
        // These checks come before any damage, so a smaller or too distant attacker costs the
        // victim no stamina. A victim without a stamina system cannot be eaten.
        if (!BodyIntersection.IsFirstBodyLargerSecond(eater, prey)
            || !BodyIntersection.IsFirstBodyIntersectSecondStaminaZone(eater, prey)
            || playersContainer.GetPlayer(eater.PlayerId) is not { } attacker
            || playersContainer.GetPlayer(prey.PlayerId) is not { PlayerStaminaSystemServer: { } stamina } victim)
        {
            return false;
        }

        // Damage is dealt on each call that gets this far, so a lasting touch goes on draining.
        // Returning false below keeps the contact recorded meanwhile.
        var isDefenceless = stamina.ApplyDamage(attacker);
        if (!isDefenceless || !BodyIntersection.IsFirstBodyIntersectSecond(eater, prey))
        {
            return false;
        }

        // Recap and reward come first: losing its last body ends the victim's match, which reads them.
        LogToBlackBox(eater, prey);
        ProcessEatScoreReward(eater, victim);
        bodyDestroyer.DestroyEnemyBody(prey, eater);
        bodyMassManipulationSystemServer.AddMass(eater, prey.MassValue, needLogMassInformation: true);
        return true;
    }

    private void ProcessEatScoreReward(IPlayerBody eater, ZeltorPlayer victim)
    {
        // The prey is still in the container here, so a count of 1 means that this is the victim's
        // last body; with 2 or more the reward is Hungry.
        var reward = victim.PlayerBodyContainer.BodyCount == 1 ? ScoreRewardType.Exterminator : ScoreRewardType.Hungry;
        scoreRewardSystemServer.SendScoreReward(eater.PlayerId, reward);
    }

    private void LogToBlackBox(IPlayerBody eater, IPlayerBody prey)
    {
        if (playersContainer.GetPlayer(eater.PlayerId) is not { } attacker)
        {
            GameLogger.Warning("PlayerEater: playerEater is null");
            return;
        }

        // Filed under the prey's player, with the attacker's name as the cause.
        blackBoxSystem.Log(prey.PlayerId, attacker.UserData.Name, BoxLogType.BodyEaten, prey.MassValue, bodyCount: 1);
    }
}
