namespace Zeltor.Net;

/// <summary>One inventory cell, known only to its player.</summary>
public sealed class InventoryCellData : NetObject
{
    public static readonly NetLayout Meta = new(41);

    private static readonly IntProperty _cellState =
        Meta.Int(nameof(CellState), bits: 3, audience: Audience.ControllerOnly);
    private static readonly IntProperty _itemId = Meta.Int(nameof(ItemId), bits: 8, shift: 1, Audience.ControllerOnly);
    private static readonly IntProperty _totalNumberOfUse =
        Meta.Int(nameof(TotalNumberOfUse), bits: 4, audience: Audience.ControllerOnly);
    private static readonly IntProperty _remainNumberOfUse =
        Meta.Int(nameof(RemainNumberOfUse), bits: 4, audience: Audience.ControllerOnly);
    private static readonly FloatProperty _totalTime =
        Meta.Float(nameof(TotalTime), new FloatRange(0, 25, bits: 8, pack: 10), Audience.ControllerOnly);

    /// <summary>0 locked, 1 empty, 2 ready to use, 3 blocked, 4 active.</summary>
    public int CellState { get => Get(_cellState); set => Set(_cellState, value); }

    /// <summary>The item's network id; -1 for none.</summary>
    public int ItemId { get => Get(_itemId); set => Set(_itemId, value); }

    public int TotalNumberOfUse { get => Get(_totalNumberOfUse); set => Set(_totalNumberOfUse, value); }

    public int RemainNumberOfUse { get => Get(_remainNumberOfUse); set => Set(_remainNumberOfUse, value); }

    /// <summary>The duration of the active timed item, in seconds.</summary>
    public float TotalTime { get => Get(_totalTime); set => Set(_totalTime, value); }
}
