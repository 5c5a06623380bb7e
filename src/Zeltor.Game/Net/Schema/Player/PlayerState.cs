/*
 * Gathers a player's non-body data into one replicated state, with IPlayerState as the view that
 * callers use. Static descriptors tie each nested object's own layout into Meta, and the instance
 * properties wrap those slots on first use. Only MergeTime is a plain value here; the rest is read
 * and changed through the nested objects.
 */
namespace Zeltor.Net;

/// <summary>Everything about a player that is not a body.</summary>
public interface IPlayerState : INetState
{
    InventoryData InventoryData { get; }

    PlayerEffectsData PlayerEffectsData { get; }

    LeaderboardData LeaderboardData { get; }

    IReadOnlyList<InventoryCellData> InventoryCells { get; }

    /// <summary>Whole seconds until the next body may merge.</summary>
    int MergeTime { get; set; }

    BulletPointer BulletPointer { get; }

    StaminaData StaminaData { get; }
}

/// <inheritdoc cref="IPlayerState"/>
public sealed class PlayerState() : NetState(Meta), IPlayerState
{
    /// <summary>
    /// Must stay above the descriptors: static initialisers run in textual order, and each one
    /// below calls Meta.
    /// </summary>
    public static readonly StateLayout Meta = new(32);

    private static readonly NestedProperty _inventoryData = Meta.Nested(nameof(InventoryData), InventoryData.Meta);
    private static readonly NestedProperty _playerEffectsData =
        Meta.Nested(nameof(PlayerEffectsData), PlayerEffectsData.Meta);
    private static readonly NestedProperty _leaderboardData =
        Meta.Nested(nameof(LeaderboardData), LeaderboardData.Meta);
    private static readonly NestedProperty _inventoryCells =
        Meta.Array(nameof(InventoryCells), InventoryCellData.Meta, length: 4);
    /// <summary>
    /// With the shift of 1, the 6 bits cover -1 to 62: -1 travels as 0 and 62 as 63.
    /// </summary>
    private static readonly IntProperty _mergeTime = Meta.Int(nameof(MergeTime), bits: 6, shift: 1);
    private static readonly NestedProperty _bulletPointer = Meta.Nested(nameof(BulletPointer), BulletPointer.Meta);
    private static readonly NestedProperty _staminaData = Meta.Nested(nameof(StaminaData), StaminaData.Meta);

    /// <summary>
    /// Built on the first read and then kept, so later reads return the same wrapper.
    /// </summary>
    public InventoryData InventoryData => field ??= Nested<InventoryData>(_inventoryData);

    public PlayerEffectsData PlayerEffectsData => field ??= Nested<PlayerEffectsData>(_playerEffectsData);

    public LeaderboardData LeaderboardData => field ??= Nested<LeaderboardData>(_leaderboardData);

    public IReadOnlyList<InventoryCellData> InventoryCells => field ??= Array<InventoryCellData>(_inventoryCells);

    public int MergeTime { get => Get(_mergeTime); set => Set(_mergeTime, value); }

    public BulletPointer BulletPointer => field ??= Nested<BulletPointer>(_bulletPointer);

    public StaminaData StaminaData => field ??= Nested<StaminaData>(_staminaData);
}
