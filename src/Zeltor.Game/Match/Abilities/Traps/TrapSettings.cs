namespace Zeltor.Match.Abilities;

/// <summary>The looks of the traps.</summary>
public sealed class TrapSettings : SettingsRecord
{
    public required Sprite SplitTrapFriendlySprite { get; init; }

    public required Sprite SplitTrapEnemySprite { get; init; }

    public required Sprite SlowTrapFriendlySprite { get; init; }

    public required Sprite SlowTrapEnemySprite { get; init; }

    /// <summary>Seconds between two rings that a foe's trap sends out.</summary>
    public float WarningPeriod { get; init; } = 1f;

    /// <summary>How many times the trap's own width a ring has grown to when it has faded.</summary>
    public float WarningReach { get; init; } = 1.6f;
}
