/*
 * Fills the list from the stored events as showing begins, and handles presses and event changes
 * only between OnShowed and OnHideBegin, which must add and remove the same handlers. OnShowed
 * also picks the player's way: an active selected event opens its lobby at once, and data not yet
 * updated since an expiry is loaded again. The selection is kept in GameEventsSystem rather than
 * here, so it outlasts the screen.
 */
using Zeltor.Analytics;
using Zeltor.GameEvents;
using Zeltor.Tutorial;

namespace Zeltor.UI.Meta;

/// <summary>
/// Lists the events and opens the lobby of a running one. A player back from an event's match goes straight on to its
/// lobby; an event that ends meanwhile sends the player back to the menu.
/// </summary>
public sealed class GameEventsScreenController : UIMainScreenController<GameEventsScreen>
{
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly GameEventsSystem _gameEvents = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly IAnalyticStatistics _statistics = null!;

    private MenuTopPanelView TopPanel => Screen.MenuTopPanelView;

    protected override void OnShowBegin()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.EventMenu);
        _statistics.SetStateBeforeStartGame(UIMainScreenId.GameEvents);
        Screen.CreateCells(_gameEvents.GetAllGameEventData());
        TopPanel.Show(
            isAccountInfoActive: false,
            isAccountBalanceActive: true,
            ScreenHeaderConstants.GameEvents,
            isSettingsButtonActive: false,
            isBackButtonActive: true);
        _tutorialManager.SetState(CustomTutorialStateId.GameEvents, null);
    }

    protected override void OnShowed()
    {
        TopPanel.OnBackButtonClicked += TopPanel_OnBackButtonClicked;
        TopPanel.OnMateriaShopButtonClicked += TopPanel_OnMateriaShopButtonClicked;
        TopPanel.OnCatalystShopButtonClicked += TopPanel_OnCatalystShopButtonClicked;
        Screen.OnCellClicked += OpenLobby;
        _gameEvents.OnEventTimeExpired += GameEvents_OnEventTimeExpired;
        _gameEvents.OnDebugDataUpdated += UpdateCells;
        // No stored event for the selected type means there is nothing to resume, and the list
        // simply stays open.
        if (_gameEvents.GetEventData(_gameEvents.SelectedEventType) is { } selected)
        {
            if (selected.GameEventStatus == GameEventStatus.Active)
            {
                ShowLobby(selected);
            }
            else
            {
                // A selected event that is not active has no lobby to return to. Forgetting it
                // keeps the next showing from checking it again.
                _gameEvents.ResetSelectedEvent();
            }
        }

        // This runs even when a lobby has just been opened above, so the list behind it is
        // refreshed too.
        if (!_gameEvents.IsEventsUpdatedAfterTimeExpired)
        {
            Reload();
        }
    }

    protected override void OnHideBegin()
    {
        TopPanel.OnBackButtonClicked -= TopPanel_OnBackButtonClicked;
        TopPanel.OnMateriaShopButtonClicked -= TopPanel_OnMateriaShopButtonClicked;
        TopPanel.OnCatalystShopButtonClicked -= TopPanel_OnCatalystShopButtonClicked;
        Screen.OnCellClicked -= OpenLobby;
        _gameEvents.OnEventTimeExpired -= GameEvents_OnEventTimeExpired;
        _gameEvents.OnDebugDataUpdated -= UpdateCells;
    }

    // A reload elsewhere may have replaced the event that the cell was drawn with; the lobby shows the stored one.
    private void OpenLobby(GameEventData gameEvent)
    {
        // The stored type is what OnShowed reads, so showing this screen again leads back to this
        // lobby while the event is active.
        _gameEvents.SetSelectedEvent(gameEvent.GameEventType);
        ShowLobby(_gameEvents.GetEventData(gameEvent.GameEventType) ?? gameEvent);
    }

    private void ShowLobby(GameEventData gameEvent)
    {
        _uiManager.ShowScreen(
            UIPopupScreenId.GameEventLobby, new GameEventLobbyUiPopupScreenProperties(gameEvent, null));
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.EventLobby);
    }

    /// <summary>
    /// Asks for fresh events and redraws the cells only on success; after a failure the old cells
    /// stay.
    /// </summary>
    private void Reload() => _gameEvents.UpdateAllEvents(
        isSuccess =>
        {
            if (isSuccess)
            {
                UpdateCells();
            }
            else
            {
                // Reload is the dialog's own callback, so accepting repeats the request, and
                // another failure brings the dialog back.
                _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnection, new UIDialogParameters(Reload));
            }
        },
        needShowHoldOn: true);

    /// <summary>
    /// Reads the whole stored list again, so a changed number of events makes the screen rebuild
    /// its cells.
    /// </summary>
    private void UpdateCells() => Screen.UpdateCells(_gameEvents.GetAllGameEventData());

    private void GameEvents_OnEventTimeExpired(GameEventData? gameEvent)
    {
        // An active event that ran out, or an expiry that names no event, ends the visit through
        // the dialog. For an event in another status only its data is out of date, so the list is
        // loaded again.
        if (gameEvent is null or { GameEventStatus: GameEventStatus.Active })
        {
            _uiManager.ShowDialog(UIDialogScreenId.GameEventEnded, new UIDialogParameters(LeaveForMenu));
        }
        else
        {
            Reload();
        }
    }

    private void LeaveForMenu()
    {
        // Without this reset the next showing could find the ended event still selected and deal
        // with it again.
        _gameEvents.ResetSelectedEvent();
        Close();
        _uiManager.ShowScreen(UIMainScreenId.MainMenu);
    }

    // The selection stays: the menu forgets it by itself once the event has closed.
    private void TopPanel_OnBackButtonClicked()
    {
        Close();
        _uiManager.ShowScreen(UIMainScreenId.MainMenu);
    }

    private void TopPanel_OnMateriaShopButtonClicked() =>
        _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(ShopTab.Materia));

    private void TopPanel_OnCatalystShopButtonClicked() =>
        _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(ShopTab.Catalyst));
}
