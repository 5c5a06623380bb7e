/*
 * Carries out a body's death in a fixed order: check that it is alive, write the killer into the
 * victim's data, credit the killer, then Kill. The overloads differ in what is known of the
 * killer: a body or a player can earn credit, while a bare name is only recorded. DestroyOwnBody
 * skips all of this and only has the body eaten.
 */
using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;

namespace Zeltor.Match.Core;

/// <summary>Kills bodies, credits the killer and tells the victim's record who it was. A body dies only once.</summary>
public sealed class BodyDestroyer(
    PlayersContainer playersContainer,
    IGameStatistics gameStatistics,
    SignalBus signalBus,
    CHGameStatisticSystem chGameStatisticSystem) : IBodyDestroyer
{
    public void DestroyEnemyBody(IPlayerBody destroyableBody, IPlayerBody destroyer) =>
        DestroyEnemyBody(destroyableBody, playersContainer.GetPlayer(destroyer.PlayerId));

    public void DestroyEnemyBody(IPlayerBody destroyableBody, ZeltorPlayer? player)
    {
        if (!destroyableBody.IsAlive)
        {
            return;
        }

        // Without a player there is no record and no credit, but the body still dies below.
        if (player is null)
        {
            Logger.Warning("BodyDestroyer: player is null");
        }
        else
        {
            RecordKiller(destroyableBody, player.UserData.Name, player);
            // Must come before Kill, since it reads the body's mass and counts the victim's bodies
            // with this one included.
            Credit(player.UserData.Id, destroyableBody);
        }

        Kill(destroyableBody);
    }

    public void DestroyEnemyBody(IPlayerBody destroyableBody, string playerName)
    {
        if (destroyableBody.IsAlive)
        {
            RecordKiller(destroyableBody, playerName, killer: null);
            Kill(destroyableBody);
        }
    }

    public void DestroyOwnBody(IPlayerBody destroyableBody) => destroyableBody.BeEaten();

    // Always the last step: a player's last death ends the match for it, and the results read what was written.
    private void Kill(IPlayerBody body)
    {
        signalBus.Fire(new ApplySingleDamageSignalizationSignal(body));
        chGameStatisticSystem.SetPlayerLostPlayerBody(body.PlayerId);
        body.BeKilled();
    }

    /// <summary>
    /// Each death overwrites the flag and the name, so they describe the latest one. A null killer
    /// means that no player did it, and then SetplayerKiller is not called.
    /// </summary>
    private void RecordKiller(IPlayerBody body, string killerName, ZeltorPlayer? killer)
    {
        if (playersContainer.GetPlayer(body.PlayerId) is not { PlayerData: var victim })
        {
            return;
        }

        victim.SetIsOtherPlayerAteYou(killer is not null);
        victim.SetPlayerKillerName(killerName);
        if (killer is not null)
        {
            victim.SetplayerKiller(killer);
        }
    }

    private void Credit(int killerId, IPlayerBody body)
    {
        gameStatistics.SetPlayerEatBody(killerId);
        gameStatistics.SetPlayerCollectedMass(killerId, body.MassValue);
        chGameStatisticSystem.SetPlayerKillPlayerBody(killerId);
        // A count of 1 means that the dying body is the victim's last, so the whole player counts
        // as killed too.
        if (playersContainer.GetPlayer(body.PlayerId) is { PlayerBodyContainer.BodyCount: 1 })
        {
            gameStatistics.SetPlayerKillPlayer(killerId);
            chGameStatisticSystem.SetPlayerKillPlayer(killerId);
        }
    }
}
