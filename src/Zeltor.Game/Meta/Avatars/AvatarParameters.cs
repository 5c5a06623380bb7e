namespace Zeltor.Meta;

/// <summary>What an avatar takes into a match.</summary>
public readonly record struct AvatarParameters
{
    /// <summary>Inventory cells that are unlocked.</summary>
    public int ActiveSlotsCount { get; init; }

    public int PassiveSlotsCount { get; init; }
}
