namespace Zeltor.Match.Abilities;

/// <summary>What an inventory cell holds, and whether it may be used.</summary>
public enum PlayerInventoryCellState
{
    /// <summary>The avatar has no slot here.</summary>
    Locked = 0,
    Empty = 1,
    ContainsItemReadyToUse = 2,

    /// <summary>An item of the same kind is active in another cell.</summary>
    ContainsItemButBlocked = 3,
    ContainsActiveItem = 4,
}
