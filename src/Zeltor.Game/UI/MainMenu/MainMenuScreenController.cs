/*
 * Runs the main menu one visit at a time: OnShowBegin reports the visit and prepares the scene,
 * OnShowed connects the handlers, brings the buttons up to date and launches the menu's popups,
 * and OnHideBegin disconnects the handlers. Presses mostly go to UIManager, which picks the main
 * or the popup layer by the type of the id. Events from the offer, quest, achievement and game
 * event systems refresh their buttons while the menu is shown. Each subscription in OnShowed needs
 * its match in OnHideBegin, or the next visit would handle one event twice.
 */
using Zeltor.Analytics;
using Zeltor.GameEvents;
using Zeltor.LootBox;
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.Tutorial;
using Zeltor.UI.Meta;

namespace Zeltor;

/// <summary>Decides where each button of the main menu leads, and reports every visit.</summary>
public sealed class MainMenuScreenController : UIMainScreenController<MainMenuScreenView>
{
    [Inject] private readonly MainMenuStateMachine _stateMachine = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly StaticBackground _staticBackground = null!;
    [Inject] private readonly IAnalyticStatistics _statistics = null!;
    [Inject] private readonly MainMenuLaunchController _launchController = null!;
    [Inject] private readonly IOfferSystem _offerSystem = null!;
    [Inject] private readonly GameEventsSystem _gameEventsSystem = null!;
    [Inject] private readonly LootBoxFullInventoryAlertHelper _fullInventoryAlert = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly NewbiePlayerSettingsClient _newbieSettings = null!;
    [Inject] private readonly DailyQuestsContainer _dailyQuests = null!;
    [Inject] private readonly AchievementSystem _achievementSystem = null!;
    [Inject] private readonly DebugGUI _debugGUI = null!;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    public required AvatarGalleryPanel AvatarGalleryPanel { get; init; }

    /// <summary>The popup that the developer's actions open and close.</summary>
    public UIPopupScreenId PopupScreenIdForTest { get; set; } = UIPopupScreenId.LootBoxReward;

    /// <summary>
    /// Goes through UIManager like any other popup, so these openings are also logged to analytics
    /// as popups.
    /// </summary>
    public void OpenPopup() =>
        _uiManager.ShowPopupScreen(PopupScreenIdForTest, new UIPopupScreenProperties(closeScreenCallback: null));

    /// <summary>
    /// Closes the id that the property holds now. If it was changed after OpenPopup, the popup
    /// opened before is not the one that this closes.
    /// </summary>
    public void ClosePopup() => _uiManager.ClosePopupScreen(PopupScreenIdForTest);

    /// <summary>Reads the offer and the daily quests again.</summary>
    public void UpdateMainMenuHud()
    {
        UpdateOfferButton();
        UpdateDailyQuestButton();
    }

    /// <summary>Runs the menu's popups once more, as on a return to the menu.</summary>
    public void ShowPopups() => _launchController.Launch();

    /// <summary>
    /// Holds what must be in place before the menu is fully shown. The particles and the debug flag
    /// set here are switched back in OnHideBegin.
    /// </summary>
    protected override void OnShowBegin()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.MainMenu);
        _statistics.SetStateBeforeStartGame(UIMainScreenId.MainMenu);
        _staticBackground.SetActiveMenuParticles(true);
        AvatarGalleryPanel.Refresh();
        _debugGUI.SetIsMainMenuScreen(true);
    }

    protected override void OnShowed()
    {
        Screen.OnPlayButtonClick += Screen_OnPlayButtonClick;
        Screen.OnTopPlayersButtonClick += Screen_OnTopPlayersButtonClick;
        Screen.OnLeagueButtonClicked += Screen_OnLeagueButtonClicked;
        Screen.OnLaboratoryButtonClicked += Screen_OnLaboratoryButtonClicked;
        Screen.OnShopButtonClicked += Screen_OnShopButtonClicked;
        Screen.OnAvatarButtonClicked += Screen_OnAvatarButtonClicked;
        Screen.OnLootBoxButtonClicked += Screen_OnLootBoxButtonClicked;
        Screen.OnGameEventsButtonClicked += Screen_OnGameEventsButtonClicked;
        // An expiry while the menu is hidden does not reach this handler. SetUpGameEvents makes up
        // for it by checking the system's flag on the next visit.
        _gameEventsSystem.OnEventTimeExpired += GameEventsSystem_OnEventTimeExpired;
        MenuTopPanelView.OnSettingsButtonClicked += MenuTopPanelView_OnSettingsButtonClicked;
        Screen.OnOfferButtonClicked += Screen_OnOfferButtonClicked;
        _offerSystem.OnOfferShowed += OfferSystem_OnOfferShowed;
        Screen.OnDailyQuestButtonClicked += Screen_OnDailyQuestButtonClicked;
        _dailyQuests.OnDataUpdated += UpdateDailyQuestButton;
        // This event is static, so it belongs to no one quest screen, and it would hold on to this
        // controller for as long as the handler stayed subscribed.
        DailyQuestScreenController.OnBackButtonClicked += DailyQuestScreen_OnBackButtonClicked;
        Screen.OnAchievementsButtonClicked += Screen_OnAchievementsButtonClicked;
        _achievementSystem.OnAchievementsUpdated += UpdateAchievementsNotificator;
        // The handlers were off while the menu was hidden, so the buttons are read afresh here
        // instead of waiting for the next event.
        UpdateOfferButton();
        UpdateDailyQuestButton();
        _tutorialManager.SetState(CustomTutorialStateId.MainMenu, Screen.MainMenuTutorialView);
        UpdateAchievementsNotificator();
        SetUpGameEvents();
        // Comes last, when the handlers are connected and the tutorial has its state. It does not
        // wait for the result of a reload that SetUpGameEvents may have begun.
        _launchController.Launch();
    }

    protected override void OnHideBegin()
    {
        _staticBackground.SetActiveMenuParticles(false);
        Screen.OnPlayButtonClick -= Screen_OnPlayButtonClick;
        Screen.OnTopPlayersButtonClick -= Screen_OnTopPlayersButtonClick;
        Screen.OnLeagueButtonClicked -= Screen_OnLeagueButtonClicked;
        Screen.OnLaboratoryButtonClicked -= Screen_OnLaboratoryButtonClicked;
        Screen.OnShopButtonClicked -= Screen_OnShopButtonClicked;
        Screen.OnAvatarButtonClicked -= Screen_OnAvatarButtonClicked;
        Screen.OnLootBoxButtonClicked -= Screen_OnLootBoxButtonClicked;
        Screen.OnGameEventsButtonClicked -= Screen_OnGameEventsButtonClicked;
        _gameEventsSystem.OnEventTimeExpired -= GameEventsSystem_OnEventTimeExpired;
        MenuTopPanelView.OnSettingsButtonClicked -= MenuTopPanelView_OnSettingsButtonClicked;
        Screen.OnOfferButtonClicked -= Screen_OnOfferButtonClicked;
        _offerSystem.OnOfferShowed -= OfferSystem_OnOfferShowed;
        Screen.OnDailyQuestButtonClicked -= Screen_OnDailyQuestButtonClicked;
        _dailyQuests.OnDataUpdated -= UpdateDailyQuestButton;
        DailyQuestScreenController.OnBackButtonClicked -= DailyQuestScreen_OnBackButtonClicked;
        Screen.OnAchievementsButtonClicked -= Screen_OnAchievementsButtonClicked;
        _achievementSystem.OnAchievementsUpdated -= UpdateAchievementsNotificator;
        _debugGUI.SetIsMainMenuScreen(false);
    }

    private void SetUpGameEvents()
    {
        // Events that were already updated since the last expiry are drawn from what the system
        // holds. Otherwise they are requested first, and the button changes only once that
        // succeeds.
        if (_gameEventsSystem.IsEventsUpdatedAfterTimeExpired)
        {
            UpdateGameEventButton();
        }
        else
        {
            ReloadGameEvents();
        }
    }

    // A reload that answers after the menu has hidden still brings its button up to date, or asks again.
    private void ReloadGameEvents() => _gameEventsSystem.UpdateAllEvents(
        isSuccess =>
        {
            if (isSuccess)
            {
                UpdateGameEventButton();
            }
            else
            {
                // The dialog receives this same method, so calling it repeats the whole request,
                // and another failure leads back here.
                _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnection, new UIDialogParameters(ReloadGameEvents));
            }
        },
        needShowHoldOn: true);

    // The chest button is refreshed with the events', never on its own.
    private void UpdateGameEventButton()
    {
        Screen.UpdateGameEventButton(_gameEventsSystem.IsGameEventsEnabled(), _gameEventsSystem.GetFirstEventData());
        Screen.CheckLootBoxesButton();
    }

    private void GameEventsSystem_OnEventTimeExpired(GameEventData gameEvent) => ReloadGameEvents();

    private void Screen_OnGameEventsButtonClicked() => _uiManager.ShowScreen(UIMainScreenId.GameEvents);

    /// <summary>
    /// The rest of the start is handed to the alert helper as a callback, so neither the boosters
    /// nor the match open until the helper calls it. The match count is read at that moment, not at
    /// the press.
    /// </summary>
    private void Screen_OnPlayButtonClick() => _fullInventoryAlert.ShowAlertIfNeeded(() =>
    {
        if (_newbieSettings.ShouldShowBoosters(_account.MatchCount))
        {
            // A player past the first matches picks boosters first, and starts the match from there.
            _uiManager.ShowScreen(UIMainScreenId.Boosters);
        }
        else
        {
            // Starting the match is a change of the menu's state, not a screen to open, so
            // UIManager is not involved.
            _stateMachine.ChangeState(MainMenuStateId.LoadingMatch);
        }
    });

    private void Screen_OnTopPlayersButtonClick() => _uiManager.ShowScreen(UIMainScreenId.GlobalLeaderboard);

    private void Screen_OnLeagueButtonClicked() => _uiManager.ShowScreen(UIMainScreenId.LeagueProgress);

    private void Screen_OnLaboratoryButtonClicked() => _uiManager.ShowScreen(UIMainScreenId.Laboratory);

    private void Screen_OnShopButtonClicked() => _uiManager.ShowScreen(UIMainScreenId.Shop);

    private void Screen_OnAvatarButtonClicked() =>
        _uiManager.ShowScreen(UIMainScreenId.AvatarGallery, new AvatarGalleryScreenProperties());

    private void Screen_OnLootBoxButtonClicked() => _uiManager.ShowScreen(UIMainScreenId.LootBoxes);

    private void Screen_OnAchievementsButtonClicked() => _uiManager.ShowScreen(UIMainScreenId.Achievements);

    private void UpdateAchievementsNotificator() =>
        Screen.SetActiveAchievementsNotificator(_achievementSystem.HasReadyToReceiveAchievements);

    /// <summary>
    /// The offer system decides what to show. The button is refreshed when that system raises
    /// OnOfferShowed, not here.
    /// </summary>
    private void Screen_OnOfferButtonClicked() => _offerSystem.ShowOffer(false);

    /// <summary>
    /// The arguments are not used: both buttons are read again from their own systems.
    /// </summary>
    private void OfferSystem_OnOfferShowed(OfferPopupEventArgs args)
    {
        UpdateOfferButton();
        UpdateDailyQuestButton();
    }

    private void Screen_OnDailyQuestButtonClicked() => _uiManager.ShowScreen(UIPopupScreenId.DailyQuest);

    /// <summary>
    /// Arguments are evaluated from left to right, so the availability check has set isNew before
    /// it is passed on. Swapping the two would not compile.
    /// </summary>
    private void UpdateDailyQuestButton() =>
        Screen.SetVisibleDailyQuestButton(_dailyQuests.IsDailyQuestsAvailable(out var isNew), isNew);

    // The walkthrough that may have played on the quests goes back to the menu's.
    private void DailyQuestScreen_OnBackButtonClicked() =>
        _tutorialManager.SetState(CustomTutorialStateId.MainMenu, Screen.MainMenuTutorialView);

    /// <summary>
    /// The expiry time comes from the same call as the availability and is passed even when there
    /// is no offer, so the view must go by the first argument.
    /// </summary>
    private void UpdateOfferButton() =>
        Screen.SetVisibleOfferButton(_offerSystem.IsOfferAvailable(out _, out var expiresAtTime), expiresAtTime);

    /// <summary>
    /// Sends a screen change of its own, besides the popup event that UIManager logs for the same
    /// opening.
    /// </summary>
    private void MenuTopPanelView_OnSettingsButtonClicked()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.Settings);
        _uiManager.ShowScreen(UIPopupScreenId.MenuSettings);
    }
}
