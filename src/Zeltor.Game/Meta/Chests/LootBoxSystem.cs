using Zeltor.Analytics;
using Zeltor.Client;
using Zeltor.EventJournal;
using Zeltor.Meta;
using Zeltor.UI;

namespace Zeltor.LootBox;

/// <summary>
/// The client's one entry to the account's chests: the server owns them, so every change is a request followed by
/// the server's record or a reload.
/// </summary>
public sealed class LootBoxSystem
{
    private readonly LootBoxesWebModule _requests;
    private readonly LootBoxDataContainer _lootBoxes;
    private readonly LootBoxUiDataContainer _looks;
    private readonly LootBoxParametersDataContainer _parameters;
    private readonly LootBoxesDataMapper _lootBoxesMapper;
    private readonly LootBoxParametersDataMapper _parametersMapper;
    private readonly MetaItemDataMapper _itemsMapper;
    private readonly LootBoxSaveModule _saveModule;
    private readonly LootBoxesTimeHandler _timeHandler;
    private readonly UIManager _uiManager;
    private readonly TaskManager _taskManager;
    private readonly AccountDataHolder _account;
    private readonly IAnalyticsSystem _analyticsSystem;
    private readonly Clock _clock;
    private bool _isGameEventEndedLootBoxesShowing;

    public LootBoxSystem(
        LootBoxesWebModule requests,
        LootBoxDataContainer lootBoxes,
        LootBoxUiDataContainer looks,
        LootBoxParametersDataContainer parameters,
        LootBoxesDataMapper lootBoxesMapper,
        LootBoxParametersDataMapper parametersMapper,
        MetaItemDataMapper itemsMapper,
        LootBoxSaveModule saveModule,
        LootBoxesTimeHandler timeHandler,
        UIManager uiManager,
        TaskManager taskManager,
        AccountDataHolder account,
        IAnalyticsSystem analyticsSystem,
        Clock clock)
    {
        _requests = requests;
        _lootBoxes = lootBoxes;
        _looks = looks;
        _parameters = parameters;
        _lootBoxesMapper = lootBoxesMapper;
        _parametersMapper = parametersMapper;
        _itemsMapper = itemsMapper;
        _saveModule = saveModule;
        _timeHandler = timeHandler;
        _uiManager = uiManager;
        _taskManager = taskManager;
        _account = account;
        _analyticsSystem = analyticsSystem;
        _clock = clock;
        _saveModule.Prepare();
        _timeHandler.OnTimerExpired += TimeHandler_OnTimerExpired;
    }

    /// <summary>A chest's opening timer ran out. The record is as it was; a reload shows the chest ready.</summary>
    public event Action<LootBoxData>? OnLootBoxTimeExpired;

    /// <summary>False from a timer's end until the next load, so that whoever shows the chests reloads them.</summary>
    public bool IsBoxesUpdatedAfterTimeExpired { get; private set; }

    /// <summary>The chest mapper looks the ranges up, so these load first.</summary>
    public void LoadLootBoxParameters(Action<bool>? successCallback, bool needHoldOn)
    {
        ShowHoldOn(needHoldOn);
        _requests.GetLootBoxParameters(response =>
        {
            HideHoldOn(needHoldOn);
            if (response.IsSuccess)
            {
                _parameters.SetParameters(_parametersMapper.Map(response.Data));
            }

            successCallback?.Invoke(response.IsSuccess);
        });
    }

    public void LoadLootBoxes(Action<bool>? successCallback, bool needHoldOn)
    {
        ShowHoldOn(needHoldOn);
        _requests.GetAllLootBoxes(response =>
        {
            HideHoldOn(needHoldOn);
            if (response.IsSuccess)
            {
                _lootBoxes.SetLootBoxes(_lootBoxesMapper.Map(response.Data));
                _timeHandler.HandleTimers(_lootBoxes.GetLootBoxesData());
                IsBoxesUpdatedAfterTimeExpired = true;
            }

            successCallback?.Invoke(response.IsSuccess);
        });
    }

    public IReadOnlyList<LootBoxData?> GetLootBoxesData() => _lootBoxes.GetLootBoxesData();

    public bool IsContainerFull() => _lootBoxes.IsContainerFull();

    public int GetNumberOfLootBoxesInInventory() => _lootBoxes.GetNumberOfLootBoxes();

    public void StartOpeningLootBox(LootBoxData lootBox, Action<bool, LootBoxData?>? callback)
    {
        _uiManager.ShowHoldOnView();
        _requests.PostStartOpeningLootBox(lootBox.Uid, response =>
        {
            _uiManager.HideHoldOnView();
            if (!response.IsSuccess || _lootBoxesMapper.Map(response.Data) is not { } opening)
            {
                callback?.Invoke(false, null);
                return;
            }

            LogLootBoxEvent(AnalyticsLootBoxState.StartOpening, lootBox.LootBoxType, lootBox, null);
            _lootBoxes.ReplaceData(opening);
            _timeHandler.HandleTimers(_lootBoxes.GetLootBoxesData());
            callback?.Invoke(true, opening);
        });
    }

    /// <summary>The server decides what it costs from the chest's state: nothing once ready.</summary>
    public void OpenLootBox(
        LootBoxData lootBox, Action<DataResponse<BoxRewardResponseDTO>, MetaItemData[]?>? callback)
    {
        _uiManager.ShowHoldOnView();
        _requests.PostOpenLootBox(lootBox.Uid, response =>
        {
            if (!response.IsSuccess)
            {
                _uiManager.HideHoldOnView();
                callback?.Invoke(response, null);
                return;
            }

            LogOpening(lootBox);
            ApplyReward(response, callback);
        });
    }

    /// <summary>Opens at once a chest that the account is owed, such as one of an ended game event.</summary>
    public void GenerateAndOpenLootBox(
        LootBoxType type, Action<DataResponse<BoxRewardResponseDTO>, MetaItemData[]?>? callback)
    {
        _uiManager.ShowHoldOnView();
        _requests.GenerateAndOpenLootBox(type, response =>
        {
            if (!response.IsSuccess)
            {
                _uiManager.HideHoldOnView();
                callback?.Invoke(response, null);
                return;
            }

            ApplyReward(response, callback);
        });
    }

    /// <summary>Asks before a shop chest is bought, showing what chests of its kind hold.</summary>
    public void ShowShopBuyConfirmationPopup(
        LootBoxUiData lootBoxUiData, int hardPrice, Action? acceptCallback, Action? declineCallback)
    {
        if (_parameters.GetParameters(lootBoxUiData.LootBoxType) is not { } parameters)
        {
            GameLogger.Error("LootBoxSystem, ShowShopBuyConfirmationPopup: There is no params for type "
                + $"'{lootBoxUiData.LootBoxType}'");
            return;
        }

        _uiManager.ShowScreen(
            UIPopupScreenId.ConfirmShopBuyLootBox,
            new ConfirmShopBuyLootBoxUiPopupProperties(
                acceptCallback, declineCallback, lootBoxUiData, parameters, hardPrice));
    }

    /// <summary>Plays the chest's opening and reveals what it held.</summary>
    public void ShowLootBoxRewardPopup(
        LootBoxUiData lootBoxUiData,
        IReadOnlyList<MetaItemData> items,
        AnalyticsItemGainedType itemGainedType,
        Action? closeCallback) => _uiManager.ShowPopupScreen(
        UIPopupScreenId.LootBoxReward,
        new LootBoxRewardPopupScreenProperties(lootBoxUiData.LootBoxType, items, itemGainedType, closeCallback));

    /// <summary>By the chest type's wire text, as a product or a reward names it.</summary>
    public void ShowLootBoxRewardPopup(
        string? lootBoxId,
        IReadOnlyList<MetaItemData> items,
        AnalyticsItemGainedType itemGainedType,
        Action? closeCallback)
    {
        if (_looks.GetLootBoxUiData(lootBoxId) is { } look)
        {
            ShowLootBoxRewardPopup(look, items, itemGainedType, closeCallback);
        }
        else
        {
            GameLogger.Error(
                $"LootBoxSystem: Unable to display LootBoxRewardPopup. Not found UIData for <{lootBoxId}>");
        }
    }

    /// <summary>A chest among rewards, with what it held.</summary>
    public void ShowLootBoxRewardPopup(
        LootBoxItemData lootBox, AnalyticsItemGainedType itemGainedType, Action? closeCallback)
    {
        if (lootBox.LootBoxUiData is { } look)
        {
            ShowLootBoxRewardPopup(look, lootBox.Items, itemGainedType, closeCallback);
        }
        else
        {
            ShowLootBoxRewardPopup(lootBox.ItemId, lootBox.Items, itemGainedType, closeCallback);
        }
    }

    /// <summary>One popup after another, in order; the callback runs when the last has closed.</summary>
    public void ShowLootBoxRewardPopup(
        IReadOnlyList<LootBoxItemData> lootBoxes, AnalyticsItemGainedType itemGainedType, Action? closeCallback) =>
        ShowNextLootBoxRewardPopup(lootBoxes, 0, itemGainedType, closeCallback);

    /// <summary>Keeps an ended game event's chests on the device until each has been opened.</summary>
    public void SaveLootBoxesFromGameEventEnded(IReadOnlyList<MetaItemData>? items) => _saveModule.Save(items);

    /// <summary>
    /// Opens the saved event chests one after another, each through its reward popup, and then calls back; at once
    /// when none are saved. A chest leaves the file as soon as the server has opened it, so whatever is still there
    /// after the game was closed has not been paid.
    /// </summary>
    public void GenerateAndOpenLootBoxesFromSaved(Action? completeCallback)
    {
        if (_saveModule.Load() is not { Count: > 0 } items)
        {
            completeCallback?.Invoke();
            return;
        }

        _isGameEventEndedLootBoxesShowing = true;
        OpenNextSavedLootBox([.. items], completeCallback);
    }

    /// <summary>
    /// The menu's link for event chests saved but not yet opened, such as those of a game that was closed meanwhile:
    /// shows them in the event-ended popup, which opens them when it is closed.
    /// </summary>
    public void ShowGameEventEndedPopupIfNeeded(Action? completeCallback)
    {
        if (_isGameEventEndedLootBoxesShowing)
        {
            GameLogger.Error("LootBoxSystem, ShowGameEventEndedPopupIfNeeded: Try show popup when one already exist!");
            return;
        }

        if (_saveModule.Load() is not { Count: > 0 } items)
        {
            completeCallback?.Invoke();
            return;
        }

        var entry = new GameEventEndedEventJournalItemData(0, "", [], items);
        _uiManager.ShowPopupScreen(
            UIPopupScreenId.GameEventEnded,
            new GameEventEndedUiPopupScreenProperties(
                entry,
                closeAllScreensCallback: completeCallback,
                closeScreenCallback: () => _uiManager.ClosePopupScreen(UIPopupScreenId.GameEventEnded)));
    }

    /// <summary>Served only in development.</summary>
    public void AddDebugLootBox(Action<bool>? callback)
    {
        _uiManager.ShowHoldOnView();
        _requests.AddDebugLootBox(response =>
        {
            _uiManager.HideHoldOnView();
            callback?.Invoke(response.IsSuccess);
        });
    }

    /// <summary>Reports what happened to a slot, in a transaction of its own unless one is given.</summary>
    public void LogLootBoxEvent(
        AnalyticsLootBoxState state, LootBoxType type, LootBoxData? lootBox, string? transactionUid)
    {
        if (string.IsNullOrEmpty(transactionUid))
        {
            transactionUid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        }

        _analyticsSystem.LogChestSlotStateEvent(
            transactionUid,
            state,
            chestName: state == AnalyticsLootBoxState.FullSlots ? "empty" : WireText.Of(type),
            freeSlots: LootBoxDataContainer.MaxLootBoxesInContainer - _lootBoxes.GetNumberOfLootBoxes(),
            _lootBoxes.GetLootBoxesData(),
            chestTimeSeconds: lootBox is null ? 0 : (int)(_clock.UnscaledTime - lootBox.ExpiresAtUnscaledTime));
    }

    private void LogOpening(LootBoxData lootBox)
    {
        var transactionUid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        var state = lootBox.LootBoxState switch
        {
            LootBoxState.Opened => AnalyticsLootBoxState.OpenFree,
            LootBoxState.Opening => AnalyticsLootBoxState.OpenSpeedUp,
            _ => AnalyticsLootBoxState.OpenInstant,
        };
        if (state != AnalyticsLootBoxState.OpenFree)
        {
            _analyticsSystem.LogItemGainedLootBoxEvent(
                transactionUid,
                AnalyticsItemGainedSourceType.HardPurchase,
                AnalyticsItemGainedType.ChestSpeedUp,
                WireText.Of(state),
                lootBoxesAmount: 1,
                lootBoxesTotalAmount: 1,
                new ItemPayment(AnalyticsItemGainedCurrencyType.Hard, lootBox.PurchaseData.HardPrice),
                gameEventUid: null,
                GameEventType.DefaultMultiPlayer,
                gameEventRewardStep: 0);
        }

        LogLootBoxEvent(state, lootBox.LootBoxType, lootBox, transactionUid);
    }

    // The slots are reloaded before the reward shows, so that the chest opened is gone from them by then; a failed
    // reload is put to the player with a retry.
    private void ApplyReward(
        DataResponse<BoxRewardResponseDTO> response,
        Action<DataResponse<BoxRewardResponseDTO>, MetaItemData[]?>? callback) => _taskManager.Start(
        () =>
        {
            _uiManager.HideHoldOnView();
            _account.SetMateria(response.Data.Soft ?? _account.Materia);
            _account.SetCatalyst(response.Data.Hard ?? _account.Catalyst);
            callback?.Invoke(response, _itemsMapper.Map(response.Data.MetaItemsDto));
        },
        ParallelBlock.Create(ConsistentBlock.Create(complete => LoadLootBoxes(complete, needHoldOn: false))));

    private void ShowNextLootBoxRewardPopup(
        IReadOnlyList<LootBoxItemData> lootBoxes, int index, AnalyticsItemGainedType itemGainedType,
        Action? closeCallback)
    {
        if (index >= lootBoxes.Count)
        {
            closeCallback?.Invoke();
            return;
        }

        ShowLootBoxRewardPopup(
            lootBoxes[index],
            itemGainedType,
            () => ShowNextLootBoxRewardPopup(lootBoxes, index + 1, itemGainedType, closeCallback));
    }

    private void OpenNextSavedLootBox(List<MetaItemData> items, Action? completeCallback)
    {
        while (items is [var first, ..])
        {
            if (first.ItemCount > 0)
            {
                first.ItemCount--;
                OpenSavedLootBox(first, items, completeCallback);
                return;
            }

            _saveModule.Remove(first);
            items.RemoveAt(0);
        }

        _isGameEventEndedLootBoxesShowing = false;
        completeCallback?.Invoke();
    }

    // Only a chest whose looks are known is read back from the file.
    private void OpenSavedLootBox(MetaItemData item, List<MetaItemData> items, Action? completeCallback)
    {
        var look = item.LootBoxUiData!;
        GenerateAndOpenLootBox(look.LootBoxType, (_, rewards) =>
        {
            if (rewards is null)
            {
                _uiManager.ShowDialog(
                    UIDialogScreenId.MetaServerError,
                    new UIDialogParameters(() => OpenSavedLootBox(item, items, completeCallback)));
                return;
            }

            _saveModule.Remove(item);
            if (rewards.Length == 0)
            {
                // The server owed no such chest any more: it was paid when an earlier showing of its entry opened it.
                GameLogger.Warning($"LootBoxSystem: the saved chest <{look}> was opened before, and is let go");
                OpenNextSavedLootBox(items, completeCallback);
                return;
            }

            ShowLootBoxRewardPopup(
                look,
                rewards,
                AnalyticsItemGainedType.InstantEventChest,
                () => OpenNextSavedLootBox(items, completeCallback));
        });
    }

    private void TimeHandler_OnTimerExpired(LootBoxData lootBox)
    {
        IsBoxesUpdatedAfterTimeExpired = false;
        OnLootBoxTimeExpired?.Invoke(lootBox);
    }

    private void ShowHoldOn(bool needHoldOn)
    {
        if (needHoldOn)
        {
            _uiManager.ShowHoldOnView();
        }
    }

    private void HideHoldOn(bool needHoldOn)
    {
        if (needHoldOn)
        {
            _uiManager.HideHoldOnView();
        }
    }
}
