namespace Zeltor.Match.Battle;

/// <summary>One position of the safe zone. Host and client move it by the same arithmetic.</summary>
public readonly record struct ZoneCircle(Vector2 Center, float Radius)
{
    public float InscribedSquareSide => Radius * MathF.Sqrt(2f);

    /// <summary>The circle through the corners of a rectangle on the origin.</summary>
    public static ZoneCircle Around(Vector2 size) => new(Vector2.Zero, size.Length() * 0.5f);

    /// <summary>Where a move of some duration stands when only some of its time is left.</summary>
    public ZoneCircle Towards(ZoneCircle target, float duration, float timeLeft)
    {
        if (timeLeft <= 0f)
        {
            return target;
        }

        var share = (duration - timeLeft) / duration;
        return new ZoneCircle(Vector2.Lerp(Center, target.Center, share), Scalar.Lerp(Radius, target.Radius, share));
    }
}
