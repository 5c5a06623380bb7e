/*
 * Keeps a list of the bodies outside the safe zone and takes mass from them on each Update. The
 * cell's exit and enter events fill and empty the list between Prepare and Dispose, and
 * AddAllBodies fills it with everybody's bodies. A body that would fall below the default mass is
 * destroyed instead. The damage signal follows the list, but pauses while the owner is immortal.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.Battle;

/// <summary>Drains the bodies outside the safe zone, and kills those that have nothing left to lose.</summary>
public sealed class BRDamageDealer(
    PlayerSettings playerSettings,
    BRZoneCell cell,
    IBodyDestroyer bodyDestroyer,
    IBodyMassManipulationSystemServer massManipulation,
    PlayersContainer playersContainer,
    IGameStatistics statistics,
    IPlayerDamageSignalizationSystemServer damageSignalization,
    BlackBoxSystem blackBoxSystem) : IDisposable
{
    public const string ZoneBlackBoxSenderId = "Red zone";

    private readonly List<IPlayerBody> _bodiesOutside = [];
    /// <summary>
    /// Remembers whose signal is running, so that each start is matched by one stop however often
    /// either is asked for.
    /// </summary>
    private readonly HashSet<IPlayerBody> _signalledBodies = [];

    public void Prepare()
    {
        cell.OnBodyEnterSafeZone += RemoveBody;
        cell.OnBodyExitSafeZone += AddBody;
    }

    public void Dispose()
    {
        cell.OnBodyEnterSafeZone -= RemoveBody;
        cell.OnBodyExitSafeZone -= AddBody;
        // Emptied through RemoveBody and not cleared, so that running signals are stopped too.
        while (_bodiesOutside.Count > 0)
        {
            RemoveBody(_bodiesOutside[^1]);
        }
    }

    /// <summary>The zone has vanished, whoever may still have been touching it.</summary>
    public void AddAllBodies()
    {
        foreach (var body in playersContainer.Players.SelectMany(static player => player.PlayerBodyContainer.Bodies))
        {
            AddBody(body);
        }
    }

    public void Update(BRZoneSettings settings, float seconds)
    {
        // Runs backwards because RemoveBody shortens the list on the way, and a forward loop would
        // then skip the next body.
        for (var i = _bodiesOutside.Count - 1; i >= 0; i--)
        {
            var body = _bodiesOutside[i];
            if (!body.IsAlive)
            {
                RemoveBody(body);
                continue;
            }

            var owner = playersContainer.GetPlayer(body.PlayerId);
            if (owner is { PlayerEffects.IsImmortal: false })
            {
                StartSignal(body);
                ApplyDamage(body, owner, settings.GetMassLossPerSecond(body.MassValue) * seconds);
            }
            else
            {
                // The body stays listed, so damage and signal resume by themselves once
                // immortality ends.
                StopSignal(body);
            }
        }
    }

    public void AddBody(IPlayerBody body)
    {
        // A body can be reported twice, by the cell and by AddAllBodies, and a second entry would
        // drain it twice in each update.
        if (!_bodiesOutside.Contains(body))
        {
            _bodiesOutside.Add(body);
            if (playersContainer.GetPlayer(body.PlayerId) is { PlayerEffects.IsImmortal: false })
            {
                StartSignal(body);
            }
        }
    }

    public void RemoveBody(IPlayerBody body)
    {
        _bodiesOutside.Remove(body);
        StopSignal(body);
    }

    private void ApplyDamage(IPlayerBody body, ZeltorPlayer owner, float loss)
    {
        var leastMass = playerSettings.Body.DefaultMass;
        // With a least mass of 10 and a loss of 3, a body of 13 is left with exactly 10 and lives,
        // while one of 12 dies.
        var isFatal = body.MassValue - loss < leastMass;
        blackBoxSystem.Log(
            body.PlayerId, ZoneBlackBoxSenderId, BoxLogType.RedZoneDamage, isFatal ? leastMass : loss, bodyCount: 0);
        if (!isFatal)
        {
            massManipulation.SubtractMass(body, loss);
            return;
        }

        RemoveBody(body);
        // Counted before the body is destroyed: 1 means that this is the owner's last body, and
        // only then is the zone recorded as the cause of death.
        if (owner.PlayerBodyContainer.BodyCount == 1)
        {
            statistics.SetIsPlayerDiedFromZone(body.PlayerId, true);
        }

        bodyDestroyer.DestroyEnemyBody(body, playerName: "");
    }

    private void StartSignal(IPlayerBody body)
    {
        if (_signalledBodies.Add(body))
        {
            damageSignalization.StartDamage(body);
        }
    }

    private void StopSignal(IPlayerBody body)
    {
        if (_signalledBodies.Remove(body))
        {
            damageSignalization.StopDamage(body);
        }
    }
}
