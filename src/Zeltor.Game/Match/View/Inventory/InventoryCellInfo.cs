namespace Zeltor.Match.View;

/// <summary>A cell's index and the picture of its item.</summary>
public sealed record InventoryCellInfo(int CellIndex, Sprite? CellItemSprite);
