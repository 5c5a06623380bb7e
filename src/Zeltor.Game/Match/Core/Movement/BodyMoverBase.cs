namespace Zeltor.Match.Core;

/// <summary>
/// Turns one player's input into a steering velocity for each of its bodies. A lone body goes where the stick points,
/// a cluster heads for a point ahead of itself, and an idle cluster draws together. Heavier is slower.
/// </summary>
public class BodyMoverBase(PlayerSettings playerSettings)
{
    private const float EpsilonMoveForce = 0.01f;
    private const float MinMoveForceMultiplier = 0.05f;
    private const float ArrivalSeconds = 0.1f;

    private readonly MoveSettings _move = playerSettings.Move;

    private readonly EasingFunction.Function _magnetFunction =
        EasingFunction.GetEasingFunction(playerSettings.Move.MagnetFunctionType)!;

    /// <param name="bodies">All bodies of one player.</param>
    /// <param name="speedEffect">The player's speed bonus; 0.5 is half as fast again.</param>
    /// <param name="direction">The input, each axis from -1 to 1.</param>
    public void UpdatePosition(IReadOnlyList<IPlayerBody> bodies, float speedEffect, Vector2 direction)
    {
        var force = MoveForce(direction, speedEffect);
        var isIdle = direction == Vector2.Zero;
        if (bodies.Count > 1 && isIdle)
        {
            DrawTogether(bodies, force);
        }
        else if (bodies.Count > 1)
        {
            SteerCluster(bodies, direction, force);
        }
        else if (bodies.Count == 1 && !isIdle)
        {
            bodies[0].PhysicalBody.AddVelocityDelta(direction.Normalized() * Speed(bodies[0], force));
        }
    }

    private static float SumOfSquaredRadii(IReadOnlyList<IPlayerBody> bodies)
    {
        var sum = 0f;
        for (var i = 0; i < bodies.Count; i++)
        {
            sum += bodies[i].Radius * bodies[i].Radius;
        }

        return sum;
    }

    // Slowing on the last stretch: a body that overshot its target would turn back on every step, and shake.
    private static void HeadFor(Vector2 target, IPlayerBody body, float speed) =>
        body.PhysicalBody.AddVelocityDelta(((target - body.Position) / ArrivalSeconds).ClampLength(speed));

    private float MoveForce(Vector2 direction, float speedEffect)
    {
        var force = direction.Length() * _move.DefaultMoveForce * (1f + speedEffect);
        return force > EpsilonMoveForce ? force : _move.DefaultMoveForce * MinMoveForceMultiplier;
    }

    private float Speed(IPlayerBody body, float force) => force * MathF.Pow(body.MassValue, _move.MoveMassRatioPow);

    private void SteerCluster(IReadOnlyList<IPlayerBody> bodies, Vector2 direction, float force)
    {
        var bounds = BodyBounds.Around(bodies);
        var target = bounds.Center + (direction * (bounds.LongestSide * 0.5f * _move.MagnetFocus));
        for (var i = 0; i < bodies.Count; i++)
        {
            HeadFor(target, bodies[i], Speed(bodies[i], force));
        }
    }

    private void DrawTogether(IReadOnlyList<IPlayerBody> bodies, float force)
    {
        var center = BodyBounds.Around(bodies).Center;
        var magnetRadiusSquared = SumOfSquaredRadii(bodies);
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            var toCenter = center - body.Position;
            var speed = Speed(body, force);
            if (toCenter.LengthSquared() < magnetRadiusSquared)
            {
                var share = _magnetFunction(0f, 1f, toCenter.LengthSquared() / magnetRadiusSquared);
                speed = Scalar.Lerp(_move.MagnetForceMinimal, speed * _move.MagnetForceRatio, share);
            }

            HeadFor(center, body, speed);
        }
    }
}
