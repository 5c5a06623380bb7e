using Zeltor.Match.Abilities;
using static Zeltor.Match.Abilities.PlayerInventoryCellState;

namespace Zeltor.Match.View;

/// <summary>One cell of the inventory bar: its item, the uses left, and the time while it is active.</summary>
public sealed class InventoryCell : Component
{
    private const int EmptyItemLevel = 0;
    private const int UpgradedItemLevel = 2;

    private UISettings _uiSettings = null!;
    private int _remainNumberOfUse;

    /// <summary>Raised only while the item is ready.</summary>
    public event Action? OnCellClicked;

    public required Button CellButton { get; init; }

    public required OpacityGroup MainCanvasGroup { get; init; }

    /// <summary>Over all that only a cell with an item shows.</summary>
    public required OpacityGroup ItemCanvasGroup { get; init; }

    public required Image BackgroundLevelImage { get; init; }

    public required Image PickUpImage { get; init; }

    public required InventoryCellTimer Timer { get; init; }

    public required OpacityGroup BlockedItemImageCanvasGroup { get; init; }

    public required OpacityGroup SelectedImageCanvasGroup { get; init; }

    /// <summary>One marker for each use that is left.</summary>
    public required IReadOnlyList<Node> UseCountPointers { get; init; }

    public PlayerInventoryCellState State { get; private set; }

    public bool IsButtonActive => State == ContainsItemReadyToUse;

    public bool IsCellCanBePressed => IsButtonActive;

    public void SetActive(bool isActive) => Node.IsActive = isActive;

    public void Setup(UISettings uiSettings)
    {
        _uiSettings = uiSettings;
        Timer.Setup(uiSettings);
        RemoveItemSprite();
    }

    public void SetState(PlayerInventoryCellState state)
    {
        State = state;
        CellButton.IsEnabled = IsButtonActive;

        // A locked cell gives up its room, so that the open ones stay next to the split button.
        Node.Get<UIRect>().IgnoresLayout = state == Locked;
        UIUtility.SetActiveCanvasGroup(MainCanvasGroup, state != Locked);
        UIUtility.SetActiveCanvasGroup(ItemCanvasGroup, state is not (Locked or Empty));
        UIUtility.SetActiveCanvasGroup(BlockedItemImageCanvasGroup, state == ContainsItemButBlocked);
        Timer.SetRunning(state == ContainsActiveItem);
    }

    public void SetItemSprite(Sprite? pickUpSprite) => PickUpImage.Sprite = pickUpSprite;

    public void SetItemLevel(int level) => BackgroundLevelImage.Sprite =
        level == UpgradedItemLevel ? _uiSettings.InventoryLevel2Sprite : _uiSettings.InventoryLevel1Sprite;

    public void RemoveItemSprite()
    {
        SetItemSprite(_uiSettings.InventoryCellEmptyItemSprite);
        SetItemLevel(EmptyItemLevel);
    }

    public void SetButtonActive(bool isActive) => CellButton.IsEnabled = isActive;

    public void EnableButton(bool isEnabled) => SetButtonActive(isEnabled);

    /// <summary>The total is not shown; the markers count what is left.</summary>
    public void SetTotalNumberOfUse(int totalNumberOfUse) => SetRemainNumberOfUse(_remainNumberOfUse);

    public void SetRemainNumberOfUse(int remainNumberOfUse)
    {
        _remainNumberOfUse = remainNumberOfUse;
        for (var i = 0; i < UseCountPointers.Count; i++)
        {
            UseCountPointers[i].IsActive = i < remainNumberOfUse;
        }
    }

    public void SetSelected(bool isSelected) => UIUtility.SetActiveCanvasGroup(SelectedImageCanvasGroup, isSelected);

    public void UpdateTotalTime(float totalTime) => Timer.SetTotalTime(totalTime);

    protected override void OnWake() => CellButton.Clicked += () =>
    {
        if (IsButtonActive)
        {
            GameLogger.Debug("InventoryCell InventoryCell clicked");
            OnCellClicked?.Invoke();
        }
    };
}
