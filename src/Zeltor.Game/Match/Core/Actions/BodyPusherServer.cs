/*
 * Turns ability signals into impulses on player bodies. Each signal handler first looks up the
 * nodes it needs and returns without reporting success when one is missing; otherwise it pushes
 * and then calls ReportSuccess. The throws all end in PushPlayerBodyInDirection, which
 * BodySplitterServer also calls for split pieces. The bullet and the shock wave also write to the
 * black box under the pushed player's id.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.Core;

/// <summary>Throws bodies: the dash, the push bullet and the shock wave.</summary>
public sealed class BodyPusherServer(
    PlayersContainer playersContainer,
    BlackBoxSystem blackBoxSystem,
    EffectsSpawnerServer effectsSpawnerServer,
    GameEngine engine)
{
    private const int MostBodiesInShockWave = 512;

    /// <summary>
    /// Reused by each shock wave query. Its length caps the colliders found, and the user's own
    /// bodies take up slots too, because they are filtered out only afterwards.
    /// </summary>
    private readonly Collider[] _overlaps = new Collider[MostBodiesInShockWave];

    public void PushPlayerBodyInDirection(IPlayerBody playerBody, Vector2 pushVector) =>
        playerBody.PhysicalBody.AddForceImpulse(pushVector);

    /// <summary>Throws all bodies of a player the same way. No direction means any.</summary>
    public void PushedAllPlayerBodies(ZeltorPlayer player, Vector2 direction, float pushForce)
    {
        // Drawn once, so the bodies all get the same impulse. The direction is not normalized
        // here: an input of length 0.5 with a force of 10 gives an impulse of 5.
        var push = (direction == Vector2.Zero ? engine.Random.Direction() : direction) * pushForce;
        foreach (var body in player.PlayerBodyContainer.Bodies)
        {
            PushPlayerBodyInDirection(body, push);
        }
    }

    public void PushPlayerBodies(PushActionSignal signal)
    {
        if (signal.Sender?.Find<ZeltorPlayer>() is not { } owner)
        {
            return;
        }

        if (owner.PlayerBodyContainer.Bodies is [var first, ..])
        {
            first.SendAudioEvent(BodySound.Dash);
        }

        PushedAllPlayerBodies(owner, owner.CurrentInput, signal.Force);
        signal.ReportSuccess();
    }

    public void PushDirectionPlayerBody(PushDirectionActionSignal signal)
    {
        if (PlayerBodyUtility.GetPlayerBody(signal.Target) is not { IsAlive: true } body
            || signal.Sender?.Find<IOwnerIdGettable>() is not { } bullet
            || signal.Sender.Find<IDirectable>() is not { } flight)
        {
            return;
        }

        // The shooter is needed only for the log entry; when the lookup finds nobody, the body is
        // still thrown.
        if (playersContainer.GetPlayer(bullet.GetOwnerId()) is { } shooter)
        {
            LogToBlackBox(body.PlayerId, shooter, BoxLogType.PushBullet);
        }

        PushPlayerBodyInDirection(body, flight.DirectionVelocity * signal.DefaultForce);
        signal.ReportSuccess();
    }

    public void PushBodiesByShockWave(ShockWaveActionSignal signal)
    {
        if (signal.Sender?.Find<ZeltorPlayer>() is not { PlayerBodyBoundsCalculator: { } calculator } user)
        {
            return;
        }

        var bounds = calculator.GetBounds();
        // The reach grows with the user's spread: an effective radius of 5 and a longest side of 4
        // give 9, which also scales the effect.
        var radius = signal.EffectiveRadius + bounds.LongestSide;
        var enemies = FindEnemyBodies(user, bounds.Center, radius);
        foreach (var enemy in enemies)
        {
            PushPlayerBodyInDirection(enemy, (enemy.Position - bounds.Center).Normalized() * signal.PushForce);
        }

        // A player hit in several bodies gets one entry.
        foreach (var playerId in enemies.Select(enemy => enemy.PlayerId).Distinct())
        {
            LogToBlackBox(playerId, user, BoxLogType.ShockWave);
        }

        var wave = effectsSpawnerServer.CreateEffect(EffectType.Shockwave);
        wave?.SetPosition(bounds.Center);
        wave?.SetScale(radius);
        signal.ReportSuccess();
    }

    private List<IPlayerBody> FindEnemyBodies(ZeltorPlayer user, Vector2 center, float radius)
    {
        var count = engine.Physics.OverlapCircle(center, radius, 1 << LayersConstants.ServerLayer, _overlaps);
        // ToList runs the query at once; left lazy, it would read the buffer after it is cleared
        // below.
        var bodies = _overlaps.Take(count)
            .Select(collider => collider.Node.Find<IPlayerBody>())
            .OfType<IPlayerBody>()
            .Where(body => body.IsAlive && body.PlayerId != user.UserData.Id)
            .ToList();

        // The pusher outlives its match, and what it found would keep that match's bodies and players alive.
        Array.Clear(_overlaps, 0, count);
        return bodies;
    }

    private void LogToBlackBox(int playerId, ZeltorPlayer sender, BoxLogType type) =>
        blackBoxSystem.Log(playerId, sender.UserData.Name, type, mass: 0f, bodyCount: 0);
}
