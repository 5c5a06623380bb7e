namespace Zeltor.NPC;

/// <summary>
/// A range of compass headings: degrees clockwise from up, from 0 to 360. It runs clockwise from its start to its end.
/// </summary>
public readonly record struct PerceptionArc(float StartAngle, float EndAngle)
{
    public const float FullTurn = 360f;

    /// <summary>Whether the arc passes through up. The other members are for arcs that do not.</summary>
    public bool Wraps => StartAngle > EndAngle;

    public static PerceptionArc Around(Vector2 direction, float width)
    {
        var heading = ClampAngle(MathF.Atan2(direction.X, direction.Y) * Scalar.RadiansToDegrees);
        return new PerceptionArc(ClampAngle(heading - (width / 2f)), ClampAngle(heading + (width / 2f)));
    }

    public static Vector2 DirectionOf(float heading) => Vectors.FromAngle(90f - heading);

    /// <summary>The same heading from 0 to 360, for an angle less than a turn out of that range.</summary>
    /// <remarks>A remainder would cost more than the rest of the arc.</remarks>
    public static float ClampAngle(float angle) =>
        angle < 0f ? angle + FullTurn : angle >= FullTurn ? angle - FullTurn : angle;

    public float GetAbsAngularWidth() => EndAngle - StartAngle;

    public bool IsStartAngleOfThisArcContainsInOther(PerceptionArc other) => other.Surrounds(StartAngle);

    public bool IsEndAngleOfThisArcContainsInOther(PerceptionArc other) => other.Surrounds(EndAngle);

    public override string ToString() => $"Start angle <{StartAngle}>; End angle <{EndAngle}>";

    private bool Surrounds(float angle) => StartAngle < angle && angle < EndAngle;
}
