namespace Zeltor.Match.Abilities;

/// <summary>When and where supply drops fall during one stage of the match. Times are in game seconds.</summary>
public sealed record DropSpawnStageSettings
{
    public bool IsNeedSpawnDrop { get; init; } = true;

    /// <summary>From the start of a cycle until the alert area begins to shrink.</summary>
    public float DropSpawnDelay { get; init; } = 15f;

    /// <summary>The most that chance adds to the delay.</summary>
    public float DropSpawnMaxAdditionalTime { get; init; } = 15f;

    /// <summary>How long the alert area stands before it shrinks; at most the delay.</summary>
    public float DropAlertTime { get; init; } = 10f;

    /// <summary>How long the alert area takes to shrink onto the landing point.</summary>
    public float ZoneDisappearTime { get; init; } = 2.5f;

    /// <summary>Of the alert area, in world units.</summary>
    public float DropRadius { get; init; } = 10f;
}
