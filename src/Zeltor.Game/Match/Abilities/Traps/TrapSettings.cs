namespace Zeltor.Match.Abilities;

/// <summary>The looks of the traps.</summary>
public sealed class TrapSettings : SettingsRecord
{
    public required Sprite SplitTrapFriendlySprite { get; init; }

    public required Sprite SplitTrapEnemySprite { get; init; }

    public required Sprite SlowTrapFriendlySprite { get; init; }

    public required Sprite SlowTrapEnemySprite { get; init; }
}
