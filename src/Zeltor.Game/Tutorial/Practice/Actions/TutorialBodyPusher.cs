namespace Zeltor.Tutorial;

/// <summary>Throws practice bodies: a push is added to a body's own velocity and dies away through its drag.</summary>
public sealed class TutorialBodyPusher(GameEngine engine)
{
    public const string Tag = "BodyPusher";

    public void PushPlayerBodyInDirection(IPlayerBody body, Vector2 pushVector) =>
        body.PhysicalBody.AddForceImpulse(pushVector);

    public void PushBodyWithDirectionByForce(IPlayerBody body, Vector2 pushVector) =>
        PushPlayerBodyInDirection(body, pushVector);

    public void PushedPlayerBodyInDirection(IPlayerBody body, Vector2 pushVector) =>
        PushPlayerBodyInDirection(body, pushVector);

    /// <summary>Every body of the player, where it steers.</summary>
    public void PushPlayerBodies(TutorialPlayer owner, float force) =>
        PushedAllPlayerBodies(owner, owner.CurrentInput, force);

    /// <summary>Every body of the player; without a direction, a random one.</summary>
    public void PushedAllPlayerBodies(TutorialPlayer player, Vector2 direction, float force)
    {
        if (direction == Vector2.Zero)
        {
            direction = RandomDirection(engine);
        }

        var bodies = player.PlayerBodyContainer.Bodies;
        for (var i = 0; i < bodies.Count; i++)
        {
            PushPlayerBodyInDirection(bodies[i], direction * force);
        }
    }

    internal static Vector2 RandomDirection(GameEngine engine)
    {
        var point = engine.Random.InsideUnitCircle();
        return point == Vector2.Zero ? Vector2.UnitX : point.Normalized();
    }
}
