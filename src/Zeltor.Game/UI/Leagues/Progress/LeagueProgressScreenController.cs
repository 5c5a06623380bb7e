/*
 * Runs the league screen, which the main menu opens. OnShowBegin fills the top panel, the league
 * cells and the timeline, OnShowed connects the back button and the tutorial, and OnHideBegin
 * takes both button handlers off again. The info button opens a popup through UIManager.
 */
using Zeltor.Analytics;
using Zeltor.Meta;
using Zeltor.Tutorial;

namespace Zeltor;

/// <summary>Fills the league screen from the account at every visit.</summary>
public sealed class LeagueProgressScreenController : UIMainScreenController<LeagueProgressScreen>
{
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly LeagueDataContainer _leagues = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    public required string HeaderTextKey { get; init; }

    protected override void OnShowBegin()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.LeagueProgress);
        MenuTopPanelView.Show(
            isAccountInfoActive: false,
            isAccountBalanceActive: false,
            LocalizationDataBase.Text(HeaderTextKey),
            isSettingsButtonActive: false,
            isBackButtonActive: true);
        // Without a current league the cells and the timeline are not touched, while the panel and
        // the buttons still work.
        if (_account.CurrentLeagueData is { } current)
        {
            // The next league is null at the top, and the screen then hides the next league's cell
            // and drops the target from the experience text.
            Screen.SetupLeaguesCell(current, _leagues.GetNextleagueData(current.Id), _account);
            Screen.LeagueProgressTimeLine.SetupTimeLine(_account.LeagueExp, _leagues.GetAllLeaguesData(), current);
        }

        Screen.OnLeagueInfoButtonClicked += Screen_OnLeagueInfoButtonClicked;
    }

    protected override void OnShowed()
    {
        MenuTopPanelView.OnBackButtonClicked += Close;
        _tutorialManager.SetState(CustomTutorialStateId.LeaguesProgress, Screen.LeagueTutorialView);
    }

    protected override void OnHideBegin()
    {
        Screen.OnLeagueInfoButtonClicked -= Screen_OnLeagueInfoButtonClicked;
        // The top panel is handed in from outside this screen, so a handler left on it would let a
        // later back press call Close here.
        MenuTopPanelView.OnBackButtonClicked -= Close;
    }

    private void Screen_OnLeagueInfoButtonClicked() => _uiManager.ShowScreen(UIPopupScreenId.LeagueInfo);
}
