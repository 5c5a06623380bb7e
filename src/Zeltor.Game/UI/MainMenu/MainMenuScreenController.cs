using Zeltor.Analytics;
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

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    public required AvatarGalleryPanel AvatarGalleryPanel { get; init; }

    protected override void OnShowBegin()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.MainMenu);
        _statistics.SetStateBeforeStartGame(UIMainScreenId.MainMenu);
        _staticBackground.SetActiveMenuParticles(true);
        AvatarGalleryPanel.Refresh();
        Screen.CheckLootBoxesButton();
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
        MenuTopPanelView.OnSettingsButtonClicked += MenuTopPanelView_OnSettingsButtonClicked;
        _tutorialManager.SetState(CustomTutorialStateId.MainMenu, Screen.MainMenuTutorialView);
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
        MenuTopPanelView.OnSettingsButtonClicked -= MenuTopPanelView_OnSettingsButtonClicked;
    }

    private void Screen_OnPlayButtonClick() => _stateMachine.ChangeState(MainMenuStateId.LoadingMatch);

    private void Screen_OnTopPlayersButtonClick() => _uiManager.ShowScreen(UIMainScreenId.GlobalLeaderboard);

    private void Screen_OnLeagueButtonClicked() => _uiManager.ShowScreen(UIMainScreenId.LeagueProgress);

    private void Screen_OnLaboratoryButtonClicked() => _uiManager.ShowScreen(UIMainScreenId.Laboratory);

    private void Screen_OnShopButtonClicked() => _uiManager.ShowScreen(UIMainScreenId.Shop);

    private void Screen_OnAvatarButtonClicked() =>
        _uiManager.ShowScreen(UIMainScreenId.AvatarGallery, new AvatarGalleryScreenProperties());

    private void Screen_OnLootBoxButtonClicked() => _uiManager.ShowScreen(UIMainScreenId.LootBoxes);

    private void MenuTopPanelView_OnSettingsButtonClicked()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.Settings);
        _uiManager.ShowScreen(UIPopupScreenId.MenuSettings);
    }
}
