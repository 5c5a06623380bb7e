namespace Zeltor.Match.Core;

/// <summary>
/// The size and distance tests that eating, its visuals and the bots share. All read the drawn circle.
/// </summary>
public static class BodyIntersection
{
    /// <summary>How many times larger a radius must be to count as larger.</summary>
    public const float SizeDifferentToEat = 1.1f;

    /// <summary>
    /// The share of the prey's radius by which an attacker's stamina zone reaches beyond its own edge.
    /// </summary>
    public const float StaminaZoneRadiusRatio = 0.8f;

    /// <summary>Whether the second body's centre lies inside the first body.</summary>
    public static bool IsFirstBodyIntersectSecond(IBody firstBody, IBody secondBody) =>
        AreCloserThan(firstBody, secondBody, firstBody.Radius);

    public static bool IsFirstBodyIntersectSecondStaminaZone(IBody firstBody, IBody secondBody) =>
        AreCloserThan(firstBody, secondBody, firstBody.Radius + (StaminaZoneRadiusRatio * secondBody.Radius));

    public static bool IsFirstBodyLargerSecond(IBody firstBody, IBody secondBody) =>
        firstBody.Radius > secondBody.Radius * SizeDifferentToEat;

    public static bool IsFirstBodyLargerAndIntersectSecond(IBody firstBody, IBody secondBody) =>
        IsFirstBodyLargerSecond(firstBody, secondBody) && IsFirstBodyIntersectSecond(firstBody, secondBody);

    public static bool IsBodiesAlmostEquals(IBody firstBody, IBody secondBody) =>
        !IsFirstBodyLargerSecond(firstBody, secondBody) && !IsFirstBodyLargerSecond(secondBody, firstBody);

    private static bool AreCloserThan(IBody first, IBody second, float distance) =>
        Vector2.DistanceSquared(first.Position, second.Position) < distance * distance;
}
