/*
 * Connects the event lobby's screen to the game events system, the account, analytics and the
 * menu's state machine. OnShowBegin checks that the event is still current and may close at once;
 * OnShowed subscribes and fills the screen, and OnHideBegin undoes both. A click on a reward goes
 * through Claim and, once the post succeeds, Paid. The play button starts the match, or with no
 * lives left leads through a dialog to BuyLives and PostAddLives. A failed post opens an error
 * dialog whose action repeats the request.
 */
using Zeltor.Analytics;
using Zeltor.GameEvents;
using Zeltor.LootBox;
using Zeltor.Meta;

namespace Zeltor.UI.Meta;

/// <summary>
/// Claims the rewards of an event's track, buys lives and starts the event's match. It closes as soon as the event
/// it shows may have changed behind its back: another event selected, or a deadline passed.
/// </summary>
public sealed class GameEventLobbyScreenController
    : UIPopupScreenController<GameEventLobbyScreen, GameEventLobbyUiPopupScreenProperties>
{
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly MainMenuStateMachine _stateMachine = null!;
    [Inject] private readonly GameEventsSystem _gameEvents = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly IAnalyticStatistics _statistics = null!;
    [Inject] private readonly LootBoxSystem _lootBoxSystem = null!;

    private MenuTopPanelView TopPanel => Screen.MenuTopPanelView;

    /// <summary>
    /// Read from the properties at each use, because a debug update swaps the event there. It is
    /// null when the properties are missing, so the handlers check it first.
    /// </summary>
    private GameEventData? GameEvent => ScreenProperties?.GameEventData;

    protected override void OnShowBegin()
    {
        if (GameEvent is not { } gameEvent)
        {
            Close();
            return;
        }

        // These values outlast the screen when it closes for a match or the shop; the back button
        // puts the single-player ones back.
        _statistics.SetGameEventType(gameEvent.GameEventType);
        _statistics.SetGameEventId(gameEvent.Uid);
        _statistics.SetGameEventData(gameEvent);
        TopPanel.Show(
            isAccountInfoActive: false,
            isAccountBalanceActive: true,
            gameEvent.Name,
            isSettingsButtonActive: false,
            isBackButtonActive: true);
        // If another type is selected, that newer selection is left alone. In the second case the
        // selection itself is out of date, so it is dropped before closing.
        if (_gameEvents.SelectedEventType != gameEvent.GameEventType)
        {
            Close();
        }
        else if (!_gameEvents.IsEventsUpdatedAfterTimeExpired)
        {
            _gameEvents.ResetSelectedEvent();
            Close();
        }
    }

    protected override void OnShowed()
    {
        // Without an event OnShowBegin has already asked to close, so nothing is subscribed.
        // OnHideBegin can still run its full list, as removing a handler that was never added does
        // nothing.
        if (GameEvent is not { } gameEvent)
        {
            return;
        }

        Screen.OnPlayButtonClicked += Screen_OnPlayButtonClicked;
        Screen.OnFreeRewardClicked += Screen_OnFreeRewardClicked;
        Screen.OnPaidRewardClicked += Screen_OnPaidRewardClicked;
        TopPanel.OnBackButtonClicked += TopPanel_OnBackButtonClicked;
        TopPanel.OnMateriaShopButtonClicked += TopPanel_OnMateriaShopButtonClicked;
        TopPanel.OnCatalystShopButtonClicked += TopPanel_OnCatalystShopButtonClicked;
        // Filled before the data events are attached, so that an update finds the cells built and
        // Screen.GameEventData set for its comparison.
        Screen.Setup(gameEvent);
        _gameEvents.OnEventTimeExpired += GameEvents_OnEventTimeExpired;
        _gameEvents.OnDebugDataUpdated += GameEvents_OnDebugDataUpdated;
        _gameEvents.OnDataUpdated += GameEvents_OnDataUpdated;
    }

    protected override void OnHideBegin()
    {
        Screen.OnPlayButtonClicked -= Screen_OnPlayButtonClicked;
        Screen.OnFreeRewardClicked -= Screen_OnFreeRewardClicked;
        Screen.OnPaidRewardClicked -= Screen_OnPaidRewardClicked;
        TopPanel.OnBackButtonClicked -= TopPanel_OnBackButtonClicked;
        TopPanel.OnMateriaShopButtonClicked -= TopPanel_OnMateriaShopButtonClicked;
        TopPanel.OnCatalystShopButtonClicked -= TopPanel_OnCatalystShopButtonClicked;
        _gameEvents.OnEventTimeExpired -= GameEvents_OnEventTimeExpired;
        _gameEvents.OnDebugDataUpdated -= GameEvents_OnDebugDataUpdated;
        _gameEvents.OnDataUpdated -= GameEvents_OnDataUpdated;
        Screen.Clear();
        base.OnHideBegin();
    }

    protected override void OnHidden()
    {
        // The opener hears of the closing only here, after OnHideBegin has detached the handlers
        // and cleared the cells.
        ScreenProperties?.CloseScreenCallback?.Invoke();
        base.OnHidden();
    }

    /// <summary>
    /// Depends on whether the pass is owned, not on the side claimed: a free reward claimed by a
    /// pass owner is logged as Premium here, while SourceOf still reports the free side.
    /// </summary>
    private static AnalyticsGameEventPassStatus PassOf(GameEventData gameEvent) => gameEvent.IsBattlePassBought
        ? AnalyticsGameEventPassStatus.Premium
        : AnalyticsGameEventPassStatus.Free;

    private static AnalyticsItemGainedSourceType SourceOf(GameEventRewardObjectType side) =>
        side == GameEventRewardObjectType.Premium
            ? AnalyticsItemGainedSourceType.GameEventPremiumPassReward
            : AnalyticsItemGainedSourceType.GameEventFreePassReward;

    private void GameEvents_OnDataUpdated(GameEventData gameEvent)
    {
        // Updates of other events are ignored. The cells are redrawn in place and not rebuilt, so
        // a cell held by a claim in progress can still be the start of its particles.
        if (gameEvent == Screen.GameEventData)
        {
            Screen.UpdateCells();
            Screen.UpdateLivesContainer();
            Screen.UpdatePlayButton();
        }
    }

    private void GameEvents_OnDebugDataUpdated()
    {
        if (GameEvent is { } shown && _gameEvents.GetEventData(shown.GameEventType) is { } gameEvent)
        {
            // The properties feed the claim and play handlers, the screen feeds the drawing. Both
            // must get the new object, or the lobby would draw one event and act on another. The
            // properties cannot be null here, since the event shown was read from them.
            ScreenProperties!.SetNewGameEventData(gameEvent);
            Screen.SetData(gameEvent);
            Screen.UpdateCells();
            Screen.UpdatePointedLine();
        }
    }

    private void GameEvents_OnEventTimeExpired(GameEventData gameEvent)
    {
        // The argument is not compared with the event shown, so an expiry reported for another
        // event closes the lobby too.
        _gameEvents.ResetSelectedEvent();
        Close();
    }

    private void TopPanel_OnBackButtonClicked()
    {
        // Leaves the event altogether, unlike the shop buttons, which keep the selection and the
        // statistics for the way back.
        _gameEvents.ResetSelectedEvent();
        _statistics.SetGameEventType(GameEventType.DefaultSinglePlayer);
        _statistics.SetGameEventId("");
        _statistics.SetGameEventData(null);
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.EventMenu);
        Close();
    }

    private void Screen_OnPlayButtonClicked()
    {
        if (GameEvent is not { } gameEvent)
        {
            return;
        }

        // With a life left, the menu, the events screen and the lobby close before the match
        // starts loading. With none, the lobby stays open under the dialog, which gets the price
        // and BuyLives as its callback.
        if (gameEvent.CurrentLives > 0)
        {
            _uiManager.CloseScreen(UIMainScreenId.MainMenu);
            _uiManager.CloseScreen(UIMainScreenId.GameEvents);
            Close();
            _stateMachine.ChangeState(MainMenuStateId.LoadingMatch);
            return;
        }

        _uiManager.ShowDialog(
            UIDialogScreenId.GameEventLobbyUpdateLives,
            new GameEventLobbyUpdateLivesUIDialogParameters(gameEvent.LivesBoughtPrice, () => BuyLives(gameEvent)));
    }

    private void BuyLives(GameEventData gameEvent)
    {
        // Read once and passed along, so that a retry and the analytics use the price this
        // purchase began with.
        var price = gameEvent.LivesBoughtPrice;
        // A balance equal to the price is enough. A shorter one closes the dialog and the lobby
        // and opens the shop on its Catalyst tab.
        if (_account.Catalyst < price)
        {
            _uiManager.CloseDialog(UIDialogScreenId.GameEventLobbyUpdateLives);
            Close();
            _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(ShopTab.Catalyst));
            return;
        }

        PostAddLives(gameEvent, price);
    }

    private void PostAddLives(GameEventData gameEvent, int price) => _gameEvents.PostAddLives(
        gameEvent.GameEventType,
        isSuccess =>
        {
            if (!isSuccess)
            {
                // The retry posts again directly and does not repeat the balance check in
                // BuyLives. The lives dialog is closed only after a success, so it is still open
                // behind the error.
                ShowError(() => PostAddLives(gameEvent, price));
                return;
            }

            _uiManager.CloseDialog(UIDialogScreenId.GameEventLobbyUpdateLives);
            SoundManager.Instance.Play(SoundType.SFX.GetDailyReward);
            // A price of 0 is logged as free lives, any other as a hard purchase.
            var source = price == 0
                ? AnalyticsItemGainedSourceType.GameEventFreeLives
                : AnalyticsItemGainedSourceType.HardPurchase;
            _analytics.LogItemGainedLives(
                AnalyticsTransactionUidHelper.GenerateTransactionUid(),
                gainedLives: 5,
                totalLives: 5,
                source,
                price,
                gameEvent.Uid,
                gameEvent.GameEventType);
        },
        needShowHoldOn: true);

    private void Screen_OnFreeRewardClicked(GameEventLobbyTimelineCell cell, GameEventRewardStepData step) =>
        Claim(cell, step, GameEventRewardObjectType.Free);

    private void Screen_OnPaidRewardClicked(GameEventLobbyTimelineCell cell, GameEventRewardStepData step) =>
        Claim(cell, step, GameEventRewardObjectType.Premium);

    private void Claim(GameEventLobbyTimelineCell cell, GameEventRewardStepData step, GameEventRewardObjectType side)
    {
        // A side without a reward ends here. The reward found is captured by the callback, so Paid
        // does not have to look it up again.
        if (GameEvent is not { } gameEvent
            || (side == GameEventRewardObjectType.Free ? step.FreeReward : step.PremiumReward) is not { } reward)
        {
            return;
        }

        _gameEvents.PostAddReward(
            gameEvent.GameEventType,
            step.Step,
            side,
            (isSuccess, items) =>
            {
                // A success without items is handled as a failure, because the chest popup needs
                // them. The retry goes through Claim again and so reads the event and the reward
                // afresh.
                if (isSuccess && items is not null)
                {
                    Paid(gameEvent, cell, step, side, reward, items);
                }
                else
                {
                    ShowError(() => Claim(cell, step, side));
                }
            },
            needShowHoldOn: true);
    }

    private void Paid(
        GameEventData gameEvent,
        GameEventLobbyTimelineCell cell,
        GameEventRewardStepData step,
        GameEventRewardObjectType side,
        MetaItemData reward,
        MetaItemData[] items)
    {
        // One id ties the reward entry to the item entry logged after it.
        var uid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        _analytics.LogGameEventRewardEvent(
            uid, gameEvent.GameEventType, AnalyticsGameEventRewardType.Reward, step.Step, step.Points,
            PassOf(gameEvent));
        if (reward.MetaItemType == MetaItemType.LootBox)
        {
            _analytics.LogItemGainedLootBoxEvent(
                uid, SourceOf(side), AnalyticsItemGainedType.InstantEventChest, reward.ItemId ?? "", 1, 1,
                ItemPayment.Free, gameEvent.Uid, gameEvent.GameEventType, step.Step);
            // A chest with its own look is shown by that look, otherwise by its item id. Either
            // way the method returns, so the sound and particles below are for currencies.
            if (reward.LootBoxUiData is { } look)
            {
                _lootBoxSystem.ShowLootBoxRewardPopup(look, items, AnalyticsItemGainedType.InstantEventChest, null);
            }
            else
            {
                _lootBoxSystem.ShowLootBoxRewardPopup(
                    reward.ItemId, items, AnalyticsItemGainedType.InstantEventChest, null);
            }

            return;
        }

        // Anything but Soft is logged as Hard with the Catalyst balance, which matches how
        // GameEventLobbyRewardHalf draws it.
        var isSoft = reward.MetaItemType == MetaItemType.Soft;
        _analytics.LogItemGainedGameRewardEvent(
            uid,
            SourceOf(side),
            isSoft ? AnalyticsItemGainedType.Soft : AnalyticsItemGainedType.Hard,
            reward.ItemCount,
            isSoft ? _account.Materia : _account.Catalyst,
            gameEvent.Uid,
            gameEvent.GameEventType,
            step.Step);
        SoundManager.Instance.Play(SoundType.SFX.GetDailyQuestReward);
        // Stricter than the flag above: a type that is neither currency gets the log entry and the
        // sound, but no flight, which PlayParticles would send to the Catalyst balance.
        if (reward.MetaItemType is MetaItemType.Soft or MetaItemType.Hard)
        {
            Screen.PlayParticles(cell, side, reward.MetaItemType);
        }
    }

    private void ShowError(Action retry) =>
        _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnection, new UIDialogParameters(retry));

    private void TopPanel_OnMateriaShopButtonClicked() => OpenShop(ShopTab.Materia);

    private void TopPanel_OnCatalystShopButtonClicked() => OpenShop(ShopTab.Catalyst);

    // The shop fills the window, so the lobby makes way; the events screen opens it again on the way back.
    private void OpenShop(ShopTab tab)
    {
        Close();
        _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(tab));
    }
}
