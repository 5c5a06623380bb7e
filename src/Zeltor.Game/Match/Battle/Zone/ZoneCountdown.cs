namespace Zeltor.Match.Battle;

/// <summary>What the zone's timer counts down to.</summary>
public enum ZoneCountdown
{
    /// <summary>The zone starts to move onto the next circle.</summary>
    Moving,

    /// <summary>The zone has reached the next circle.</summary>
    Shrinking,

    /// <summary>The zone starts to close onto its last point.</summary>
    Closing,

    /// <summary>Nothing is safe any more.</summary>
    Closed,
}
