namespace Zeltor.Match.Battle;

/// <summary>How the safe zone shrinks and hurts. Times are seconds, and its events carry at most 127.</summary>
public sealed record BRZoneSettings
{
    /// <summary>The <see cref="ZoneReductionCount"/> of a zone that has no last circle.</summary>
    public const int Endless = -1;

    /// <summary>
    /// Each circle's radius as a share of the one before, the first of the circle inscribed in the level. The last
    /// entry repeats.
    /// </summary>
    public IReadOnlyList<float> ZoneRadiusRatiosInPercents { get; init; } = [];

    /// <summary>How many circles come before the last, which is a point.</summary>
    public int ZoneReductionCount { get; init; }

    /// <summary>The wait before the first circle is announced.</summary>
    public float FirstTimer { get; init; } = 3f;

    public float TimeBeforeZoneStartMoving { get; init; } = 4f;

    public float TimeBeforeLastZone { get; init; } = 40f;

    public float TimeOfZoneMoving { get; init; } = 5f;

    /// <summary>The share of its mass that a body outside loses each second.</summary>
    public float MassLostInPercents { get; init; } = 5f;

    /// <summary>The mass that it loses each second on top.</summary>
    public float MassLostOffset { get; init; } = 1f;

    /// <summary>How much wider than the level the square is around which the zone starts.</summary>
    public float InitialOffset { get; init; } = 20f;

    /// <summary>Seconds from the zone's start until nothing is safe, by which a match is as good as over; none for an
    /// endless zone.</summary>
    public float? ClosingTime => ZoneReductionCount == Endless
        ? null
        : FirstTimer + (ZoneReductionCount * (TimeBeforeZoneStartMoving + TimeOfZoneMoving)) + TimeBeforeLastZone
            + TimeOfZoneMoving;

    /// <summary>The factor by which the zone shrinks when it has shrunk some times already.</summary>
    public float GetRadiusRatio(int reductionsDone) => ZoneRadiusRatiosInPercents is { Count: > 0 } ratios
        ? ratios[Math.Min(reductionsDone, ratios.Count - 1)] * 0.01f
        : 1f;

    public float GetMassLossPerSecond(float mass) => MassLostOffset + (mass * MassLostInPercents * 0.01f);

    /// <summary>
    /// The seconds in which a body outside the zone goes from the heaviest mass to the least that it keeps, when
    /// nothing but the zone drains it; none if the zone never kills.
    /// </summary>
    public float? GetLongestDrain(float heaviest, float least)
    {
        var (offset, share) = (MassLostOffset, MassLostInPercents * 0.01f);
        if (share <= 0f)
        {
            return offset > 0f ? MathF.Max(heaviest - least, 0f) / offset : null;
        }

        // The mass falls as m' = -(offset + share m), towards -offset / share.
        var floor = offset / share;
        return MathF.Log((heaviest + floor) / (least + floor)) / share;
    }
}
