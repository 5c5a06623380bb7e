namespace Zuzared.Engine;

/// <summary>Plane geometry that <see cref="Vector2"/> lacks. Angles are degrees, anticlockwise from +x.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Vector2(cos, sin);
    }

    /// <summary>The point at <paramref name="share"/> of the way, never beyond either end.</summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => from + ((to - from) * Scalar.Clamp01(share));

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        Vector2.Distance(from, to) <= maxStep ? to : from + ((to - from).Normalized() * maxStep);

    /// <inheritdoc cref="Scalar.SmoothDamp"/>
    public static Vector2 SmoothDamp(
        Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float seconds) => new(
        Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, seconds),
        Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, seconds));

    /// <summary>The direction alone; zero, not NaN, for a vector too short to have one.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > ShortestDirection ? vector / length : Vector2.Zero;
    }

    public static Vector2 ClampLength(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    /// <summary>The vector's angle, from -180 to 180 degrees.</summary>
    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * Scalar.RadiansToDegrees;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        if (degrees == 0f)
        {
            return vector;
        }

        var turn = FromAngle(degrees);
        return new Vector2((vector.X * turn.X) - (vector.Y * turn.Y), (vector.X * turn.Y) + (vector.Y * turn.X));
    }
}
