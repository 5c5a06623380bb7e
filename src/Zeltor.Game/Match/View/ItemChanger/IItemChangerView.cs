namespace Zeltor.Match.View;

/// <summary>An item that has come into the buffer, at an index or at -1 for none.</summary>
public sealed record ItemChangerViewItemAddedEventArgs(int Index, Sprite? ItemSprite, int ItemLevel, string ItemName);

/// <summary>The buffered items, fanned out around the player's body.</summary>
public interface IItemChangerView
{
    /// <summary>Gives the item's index in the buffer.</summary>
    event Action<int>? OnBufferedCellClicked;

    void AddBufferCell(ItemChangerViewItemAddedEventArgs args);

    void RemoveBufferCell(int removedIndex);

    void RemoveAllBufferCells();

    /// <summary>Follows the body; both values are in screen pixels.</summary>
    void UpdateContainer(Vector2 position, float radius);
}
