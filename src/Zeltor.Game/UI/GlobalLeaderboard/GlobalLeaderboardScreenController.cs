/*
 * Connects the leaderboard's loader, its list and the screen's buttons for as long as the screen
 * is shown. Showing it or choosing a tab first empties the list behind a loading view, then asks
 * the loader for rows, which come back through OnLeaderboardLoaded. A jump button locks the
 * buttons until the list reports that the jump is complete. What OnShowBegin and OnShowed
 * subscribe, OnHideBegin removes, so each visit starts with one handler per event.
 */
using Zeltor.Analytics;
using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>Loads the leaderboard of the chosen tab, and locks the screen's buttons while the list jumps.</summary>
public sealed class GlobalLeaderboardScreenController : UIMainScreenController<GlobalLeaderboardScreen>
{
    [Inject] private readonly IGlobalLeaderboardLoader _loader = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;
    [Inject] private readonly INetworkReachabilityCheckerSystem _reachability = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly GlobalLeaderboardScreenSettings _settings = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    public required GlobalLeaderboardScrollerController ScrollerController { get; init; }

    protected override void OnShowBegin()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.Leaderboard);
        // Subscribed before the first load is asked for, so a result raised during that very call
        // is not missed.
        _loader.OnLeaderboardLoaded += Loader_OnLeaderboardLoaded;

        // The last visit may have ended in the middle of a jump.
        Screen.SetActiveButtons(true);
        AwaitTab(isMyLeague: true);
        LoadFirstLeaderboard();
        MenuTopPanelView.Show(
            isAccountInfoActive: false,
            isAccountBalanceActive: false,
            ScreenHeaderConstants.GlobalLeaderboard,
            isSettingsButtonActive: false,
            isBackButtonActive: true);
    }

    protected override void OnShowed()
    {
        MenuTopPanelView.OnBackButtonClicked += Close;
        Screen.OnMyLeagueButtonClicked += Screen_OnMyLeagueButtonClicked;
        Screen.OnTotalLeaguesButtonClicked += Screen_OnTotalLeaguesButtonClicked;
        Screen.OnScrollUpButtonClicked += Screen_OnScrollUpButtonClicked;
        Screen.OnScrollDownButtonClicked += Screen_OnScrollDownButtonClicked;
        ScrollerController.OnScrollJumpComplete += ScrollerController_OnScrollJumpComplete;
        _tutorialManager.SetState(CustomTutorialStateId.GlobalLeaderboard, Screen.GlobalLeaderboardTutorialView);
    }

    protected override void OnHideBegin()
    {
        MenuTopPanelView.OnBackButtonClicked -= Close;
        Screen.OnMyLeagueButtonClicked -= Screen_OnMyLeagueButtonClicked;
        Screen.OnTotalLeaguesButtonClicked -= Screen_OnTotalLeaguesButtonClicked;
        Screen.OnScrollUpButtonClicked -= Screen_OnScrollUpButtonClicked;
        Screen.OnScrollDownButtonClicked -= Screen_OnScrollDownButtonClicked;
        ScrollerController.OnScrollJumpComplete -= ScrollerController_OnScrollJumpComplete;
        // The handler goes before Reset, so nothing the loader raises from then on is drawn on a
        // screen that is being hidden.
        _loader.OnLeaderboardLoaded -= Loader_OnLeaderboardLoaded;
        _loader.Reset();
    }

    private void LoadFirstLeaderboard()
    {
        if (_reachability.IsInternetReachable())
        {
            _loader.LoadMyLeagueLeaderboard();
        }
        else
        {
            // Hands itself to the dialog as its action, so the connection is checked again each
            // time and the dialog returns while there is none.
            _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnection, new UIDialogParameters(LoadFirstLeaderboard));
        }
    }

    /// <summary>
    /// Has to run before the load is asked for: after it, a result that came at once would be
    /// cleared and covered by the loading view.
    /// </summary>
    private void AwaitTab(bool isMyLeague)
    {
        Screen.TurnOnLoadingView();
        Screen.ChooseMyLeagueButton(isMyLeague);
        Screen.SetActiveLocalCell(false);
        ScrollerController.Clear();
    }

    private void Loader_OnLeaderboardLoaded(GlobalLeaderboardData data)
    {
        Screen.TurnOffLoadingView();
        // Pinning the player's row can change the list's height, so this comes before SetData,
        // which may jump to a row at the list's bottom edge. With place 25 among 100 rows it jumps
        // to index 24; with place 0 it stays at the top.
        Screen.SetupLocalCell(data);
        ScrollerController.SetData(data.GlobalLeaderboardCellsData, data.UserPlace);
    }

    private void Screen_OnMyLeagueButtonClicked()
    {
        AwaitTab(isMyLeague: true);
        _loader.LoadMyLeagueLeaderboard();
    }

    private void Screen_OnTotalLeaguesButtonClicked()
    {
        AwaitTab(isMyLeague: false);
        _loader.LoadTotalLeaguesLeaderboard();
    }

    private void Screen_OnScrollUpButtonClicked()
    {
        // Locked before the jump, since an empty list completes it inside the call; the other way
        // round, the unlock would come first and the buttons would stay locked.
        Screen.SetActiveButtons(false);
        ScrollerController.JumpUp(_settings.ScrollJumpCellsNumber);
    }

    private void Screen_OnScrollDownButtonClicked()
    {
        Screen.SetActiveButtons(false);
        ScrollerController.JumpDown(_settings.ScrollJumpCellsNumber);
    }

    private void ScrollerController_OnScrollJumpComplete() => Screen.SetActiveButtons(true);
}
