/*
 * Runs the gallery screen: it asks the filter for the avatars, hands them to the scroll controller
 * and reacts to the filter panel, the cells and the back button. The list is filled in
 * OnShowBegin, and the events are connected in OnShowed and released in OnHideBegin. The chosen
 * filter is kept in the screen's properties, from where it also goes to the avatar screen, so that
 * paging there follows the same list.
 */
using Zeltor.Analytics;
using Zeltor.Meta;
using Zeltor.Tutorial;

namespace Zeltor.UI.Meta;

/// <summary>Fills the gallery with the filter it was opened with, and opens the avatar screen for a cell.</summary>
public sealed class AvatarGalleryScreenController
    : UIMainScreenController<AvatarGalleryScreen, AvatarGalleryScreenProperties>
{
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly AvatarDataFilter _filter = null!;
    [Inject] private readonly AvatarGalleryDataCoordinator _coordinator = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;

    private AvatarGalleryScreenProperties _properties = new();

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    protected override void OnShowBegin()
    {
        // The main menu may open the gallery with nothing, which stands for every avatar.
        _properties = ScreenProperties ?? new AvatarGalleryScreenProperties();
        // An avatar named by the caller comes first, then the one remembered by the coordinator.
        // If both are empty, the scroll controller falls back to the player's own.
        var focus = _properties.FocusAvatarId.Length > 0 ? _properties.FocusAvatarId : _coordinator.FocusAvatarId;
        Fill(focus);
        MenuTopPanelView.Show(
            isAccountInfoActive: false,
            isAccountBalanceActive: true,
            ScreenHeaderConstants.Avatars,
            isSettingsButtonActive: false,
            isBackButtonActive: true);
        Screen.FilterPanel.SetActiveFilter(_properties.AvatarFilterParameters);
    }

    protected override void OnShowed()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.AvatarsGallery);
        MenuTopPanelView.OnBackButtonClicked += Close;
        Screen.FilterPanel.OnFilterChanged += FilterPanel_OnFilterChanged;
        Screen.ScrollController.OnGalleryCellClicked += ScrollController_OnGalleryCellClicked;
        _tutorialManager.SetState(CustomTutorialStateId.Cells, Screen.TutorialView);
    }

    protected override void OnHideBegin()
    {
        // The remembered avatar serves one showing and is dropped when the gallery starts to hide;
        // the avatar screen writes a new one when it hides.
        _coordinator.FocusAvatarId = "";
        MenuTopPanelView.OnBackButtonClicked -= Close;
        Screen.FilterPanel.OnFilterChanged -= FilterPanel_OnFilterChanged;
        Screen.ScrollController.OnGalleryCellClicked -= ScrollController_OnGalleryCellClicked;
    }

    private void Fill(string? focusAvatarId) => Screen.ScrollController.SetData(
        _filter.GetFilteredAvatarData(_properties.AvatarFilterParameters), focusAvatarId);

    private void FilterPanel_OnFilterChanged(AvatarDataFilterParameters parameters)
    {
        // Stored before Fill, which reads the filter from the properties.
        _properties.AvatarFilterParameters = parameters;
        Fill(focusAvatarId: null);
        // Without a focus, Fill scrolls to the row of the player's own avatar; a new filter should
        // start at the top, so this jump has to come after it.
        Screen.ScrollController.RowScroller.JumpToDataIndex(0);
    }

    private void ScrollController_OnGalleryCellClicked(AvatarData avatar)
    {
        Screen.TutorialView.CallOnCellButtonClicked();
        _uiManager.ShowScreen(
            UIMainScreenId.AvatarParameters,
            new AvatarScreenProperties(avatar.Id, _properties.AvatarFilterParameters));
    }
}
