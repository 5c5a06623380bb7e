/*
 * Drives the avatar screen: it picks the avatar to show, pages through the filtered list and sends
 * the player's actions to the shop, the upgrade service and the ads. LoadAvatarData takes the list
 * and the shown avatar from the store, and UpdateAvatarParametersView draws them, so a reload has
 * to come before a redraw. SelectedAvatarId in the properties is the anchor that finds the same
 * avatar again after a reload. Answers from the services arrive later through callbacks, most of
 * them wrapped in WhileShown, which drops them once the screen is no longer active. Events are
 * joined in OnShowed and left in OnHideBegin.
 */
using Zeltor.Analytics;
using Zeltor.Meta;
using Zeltor.Monetization;
using Zeltor.Shop;
using Zeltor.Tutorial;

namespace Zeltor.UI.Meta;

/// <summary>
/// Pages through the avatars of the gallery's filter and carries out what the player does with the one shown. Every
/// request that fails ends in a dialog, and the screen stays as it was.
/// </summary>
public sealed class AvatarScreenController : UIMainScreenController<AvatarScreen, AvatarScreenProperties>
{
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly IMonetizationManager _monetization = null!;
    [Inject] private readonly AdViewsIncreaseSystem _adViews = null!;
    [Inject] private readonly IShopSystem _shop = null!;
    [Inject] private readonly IAvatarLoader _avatarLoader = null!;
    [Inject] private readonly AvatarUpgradeService _upgrades = null!;
    [Inject] private readonly IPlayerAvatarPicker _avatarPicker = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;
    [Inject] private readonly AchievementSystem _achievements = null!;
    [Inject] private readonly AvatarDataFilter _filter = null!;
    [Inject] private readonly StaticBackground _staticBackground = null!;
    [Inject] private readonly DailyQuestService _dailyQuests = null!;
    [Inject] private readonly AvatarDataContainer _avatars = null!;
    [Inject] private readonly AvatarGalleryDataCoordinator _coordinator = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly InstantOfferSystem _instantOffers = null!;
    [Inject] private readonly DebugGUI _debugGUI = null!;

    /// <summary>
    /// The avatars to page through, in the filter's order. An avatar outside the filter may be
    /// added at the end by LoadAvatarData.
    /// </summary>
    private List<AvatarData> _filteredAvatarData = [];
    private AvatarScreenProperties _properties = new("");

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    public required AvatarGalleryParametersPanel AvatarParametersPanel { get; init; }

    public required NoAvailableAdsAnimation NoAvailableAdsAnimation { get; init; }

    /// <summary>
    /// The entry of the list at ShowedAvatarIndex, or null when the wanted id was not found.
    /// Whatever moves the index has to set this too.
    /// </summary>
    public AvatarData? ShowedAvatarData { get; private set; }

    public int ShowedAvatarIndex { get; private set; }

    protected override void OnShowBegin()
    {
        // Opened without properties, the screen starts on the player's own avatar under the
        // default filter. With no current avatar the id is empty.
        _properties = ScreenProperties ?? new AvatarScreenProperties(_avatarPicker.GetCurrentAvatar()?.Id ?? "");
        MenuTopPanelView.Show(
            isAccountInfoActive: false,
            isAccountBalanceActive: true,
            ScreenHeaderConstants.Avatars,
            isSettingsButtonActive: false,
            isBackButtonActive: true);
        LoadAvatarData();
        UpdateAvatarParametersView();
        _staticBackground.SetActiveMenuParticles(true);
        _debugGUI.SetIsAvatarParametersScreen(true);
    }

    protected override void OnShowed()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.AvatarParameters);
        // Joined once the screen is fully shown, and released one for one in OnHideBegin; a
        // handler left behind would run twice for a press after the next showing.
        Screen.OnAdsButtonClicked += Screen_OnAdsButtonClicked;
        Screen.OnPurchaseButtonClicked += Screen_OnPurchaseButtonClicked;
        Screen.OnLevelUpButtonClicked += Screen_OnLevelUpButtonClicked;
        Screen.OnSelectButtonClicked += Screen_OnSelectButtonClicked;
        Screen.OnPreviousButtonClicked += Screen_OnPreviousButtonClicked;
        Screen.OnNextButtonClicked += Screen_OnNextButtonClicked;
        Screen.OnEvolveToGoldButtonClicked += Screen_OnEvolveToGoldButtonClicked;
        MenuTopPanelView.OnBackButtonClicked += MenuTopPanelView_OnBackButtonClicked;
        _tutorialManager.SetState(CustomTutorialStateId.AvatarParameters, Screen.TutorialScreen);
    }

    protected override void OnHideBegin()
    {
        Screen.OnAdsButtonClicked -= Screen_OnAdsButtonClicked;
        Screen.OnPurchaseButtonClicked -= Screen_OnPurchaseButtonClicked;
        Screen.OnLevelUpButtonClicked -= Screen_OnLevelUpButtonClicked;
        Screen.OnSelectButtonClicked -= Screen_OnSelectButtonClicked;
        Screen.OnPreviousButtonClicked -= Screen_OnPreviousButtonClicked;
        Screen.OnNextButtonClicked -= Screen_OnNextButtonClicked;
        Screen.OnEvolveToGoldButtonClicked -= Screen_OnEvolveToGoldButtonClicked;
        MenuTopPanelView.OnBackButtonClicked -= MenuTopPanelView_OnBackButtonClicked;

        // Levels and purchases count towards quests and achievements, which the server keeps.
        _dailyQuests.UpdateDailyQuest(null);
        _achievements.UpdateAchievements(null);
        // Lets the gallery scroll to the avatar the player paged to, which need not be the one the
        // screen was opened on.
        _coordinator.FocusAvatarId = ShowedAvatarData?.Id ?? "";
        _debugGUI.SetIsAvatarParametersScreen(false);
    }

    /// <summary>
    /// The particles go off after the hiding has ended, so they stay while the screen is leaving.
    /// </summary>
    protected override void OnHidden() => _staticBackground.SetActiveMenuParticles(false);

    /// <summary>Takes the list and the shown avatar from the store, which a load fills with new objects.</summary>
    private void LoadAvatarData()
    {
        _filteredAvatarData = _filter.GetFilteredAvatarData(_properties.AvatarFilterParameters);
        ShowedAvatarIndex = _filteredAvatarData.FindIndex(avatar => avatar.Id == _properties.SelectedAvatarId);
        // The wanted avatar may not match the filter. It is then looked up by id and added at the
        // end, so it can still be shown and paged from: with 5 avatars in the filter it gets index
        // 5 in a list of 6.
        if (ShowedAvatarIndex < 0 && _avatars.GetAvatarData(_properties.SelectedAvatarId) is { } excluded)
        {
            _filteredAvatarData.Add(excluded);
            ShowedAvatarIndex = _filteredAvatarData.Count - 1;
        }

        // An id unknown to the store as well leaves the index at -1 and nothing to show.
        ShowedAvatarData = ShowedAvatarIndex < 0 ? null : _filteredAvatarData[ShowedAvatarIndex];
    }

    private void UpdateAvatarParametersView()
    {
        // Compared by id, not by object, because a load replaces the avatar objects. Without a
        // shown avatar the result is false, even if the player has no current avatar either.
        var isSelected = ShowedAvatarData is not null && ShowedAvatarData.Id == _avatarPicker.GetCurrentAvatar()?.Id;
        Screen.SetAvatarData(ShowedAvatarData, isSelected);
        // The screen accepts null and keeps its old picture; the parameters panel is called just
        // with a real avatar.
        if (ShowedAvatarData is { } avatar)
        {
            AvatarParametersPanel.SetAvatarData(avatar);
        }

        // Also after paging, a purchase or a reload: the walkthrough follows the avatar on screen, not one level.
        Screen.TutorialScreen.UpdateLevelUpButton(ShowedAvatarData);
    }

    private void Page(int step)
    {
        if (_filteredAvatarData.Count > 0)
        {
            // Wraps at both ends: in a list of 5, one step back from 0 gives 4 and one step on
            // from 4 gives 0. An empty list is kept out by the check above, as there is no range
            // to wrap in.
            ShowedAvatarIndex = (int)Scalar.Repeat(ShowedAvatarIndex + step, _filteredAvatarData.Count);
            ShowedAvatarData = _filteredAvatarData[ShowedAvatarIndex];
            // Remembered so that a later LoadAvatarData finds the avatar on screen and not the one
            // the screen was opened with.
            _properties.SelectedAvatarId = ShowedAvatarData.Id;
        }

        UpdateAvatarParametersView();
    }

    private void Select()
    {
        // An avatar that fails the availability check is not chosen, but the view is redrawn all
        // the same.
        if (ShowedAvatarData is { } avatar && SkinLockCheckHelper.IsSkinAvailable(avatar))
        {
            _avatarPicker.SetAvatar(avatar);
        }

        UpdateAvatarParametersView();
    }

    private void OpenShop(ShopTab tab) => _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(tab));

    private void ShowFailure() => _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnectionOk, null);

    private void ArmInstantOffer(AvatarData avatar, bool isNew) =>
        _instantOffers.SetTrigger(avatar.AvatarClass, isNew);

    private void MenuTopPanelView_OnBackButtonClicked()
    {
        // The tutorial is told of the press before the screen starts to close.
        Screen.TutorialScreen.BackButtonSortingOrderSwitcher_OnButtonClicked();
        Close();
    }

    private void Screen_OnPreviousButtonClicked() => Page(-1);

    private void Screen_OnNextButtonClicked() => Page(1);

    private void Screen_OnSelectButtonClicked() => Select();

    private void Screen_OnLevelUpButtonClicked()
    {
        // Nothing is shown when the id was not found, so there is nothing to level up.
        if (ShowedAvatarData is not { } avatar)
        {
            return;
        }

        _upgrades.UpAvatarLevel(avatar, WhileShown<AvatarUpdateLevelEventArgs>(levelUp =>
        {
            switch (levelUp.Result)
            {
                case AvatarUpgradeResult.Success:
                    Screen.Effects.PlayLevelUp();
                    // Redraws the avatar object already held, without a reload; evolving, in
                    // contrast, takes the list from the store again.
                    UpdateAvatarParametersView();
                    break;
                case AvatarUpgradeResult.NotEnoughSoft:
                    // Too little currency is not treated as a failure: the shop opens on the tab
                    // of the currency that is missing.
                    OpenShop(ShopTab.Materia);
                    break;
                case AvatarUpgradeResult.NotEnoughHard:
                    // The offer is armed before the shop is opened, so it is already set when the
                    // player gets there.
                    ArmInstantOffer(avatar, isNew: false);
                    OpenShop(ShopTab.Catalyst);
                    break;
                case AvatarUpgradeResult.UserCanceled:
                    // A cancelled level-up shows no dialog; it arms the same offer as a lack of
                    // hard currency and leaves the player on the screen.
                    ArmInstantOffer(avatar, isNew: false);
                    break;
                default:
                    ShowFailure();
                    break;
            }
        }));
    }

    private void Screen_OnEvolveToGoldButtonClicked()
    {
        if (ShowedAvatarData is not { } avatar)
        {
            return;
        }

        _upgrades.EvolveAvatar(avatar, WhileShown<AvatarUpgradeResult>(result =>
        {
            switch (result)
            {
                case AvatarUpgradeResult.Success:
                    // Evolving is followed by a fresh read of the store, so that the list and the
                    // shown avatar are its current objects. The view comes next, and the effect
                    // plays over the new look.
                    LoadAvatarData();
                    UpdateAvatarParametersView();
                    Screen.Effects.PlayEvolve();
                    break;
                case AvatarUpgradeResult.NotEnoughSoft:
                    OpenShop(ShopTab.Materia);
                    break;
                case AvatarUpgradeResult.NotEnoughHard:
                    OpenShop(ShopTab.Catalyst);
                    break;
                case AvatarUpgradeResult.Failed:
                    ShowFailure();
                    break;
                default:
                    // Results not named above pass without a message, unlike in the level-up,
                    // where they count as failures.
                    break;
            }
        }));
    }

    private void Screen_OnPurchaseButtonClicked()
    {
        // Needs both an avatar and a product; with either missing, the press is ignored.
        if (ShowedAvatarData is not { Product: { } product } avatar)
        {
            return;
        }

        _shop.Purchase(product, WhileShown<PurchaseCompleteEventArgs>(purchase =>
        {
            switch (purchase.CompleteResult)
            {
                case PurchaseCompleteResult.Success:
                    // Marked open before Select, which checks whether the avatar is available.
                    // Select then makes it the player's avatar and redraws the screen, so a bought
                    // avatar is put on at once.
                    avatar.SetIsOpen(true);
                    Screen.Effects.PlayUnlock();
                    Select();
                    ArmInstantOffer(avatar, isNew: true);
                    break;
                case PurchaseCompleteResult.Failed:
                    ShowFailure();
                    break;
                case PurchaseCompleteResult.NotEnoughSoft:
                    OpenShop(ShopTab.Materia);
                    break;
                case PurchaseCompleteResult.NotEnoughHard:
                    OpenShop(ShopTab.Catalyst);
                    break;
                default:
                    // Other results, neither a failure nor a lack of currency, leave the screen as
                    // it is and show no dialog.
                    break;
            }
        }));
    }

    private void Screen_OnAdsButtonClicked()
    {
        // Noted before the ad, because the load at the end brings new objects. It tells an avatar
        // opened by this view from one that was open already, and just the first gets the unlock
        // effect.
        var wasOpen = ShowedAvatarData?.IsOpen ?? false;
        // Covers the screen for the whole chain of ad, count and load. Each way out of the chain
        // has to take it away again, or the player stays blocked.
        _uiManager.ShowHoldOnView();
        _monetization.ShowRewardedAd(RewardedPlacement.AvatarLibrary, status =>
        {
            if (status != AdResultStatus.Succeeded)
            {
                _uiManager.HideHoldOnView();
                // An ad that failed plays the "no ads" animation if the screen is still active;
                // any other unsuccessful status ends quietly.
                if (status == AdResultStatus.Failed && IsActive)
                {
                    NoAvailableAdsAnimation.Play();
                }

                return;
            }

            // The view is counted first and the avatars loaded after that, so the load can bring
            // the new progress, or the avatar now open if this view completed the goal.
            _adViews.IncreaseAdViews(isCounted =>
            {
                if (!isCounted)
                {
                    _uiManager.HideHoldOnView();
                    ShowFailure();
                    return;
                }

                // This is the one request that passes an orElse: if the player has left by now,
                // the view is not redrawn, but the busy screen still has to go.
                _avatarLoader.Load(WhileShown<AvatarLoadEventArgs>(_ =>
                {
                    _uiManager.HideHoldOnView();
                    LoadAvatarData();
                    UpdateAvatarParametersView();
                    if (!wasOpen && ShowedAvatarData is { IsOpen: true })
                    {
                        Screen.Effects.PlayUnlock();
                    }
                }, orElse: _uiManager.HideHoldOnView));
            });
        });
    }

    // An answer may come after the player has left; it then only takes the busy screen away.
    private Action<T> WhileShown<T>(Action<T> callback, Action? orElse = null) => answer =>
    {
        // Tested when the answer arrives, not when the request is made. Without an orElse, a late
        // answer is dropped and does nothing to the view.
        if (IsActive)
        {
            callback(answer);
        }
        else
        {
            orElse?.Invoke();
        }
    };
}
