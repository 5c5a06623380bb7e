/*
 * Shows up to five buffered items as cells around the player's body, with the item's buffer index
 * as its slot. Adding or removing a cell empties the slot, picks a remaining cell as anchor and
 * spreads the cells evenly from there, while a drawer for each cell runs its flight.
 * UpdateContainer moves the cells' shared parent, so their own positions stay relative to the
 * body. A press comes up from the cell as an event and goes out as a slot index.
 */
namespace Zeltor.Match.View;

/// <inheritdoc cref="IItemChangerView"/>
public sealed class ItemChangerView : Zeltor.View, IItemChangerView
{
    private const float SmoothDampTime = 0.1f;
    private const int SlotCount = 5;

    [Inject] private readonly ItemChangerViewSettings _settings = null!;
    [Inject] private readonly UISettings _uiSettings = null!;

    /// <summary>
    /// A null entry is a free slot. Cells flying home are no longer in here.
    /// </summary>
    private readonly ItemChangerBufferCellDrawer?[] _bufferCellDrawers = new ItemChangerBufferCellDrawer?[SlotCount];
    /// <summary>
    /// SmoothDamp carries its speed from one call to the next in this field, so nothing else should
    /// write to it.
    /// </summary>
    private Vector2 _smoothDampVelocity;

    public event Action<int>? OnBufferedCellClicked;

    public required Template<ItemChangerBufferCell> ItemChangerBufferCellPrefab { get; init; }

    /// <summary>Moves with the body, and holds the cells and their lines.</summary>
    public required Node BufferContainer { get; init; }

    /// <summary>
    /// The lowest occupied slot, which need not be the oldest cell.
    /// </summary>
    private ItemChangerBufferCellDrawer? FirstDrawer => Array.Find(_bufferCellDrawers, drawer => drawer is not null);

    public void AddBufferCell(ItemChangerViewItemAddedEventArgs args)
    {
        // An index of -1, or one past the last slot, leaves the cells as they are.
        if (!IsSlot(args.Index))
        {
            return;
        }

        // An item that arrives in an occupied slot sends the old cell home first.
        Release(args.Index);
        // Picked after the release, so that a departing cell cannot be the anchor, and before the
        // new drawer is stored, since that one's EndPosition is still zero and would pull the
        // whole ring onto the centre.
        var first = FirstDrawer;
        _bufferCellDrawers[args.Index] = new ItemChangerBufferCellDrawer(_settings, CreateLine(), CreateCell(args));
        PlaceAll(first);
    }

    public void RemoveBufferCell(int removedIndex)
    {
        if (IsSlot(removedIndex))
        {
            Release(removedIndex);
            // The remaining cells close the gap; with none left there is nothing to place.
            PlaceAll(FirstDrawer);
        }
    }

    public void RemoveAllBufferCells()
    {
        for (var index = 0; index < SlotCount; index++)
        {
            Release(index);
        }
    }

    public void UpdateContainer(Vector2 position, float radius)
    {
        var (current, target) = (BufferContainer.Position, Engine.UI.FromScreen(position));
        BufferContainer.Position = new Vector2(
            Scalar.SmoothDamp(current.X, target.X, ref _smoothDampVelocity.X, SmoothDampTime, Clock.DeltaTime),
            Scalar.SmoothDamp(current.Y, target.Y, ref _smoothDampVelocity.Y, SmoothDampTime, Clock.DeltaTime));
        foreach (var drawer in _bufferCellDrawers)
        {
            // The radius comes in screen pixels, and dividing by the UI scale gives the UI units
            // that the drawers reckon in.
            drawer?.UpdateCenterOffset(radius / Engine.UI.Scale);
        }
    }

    /// <summary>Where one more cell would go: a random point with none out, else the next of one more even places.</summary>
    public Vector2 GetNewPosition()
    {
        // With three cells out, the next place is 360 * 3 / 4 = 270 degrees round from the first
        // cell's.
        var (first, count) = (FirstDrawer, _bufferCellDrawers.Count(drawer => drawer is not null));
        return first is null
            ? Engine.Random.Direction() * _settings.CellDistanceFromCenter
            : first.EndPosition.Rotated(360f * count / (count + 1));
    }

    /// <summary>The first free slot, or -1.</summary>
    public int GetEmptyIndex() => Array.IndexOf(_bufferCellDrawers, null);

    /// <summary>The first level's background for level 1, the second's for any other.</summary>
    public Sprite? GetCellBackgroundSprite(int level) =>
        level == 1 ? _uiSettings.InventoryLevel1Sprite : _uiSettings.InventoryLevel2Sprite;

    private static bool IsSlot(int index) => index is >= 0 and < SlotCount;

    private Image CreateLine()
    {
        var line = BufferContainer.AddChild("Line");
        // The dot sprite sets the line's thickness; the length starts at zero and is set by the
        // drawer.
        line.Add(new UIRect { SizeDelta = Engine.Sprites.SizeOf(_settings.DotSprite) with { X = 0f } });
        return line.Add(
            new Image { Sprite = _settings.DotSprite, Color = _settings.ItemCellLineColor, Mode = ImageMode.Tile });
    }

    private ItemChangerBufferCell CreateCell(ItemChangerViewItemAddedEventArgs args)
    {
        var cell = Engine.Spawn(ItemChangerBufferCellPrefab, BufferContainer);
        cell.SetActive(false);
        cell.SetItemSprite(args.ItemSprite);
        cell.SetBackgroundSprite(GetCellBackgroundSprite(args.ItemLevel));
        cell.SetItemName(args.ItemName);
        cell.OnBufferCellClicked += BufferCell_OnBufferCellClicked;
        return cell;
    }

    // A press on a cell that no slot holds any more counts for the first slot.
    private void BufferCell_OnBufferCellClicked(object? sender, EventArgs args)
    {
        if (sender is ItemChangerBufferCell cell)
        {
            OnBufferedCellClicked?.Invoke(Math.Max(0, Array.FindIndex(_bufferCellDrawers, drawer => drawer?.Cell == cell)));
        }
    }

    private void Release(int index)
    {
        if (_bufferCellDrawers[index] is { } drawer)
        {
            // The drawer finishes the flight and destroys its nodes by itself, so the slot can be
            // filled again at once. Having left the array, it gets no more radius updates and
            // keeps the last one.
            drawer.MoveBack();
            drawer.Cell.OnBufferCellClicked -= BufferCell_OnBufferCellClicked;
        }

        _bufferCellDrawers[index] = null;
    }

    /// <summary>Spreads the cells evenly from one that keeps its place, or else from a random point.</summary>
    private void PlaceAll(ItemChangerBufferCellDrawer? first)
    {
        // False sorts before true, so the anchor comes first and the others follow in slot order.
        var drawers = _bufferCellDrawers.OfType<ItemChangerBufferCellDrawer>()
            .OrderBy(other => other != first)
            .ToList();
        var start = first?.EndPosition ?? (Engine.Random.Direction() * _settings.CellDistanceFromCenter);
        for (var i = 0; i < drawers.Count; i++)
        {
            // The anchor has i = 0 and keeps its place; with three cells the others go to 120 and
            // 240 degrees from it.
            drawers[i].MoveToNewPosition(start.Rotated(360f * i / drawers.Count));
        }
    }
}
