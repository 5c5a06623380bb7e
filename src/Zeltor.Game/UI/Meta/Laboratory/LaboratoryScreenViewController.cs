/*
 * Runs one upgrade at a time as a round trip. StartUpdate locks the buttons, starts the roulette
 * and asks AbilityLevelSystem for the upgrade, and the reply arrives in OnUpgradeAnswered. A
 * success only tells the screen which cell to land on, and Screen_OnUpgradeCellCompleted then
 * unlocks the buttons and runs the waiting callback. A refusal stops the roulette and picks a
 * reaction by its result. Hiding the screen during an upgrade ends it by hand, since the
 * completion handler is detached by then.
 */
using Zeltor.Analytics;
using Zeltor.Meta;
using Zeltor.Shop;
using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>
/// Spends upgrade points in the laboratory: locks the way out while the roulette runs, and answers a refused upgrade
/// by what the player lacked.
/// </summary>
public sealed class LaboratoryScreenViewController : UIMainScreenController<LaboratoryScreenView>
{
    public const string Tag = nameof(LaboratoryScreenViewController);

    [Inject] private readonly ITutorialManager _tutorialManager = null!;
    [Inject] private readonly AbilityLevelSystem _abilityLevelSystem = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly AbilitiesDataContainer _abilities = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly AchievementSystem _achievementSystem = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly AbilityDescriptionSystem _descriptions = null!;
    [Inject] private readonly InstantOfferSystem _instantOfferSystem = null!;
    /// <summary>
    /// Belongs to the upgrade under way alone: it is cleared before it is run, and dropped without
    /// being run when the screen hides.
    /// </summary>
    private Action? _updateCompleteDelegate;

    public required MenuTopPanelView MenuTopPanelView { get; init; }

    /// <summary>Shakes the price when the player cannot pay it.</summary>
    public required Animator NotEnoughMoneyAnimation { get; init; }

    public required string NotEnoughMoneyTriggerName { get; init; }

    /// <summary>How many upgrades <see cref="DevUpdate"/> makes in a row.</summary>
    public int UpdateCount { get; init; } = 1;

    /// <summary>Whether an upgrade is under way, from the press to the roulette's end.</summary>
    public bool IsUpgrading { get; private set; }

    /// <summary>Makes one upgrade after another, for a developer filling the laboratory.</summary>
    public void DevUpdate() => IncrementalDevUpdate(UpdateCount);

    /// <summary>
    /// The callback, the flag, the lock and the roulette all come before the request, so that even
    /// an immediate answer finds a roulette to land or stop.
    /// </summary>
    public void StartUpdate(Action? completeCallback)
    {
        _updateCompleteDelegate = completeCallback;
        IsUpgrading = true;
        SetActiveButtons(false);
        Screen.StartUpgrade();
        _abilityLevelSystem.UpgradeAbility(OnUpgradeAnswered);
    }

    protected override void OnShowBegin()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.Laboratory);
        Screen.Prepare(_descriptions);
        UpdateUpgradeButtonStatus();
        MenuTopPanelView.Show(
            isAccountInfoActive: false,
            isAccountBalanceActive: true,
            ScreenHeaderConstants.Laboratory,
            isSettingsButtonActive: false,
            isBackButtonActive: true);
    }

    protected override void OnShowed()
    {
        MenuTopPanelView.OnBackButtonClicked += Close;
        Screen.OnUpgradeButtonClicked += Screen_OnUpgradeButtonClicked;
        Screen.OnUpgradeCellCompleted += Screen_OnUpgradeCellCompleted;
        _tutorialManager.SetState(CustomTutorialStateId.Laboratory, Screen.TutorialView);
    }

    protected override void OnHideBegin()
    {
        MenuTopPanelView.OnBackButtonClicked -= Close;
        Screen.OnUpgradeButtonClicked -= Screen_OnUpgradeButtonClicked;
        Screen.OnUpgradeCellCompleted -= Screen_OnUpgradeCellCompleted;
        // Comes after the handlers are detached, so no completion event can reach this controller
        // any more and the state has to be reset here.
        EndCutShortUpgrade();
        _achievementSystem.UpdateAchievements(null);
    }

    // A roulette stops with its screen, and would never report its end: a refusal that opens the shop hides the
    // screen on its way. The next show finds the buttons free and the walkthrough no longer waiting.
    private void EndCutShortUpgrade()
    {
        if (!IsUpgrading)
        {
            return;
        }

        IsUpgrading = false;
        // Dropped rather than invoked, so a chain of developer upgrades ends with the screen
        // instead of starting another upgrade on a hidden one.
        _updateCompleteDelegate = null;
        SetActiveButtons(true);
        Screen.TutorialView.CallOnUpgradeCompleted();
    }

    private void IncrementalDevUpdate(int count)
    {
        // Each completed upgrade starts the next through its callback. A count of 3 starts
        // upgrades with 3, 2 and 1, and the last callback arrives with 0 and does nothing.
        if (count > 0)
        {
            StartUpdate(() => IncrementalDevUpdate(count - 1));
        }
    }

    private void Screen_OnUpgradeButtonClicked() => StartUpdate(null);

    private void OnUpgradeAnswered(UpgradeUserAbilityLevelArgs upgrade)
    {
        if (upgrade.Result == UpgradeUserAbilityResult.Success)
        {
            // The buttons stay locked here, because the roulette still has to reach this cell and
            // report its end.
            Screen.SetFinishUpgradeCellId(upgrade.UpgradeAbilityId);
            return;
        }

        Screen.ForceStopUpgrade();
        // Unlocking before the switch covers each kind of refusal, including results that fall to
        // the default.
        SetActiveButtons(true);
        switch (upgrade.Result)
        {
            case UpgradeUserAbilityResult.NotEnoughSoft:
                NotEnoughMoneyAnimation.SetTrigger(NotEnoughMoneyTriggerName);
                _instantOfferSystem.SetTrigger(CurrencyType.Soft);
                break;
            case UpgradeUserAbilityResult.UserCanceled:
                _instantOfferSystem.SetTrigger(CurrencyType.Soft);
                break;
            case UpgradeUserAbilityResult.NotEnoughHard:
                _instantOfferSystem.SetTrigger(CurrencyType.Soft);
                _uiManager.ShowScreen(UIMainScreenId.Shop, new ShopScreenProperties(ShopTab.Catalyst));
                break;
            // The upgrade button is active only while points are above 0, so a press should not
            // normally end here, but DevUpdate starts upgrades without checking the points.
            case UpgradeUserAbilityResult.NotEnoughUpgradePoints:
                GameLogger.Error("LaboratoryScreenViewController, Screen_OnUpgradeButtonClicked: UpgradeAbility: NotEnoughUpgradePoints!");
                _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnectionOk, new UIDialogParameters());
                break;
            default:
                _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnectionOk, new UIDialogParameters());
                break;
        }
    }

    private void Screen_OnUpgradeCellCompleted()
    {
        IsUpgrading = false;
        SetActiveButtons(true);
        UpdateUpgradeButtonStatus();
        // The field is emptied before the call because the callback may itself call StartUpdate,
        // which stores the next one. Clearing it afterwards would wipe that, and a developer run
        // of 3 would stop after 2.
        var callback = _updateCompleteDelegate;
        _updateCompleteDelegate = null;
        callback?.Invoke();
    }

    private void UpdateUpgradeButtonStatus()
    {
        // The level passed on is the one after the account's current level: an account at level 7
        // gives 8. The state is refreshed last, once level, price and activity are set.
        Screen.SetNeededAccountLevelForUpgrade(_account.AccountLevelData.Level + 1);
        Screen.SetUpgradeButtonPrice(_abilities.AbilityUpgradeSoftPrice);
        Screen.SetActiveUpgradeButton(_account.AbilityUpgradePoints > 0);
        Screen.UpdateUpgradeButtonState();
    }

    /// <summary>
    /// The upgrade button, the back button and the balance panel are locked together, so each path
    /// that ends an upgrade must call this with true or the player stays shut in.
    /// </summary>
    private void SetActiveButtons(bool isActive)
    {
        Screen.SetInteractableUpgradeButton(isActive);
        MenuTopPanelView.SetInteractableBackButton(isActive);
        MenuTopPanelView.SetAccountBalancePanelButtonEnabled(isActive);
    }
}
