namespace Zuzared;

/// <summary>Turning vectors in the plane.</summary>
public static class Vector2Extension
{
    /// <summary>Counter-clockwise for positive degrees.</summary>
    public static Vector2 Rotate(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2((vector.X * cos) - (vector.Y * sin), (vector.X * sin) + (vector.Y * cos));
    }
}
