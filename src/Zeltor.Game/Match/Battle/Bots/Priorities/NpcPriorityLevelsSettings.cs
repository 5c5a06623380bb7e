namespace Zeltor.NPC;

/// <summary>
/// Above 0 a bot wants a thing, the higher the more; below 0 it keeps away; at 0 it does not care. The colour is
/// only for the developer's view of the bots.
/// </summary>
public readonly record struct PriorityInfo(int Priority, Color DebugColor = default);

/// <summary>What each kind of thing means to a bot. Tasks tell the kinds apart by level, so all must differ.</summary>
public sealed class NpcPriorityLevelsSettings : SettingsRecord
{
    public required PriorityInfo FoodPriorityInfo { get; init; }

    /// <summary>Other players' traps, and their bullets too.</summary>
    public required PriorityInfo TrapPriorityInfo { get; init; }

    public required PriorityInfo DangerBodyPriorityInfo { get; init; }

    public required PriorityInfo PreyBodyPriorityInfo { get; init; }

    public required PriorityInfo SplitPreyBodyPriorityInfo { get; init; }

    public required PriorityInfo ItemPriorityInfo { get; init; }

    public required PriorityInfo DropPriorityInfo { get; init; }

    public required PriorityInfo DangerBushPriorityInfo { get; init; }

    public required PriorityInfo DangerZonePriorityInfo { get; init; }

    /// <summary>No provider gives it: bullets rate as traps.</summary>
    public PriorityInfo BulletPriorityInfo { get; init; }

    public PriorityInfo NeutralPointInfo { get; init; }

    public required PriorityInfo BombAreaPriorityInfo { get; init; }
}
