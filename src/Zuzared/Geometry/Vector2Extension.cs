/*
 * Stateless helpers that compute a new vector and leave the one passed in unchanged.
 */
using System.Numerics;

namespace Zuzared;

/// <summary>Turning and flattening vectors.</summary>
public static class Vector2Extension
{
    /// <summary>Counter-clockwise for positive degrees.</summary>
    public static Vector2 Rotate(this Vector2 vector, float degrees)
    {
        // SinCos takes radians, hence the conversion; (1, 0) turned by 90 degrees gives about (0,
        // 1).
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2((vector.X * cos) - (vector.Y * sin), (vector.X * sin) + (vector.Y * cos));
    }

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);
}
