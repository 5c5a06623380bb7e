namespace Zeltor.Match.Abilities;

/// <summary>The kinds of item. Two items of one kind cannot be active at once.</summary>
public enum InventoryItemType
{
    SlowTrap = 0,
    SplitTrap = 1,
    BeatOutMassBullet = 2,
    PushBullet = 3,
    Immortal = 4,
    Invisibility = 5,
    Langolier = 6,
    Merge = 7,
    Dash = 8,
    ShockWave = 9,
}
