namespace Zeltor.NPC;

/// <summary>Which headings a thing covers in the eyes of a bot.</summary>
public static class PerceptionPointsMath
{
    private const float OverlapAngleWidth = 45f;
    private const float EmpiricalDangerAngle = 200f;
    private const float MaxDangerZoneAngleWidth = 330f;

    /// <param name="offset">From the bot's centre to the circle's.</param>
    /// <param name="radius">The circle's radius.</param>
    /// <param name="botRadius">The radius of the bot's body.</param>
    public static PerceptionArc ArcOfCircle(Vector2 offset, float radius, float botRadius)
    {
        var distance = offset.Length();
        var width = distance >= radius ? AngleSubtended(radius, distance)
            : distance > botRadius ? PerceptionArc.FullTurn - AngleSubtended(botRadius, distance)
            : OverlapAngleWidth;
        return PerceptionArc.Around(offset, width);
    }

    /// <summary>The way out of the safe zone, which looks wider the farther the bot has strayed.</summary>
    public static PerceptionArc ArcOfDangerZone(Vector2 fromZoneCenter, float zoneRadius)
    {
        var width = zoneRadius > 0f ? fromZoneCenter.Length() / zoneRadius * EmpiricalDangerAngle : float.MaxValue;
        return PerceptionArc.Around(fromZoneCenter, MathF.Min(width, MaxDangerZoneAngleWidth));
    }

    private static float AngleSubtended(float radius, float distance) =>
        2f * MathF.Asin(radius / distance) * Scalar.RadiansToDegrees;
}
