using Zeltor.EventJournal;
using Zeltor.LootBox;
using Zeltor.Meta;

namespace Zeltor.UI;

/// <summary>
/// Shows an ended event's rewards and keeps its chests on the device until each has been opened, so that they
/// survive the game being closed. Closing opens them one after another, and only then ends its opener's step.
/// </summary>
public sealed class GameEventEndedPopupScreenController
    : UIPopupScreenController<GameEventEndedPopupScreen, GameEventEndedUiPopupScreenProperties>
{
    [Inject] private readonly LootBoxUiDataContainer _looks = null!;
    [Inject] private readonly LootBoxSystem _lootBoxSystem = null!;
    private readonly List<MetaItemData> _lootBoxesItems = [];

    private static MetaItemType TypeOf(CurrencyItemType type) => type switch
    {
        CurrencyItemType.Hard => MetaItemType.Hard,
        CurrencyItemType.LootBox => MetaItemType.LootBox,
        _ => MetaItemType.Soft,
    };

    protected override void OnStart()
    {
        var items = BuildItems(ScreenProperties?.GameEventEndedEventJournalItemData);
        Screen.Setup([.. items.Where(item => item.ItemCount != 0)]);
        _lootBoxSystem.SaveLootBoxesFromGameEventEnded(_lootBoxesItems);
    }

    protected override void OnShowed() => Screen.OnCloseButtonClicked += Screen_OnCloseButtonClicked;

    protected override void OnHideBegin() => Screen.OnCloseButtonClicked -= Screen_OnCloseButtonClicked;

    private List<MetaItemData> BuildItems(GameEventEndedEventJournalItemData? entry)
    {
        var items = entry?.MetaItemsData is { } metaItems
            ? [.. metaItems]
            : (entry?.CurrencyItemsData ?? []).Select(ToMetaItem).ToList();
        foreach (var item in items.Where(item => item.MetaItemType == MetaItemType.LootBox))
        {
            for (var i = 0; i < item.ItemCount; i++)
            {
                _lootBoxesItems.Add(item);
            }
        }

        return items;
    }

    private MetaItemData ToMetaItem(CurrencyItemData item) => new(
        new MetaItemDTO { MetaItemType = TypeOf(item.CurrencyItemType), ItemId = item.Item, Count = item.Value },
        item.CurrencyItemType == CurrencyItemType.LootBox ? _looks.GetLootBoxUiData(item.Item) : null);

    // The popup closes before the chests open: were the next event's popup to open while this one is still on top,
    // the layer would take it for this one, and it would never show.
    private void Screen_OnCloseButtonClicked()
    {
        var properties = ScreenProperties;
        properties?.CloseScreenCallback?.Invoke();
        _lootBoxSystem.GenerateAndOpenLootBoxesFromSaved(properties?.CloseAllScreensCallback);
    }
}
