/*
 * Hands the container's quests to the rows and the header, and turns the events of the rows into
 * service calls, ads or a change of screen. A successful claim redraws its one row, while a swap
 * or a reload redraws the whole list. One timer waits for the quests' expiry: it starts when the
 * screen has been shown, is replaced after a new list and stops on hiding. Answers can arrive
 * after the screen has closed, so redrawing the list and restarting the timer depend on IsActive.
 */
using Zeltor.Analytics;
using Zeltor.EventJournal;
using Zeltor.LootBox;
using Zeltor.Meta;
using Zeltor.Monetization;
using Zeltor.Tutorial;
using Zeltor.UI.Meta;

namespace Zeltor.UI;

/// <summary>
/// Claims, replaces and renews daily quests, leads to where a quest is played, and loads the quests again when
/// today's end. A claim shows the news of a level it reached once the screen closes.
/// </summary>
public sealed class DailyQuestScreenController : UIMainScreenController<DailyQuestScreen>
{
    [Inject] private readonly DailyQuestService _dailyQuestService = null!;
    [Inject] private readonly DailyQuestsContainer _dailyQuests = null!;
    [Inject] private readonly MainMenuStateMachine _mainMenuStateMachine = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly NewbiePlayerSettingsClient _newbieSettings = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly ITutorialManager _tutorialManager = null!;
    [Inject] private readonly IEventJournal _eventJournal = null!;
    [Inject] private readonly AchievementSystem _achievementSystem = null!;
    [Inject] private readonly IMonetizationManager _monetization = null!;
    [Inject] private readonly LootBoxFullInventoryAlertHelper _fullInventoryAlert = null!;
    [Inject] private readonly DailyQuestViewSettings _settings = null!;
    /// <summary>
    /// Holds the reward ids whose claim is still under way. A row has two buttons that claim, so
    /// without this list a second press could send the same claim again.
    /// </summary>
    private readonly List<string> _waitingRewardIds = [];
    private Routine? _dailyQuestUpdateTimer;
    private bool _isNewPlayerLevelReached;

    /// <summary>
    /// A static event outlives the controller, so its listeners are dropped at shutdown; otherwise
    /// it would keep them alive and go on calling them.
    /// </summary>
    static DailyQuestScreenController() => Ambient.OnShutdown(() => OnBackButtonClicked = null);

    /// <summary>The player has left the screen by its back button.</summary>
    public static event Action? OnBackButtonClicked;

    private MenuTopPanelView TopPanel => Screen.MenuTopPanelView;

    private DailyQuestScrollController Rows => Screen.DailyQuestScrollController;

    public void UpdateData()
    {
        // Read before drawing and saved after it, so the group is marked as viewed only once its
        // rows have been handed to the screen.
        var groupId = _dailyQuests.ActualDailyQuestsGroupId;
        Rows.UpdateDailyQuests(_dailyQuests.DailyQuests, _dailyQuests.CanRenewByAds, _dailyQuests.CanReplaceByAds);
        Screen.UpdateData(_dailyQuests.DailyQuests);
        DailyQuestsContainer.SaveViewedGroupId(groupId);
    }

    protected override void OnShowBegin()
    {
        UpdateData();
        TopPanel.Show(
            isAccountInfoActive: false,
            isAccountBalanceActive: false,
            ScreenHeaderConstants.DailyQuest,
            isSettingsButtonActive: false,
            isBackButtonActive: true);
    }

    protected override void OnShowed()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.DailyQuest);
        Rows.OnCellBattleClick += GoToQuest;
        Rows.OnCellRewardButtonClick += Claim;
        Rows.OnCellAdsReplaceButtonClick += Replace;
        Rows.OnCellAdsRenewButtonClick += Renew;
        TopPanel.OnBackButtonClicked += TopPanel_OnBackButtonClicked;
        _tutorialManager.SetState(CustomTutorialStateId.DailyQuest, Screen.DailyQuestsTutorialView);
        StartUpdateTimer();
    }

    protected override void OnHideBegin()
    {
        Rows.OnCellBattleClick -= GoToQuest;
        Rows.OnCellRewardButtonClick -= Claim;
        Rows.OnCellAdsReplaceButtonClick -= Replace;
        Rows.OnCellAdsRenewButtonClick -= Renew;
        TopPanel.OnBackButtonClicked -= TopPanel_OnBackButtonClicked;
        // Completed quests leave the container only now, after the row handlers are detached, so a
        // paid row can stay on display while the screen is open.
        _dailyQuests.RemoveCompletedQuests();
        _dailyQuests.Refresh();
        StopUpdateTimer();
        _achievementSystem.UpdateAchievements(null);
    }

    // With no quest of today there is nothing to wait for: a timer at 0 would reload again and again.
    private void StartUpdateTimer()
    {
        // Stopping first keeps at most one timer running, so callers may start it again after an
        // update without checking.
        StopUpdateTimer();
        var expiresAt = DailyQuestDataHelper.GetExpiresTime(_dailyQuests.DailyQuests);
        if (expiresAt > 0)
        {
            // The expiry is measured on the same clock as UnscaledTime: with 5000 as the expiry
            // and 4990 as the time, the wait is 10 seconds. An expiry already past gives 0 and not
            // a negative wait.
            _dailyQuestUpdateTimer = this.StartTimerRealtime(
                MathF.Max(expiresAt - Clock.UnscaledTime, 0), ReloadExpiredQuests);
        }
    }

    private void StopUpdateTimer()
    {
        _dailyQuestUpdateTimer?.Stop();
        _dailyQuestUpdateTimer = null;
    }

    private void ReloadExpiredQuests()
    {
        _dailyQuestUpdateTimer = null;
        _uiManager.ShowHoldOnView();
        _dailyQuestService.UpdateDailyQuest(args =>
        {
            _uiManager.HideHoldOnView();
            if (!args.IsSuccess)
            {
                // The rows stay as they were, and the screen asks again a while later rather than never.
                _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnectionOk, null);
                if (IsActive)
                {
                    // A swap answered while this request was out may have started a timer of its
                    // own, which is stopped so that only the retry remains.
                    StopUpdateTimer();
                    _dailyQuestUpdateTimer = this.StartTimerRealtime(_settings.ReloadRetryDelay, ReloadExpiredQuests);
                }

                return;
            }

            if (IsActive)
            {
                UpdateData();
                StartUpdateTimer();
            }
        });
    }

    private void Claim(DailyQuest quest, DailyQuestCell cell)
    {
        if (_waitingRewardIds.Contains(quest.RewardId))
        {
            return;
        }

        _waitingRewardIds.Add(quest.RewardId);
        _uiManager.ShowHoldOnView();
        _dailyQuestService.GetReward(quest, args =>
        {
            if (args.IsSuccess)
            {
                CelebrateClaim(quest, cell);
                // Combined with the old value, so a later claim without a new level does not erase
                // an earlier one: true followed by false stays true until CloseScreen clears it.
                _isNewPlayerLevelReached |= args.IsNewPlayerLevel;
            }
            else
            {
                _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnectionOk, null);
            }

            // Removed after success and failure alike; an id left behind would make Claim ignore
            // that quest's buttons from then on.
            _waitingRewardIds.Remove(quest.RewardId);
            _uiManager.HideHoldOnView();
        });
    }

    private void CelebrateClaim(DailyQuest quest, DailyQuestCell cell)
    {
        Screen.RewardFlights.Fly(quest, cell);
        SoundManager.Instance.Play(SoundType.SFX.GetDailyQuestReward);
        _dailyQuestService.LogDailyQuestStatus(quest, DailyQuestStep.Completed);
        // The answer may come after the row is gone, and then the redraw is left out. Refresh
        // works from the quest object the row already holds.
        if (!cell.IsDestroyed)
        {
            cell.Refresh();
        }
    }

    private void GoToQuest(DailyQuest quest)
    {
        // CloseScreen is used and not Close, so that news of a level reached is shown on this way
        // out too. It comes first, so the next screen opens only after this one has been told to
        // close.
        CloseScreen();
        switch (quest.NextScreenType)
        {
            case DailyQuestNextScreenType.AvatarLibrary:
                _uiManager.ShowScreen(UIMainScreenId.AvatarGallery, new AvatarGalleryScreenProperties(null, null));
                break;
            case DailyQuestNextScreenType.DefaultBattle:
                // GoToMatch is handed over and not called here, which leaves it to the alert
                // helper when the way to the match continues.
                _fullInventoryAlert.ShowAlertIfNeeded(GoToMatch);
                break;
        }

        _dailyQuestService.LogDailyQuestStatus(quest, DailyQuestStep.ToBattle);
    }

    private void GoToMatch()
    {
        if (_newbieSettings.ShouldShowBoosters(_account.MatchCount))
        {
            _uiManager.ShowScreen(UIMainScreenId.Boosters);
        }
        else
        {
            _mainMenuStateMachine.ChangeState(MainMenuStateId.LoadingMatch);
        }
    }

    /// <summary>
    /// Serves the back button and also the refusal in the dialog of a failed swap, which therefore
    /// leaves the screen with the same event and analytics.
    /// </summary>
    private void TopPanel_OnBackButtonClicked()
    {
        OnBackButtonClicked?.Invoke();
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.MainMenu);
        CloseScreen();
    }

    private void CloseScreen()
    {
        Close();
        if (_isNewPlayerLevelReached)
        {
            // The claim reloaded the journal, so its level-up news waits to be shown.
            _isNewPlayerLevelReached = false;
            _eventJournal.ShowAll(null);
        }
    }

    private void Replace(DailyQuest quest) => ShowAd(RewardedPlacement.DailyQuestChange, () => SendReplace(quest));

    private void Renew(DailyQuest quest) => ShowAd(RewardedPlacement.DailyQuestNew, () => SendRenew(quest));

    private void SendReplace(DailyQuest quest) =>
        SendSwap(quest, _dailyQuestService.ReplaceDailyQuest, () => SendReplace(quest));

    private void SendRenew(DailyQuest quest) =>
        SendSwap(quest, _dailyQuestService.RenewDailyQuest, () => SendRenew(quest));

    private void ShowAd(RewardedPlacement placement, Action onWatched)
    {
        if (!_monetization.IsRewardedAdReady())
        {
            Screen.ShowNoAvailableAdsFlesh();
            return;
        }

        _monetization.ShowRewardedAd(placement, status =>
        {
            // Only a watched ad leads to the request. A status other than these two ends the
            // matter quietly, with neither a request nor the animation.
            switch (status)
            {
                case AdResultStatus.Failed:
                    Screen.ShowNoAvailableAdsFlesh();
                    break;
                case AdResultStatus.Succeeded:
                    onWatched();
                    break;
            }
        });
    }

    // The ad has been watched, so a failed request is offered again as it was, without another ad.
    private void SendSwap(DailyQuest quest, Action<DailyQuest, Action<DailyQuestUpdateArgs>?> send, Action retry)
    {
        // Replacing and renewing share this path and differ only in the service method passed as
        // send and in the retry that repeats it.
        _uiManager.ShowHoldOnView();
        send(quest, args =>
        {
            _uiManager.HideHoldOnView();
            if (args.IsSuccess)
            {
                if (IsActive)
                {
                    UpdateData();
                    // The new list can have another expiry, so the wait is worked out again from
                    // the container.
                    StartUpdateTimer();
                }

                return;
            }

            _uiManager.ShowDialog(
                UIDialogScreenId.MetaServerErrorTwoButtonsToMainMenu,
                new UIDialogParameters(retry, TopPanel_OnBackButtonClicked));
        });
    }
}
