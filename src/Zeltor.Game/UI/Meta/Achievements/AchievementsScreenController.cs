/*
 * Runs the achievements screen from loading the list to paying out a claimed stage. OnShowBegin
 * requests the list, and OnAchievementsLoaded fills it or leaves the screen; presses are heard
 * only between OnShowed and OnHideBegin. A press goes through Claim, which locks the screen, to
 * SendClaim and then ShowReward, whose row animation unlocks it at the end.
 * SetInteractableScrollAndCell is the one place that changes the lock, so each path that locks has
 * to reach it again with true.
 */
using Zeltor.Analytics;
using Zeltor.Meta;
using Zeltor.Tutorial;

namespace Zeltor.UI;

/// <summary>
/// Loads the achievements when the screen opens and claims one stage at a time. While a claim runs, the list, the
/// claimed row and the ways out are locked; a failed claim offers a retry, and leaving that dialog unlocks them with
/// nothing changed.
/// </summary>
public sealed class AchievementsScreenController : UIMainScreenController<AchievementsScreen>
{
    private const string Tag = nameof(AchievementsScreenController);

    [Inject] private readonly ITutorialManager _tutorialManager = null!;
    [Inject] private readonly AchievementsScreenSettings _settings = null!;
    [Inject] private readonly AchievementsContainer _achievementsContainer = null!;
    [Inject] private readonly AchievementSystem _achievementSystem = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    /// <summary>
    /// The row whose button is locked, or null while nothing is. It is kept so that the next
    /// OnShowed can free a row left locked.
    /// </summary>
    private AchievementScrollCellView? _lastInactiveCell;
    private bool _isButtonAlreadyClicked;

    public required AchievementsScrollerController AchievementsScrollerController { get; init; }

    /// <summary>The layer over the whole screen in which the rewards fly to the balances.</summary>
    public required Node FlyFxParent { get; init; }

    private MenuTopPanelView TopPanel => Screen.MenuTopPanelView;

    /// <summary>Whether a claim is under way, from the press to the row drawn anew.</summary>
    public bool IsClaiming => _isButtonAlreadyClicked;

    protected override void OnShowBegin()
    {
        _analytics.SendScreenChangeEvent(AnalyticsScreenType.Achievements);
        AchievementsScrollerController.Setup(_settings);
        // Switched off before loading so that PlayIntroAnimation really activates it. On a
        // reopened screen it could still be on from the last visit, and turning it on again would
        // start nothing.
        Screen.SetActiveAnimator(false);
        TopPanel.Show(
            isAccountInfoActive: false,
            isAccountBalanceActive: true,
            ScreenHeaderConstants.Achievements,
            isSettingsButtonActive: false,
            isBackButtonActive: true);
        _uiManager.ShowHoldOnView();
        _achievementSystem.UpdateAchievements(OnAchievementsLoaded);
    }

    protected override void OnShowed()
    {
        TopPanel.SetHeaderText(ScreenHeaderConstants.Achievements);
        // Each subscription here has its counterpart in OnHideBegin. Without that, a second
        // showing would make one press of the back button call Close twice.
        TopPanel.OnBackButtonClicked += Close;
        AchievementsScrollerController.OnCellGetRewardButtonClicked += Claim;
        AchievementsScrollerController.OnDebugButtonClicked += PlayDebug;
        // Clears a lock that an earlier showing may have left behind. With no remembered row, it
        // just unlocks the scrolling and the top panel.
        SetInteractableScrollAndCell(_lastInactiveCell, true);
    }

    protected override void OnHideBegin()
    {
        TopPanel.OnBackButtonClicked -= Close;
        AchievementsScrollerController.OnCellGetRewardButtonClicked -= Claim;
        AchievementsScrollerController.OnDebugButtonClicked -= PlayDebug;
    }

    private void OnAchievementsLoaded(UpdateAchievementsArgs args)
    {
        _uiManager.HideHoldOnView();
        if (!args.IsSuccess)
        {
            // Without the list there is nothing to do here, so the one way on is back.
            _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnectionOk, new UIDialogParameters(Close, Close));
            return;
        }

        // The rows are filled before the walkthrough is pointed at the screen and before the list
        // eases in, so neither starts on an empty list.
        AchievementsScrollerController.SetData(_achievementsContainer.GetUserVisibleAchievements());
        _tutorialManager.SetState(CustomTutorialStateId.Achievements, Screen.AchievementsTutorialView);
        Screen.PlayIntroAnimation();
    }

    private void Claim(AchievementScrollCellView cell)
    {
        // The flag is set before the request goes out, so a second press while a claim runs ends
        // here and sends nothing.
        if (_isButtonAlreadyClicked)
        {
            return;
        }

        SetInteractableScrollAndCell(cell, false);
        // The achievement is captured now because the animation later replaces the one in the row,
        // while a retry and the analytics still need the state before the claim.
        SendClaim(cell, cell.Achievement);
    }

    private void SendClaim(AchievementScrollCellView cell, Achievement old)
    {
        // Read before the request, so that the gain can be worked out from the new balance: 100
        // before and 150 after is logged as 50. A retry reads them afresh.
        var (materia, catalyst) = (_account.Materia, _account.Catalyst);
        _uiManager.ShowHoldOnView();
        _achievementSystem.GetAchievementReward(old, args =>
        {
            _uiManager.HideHoldOnView();
            if (args.IsSuccess)
            {
                ShowReward(cell, old, args, materia, catalyst);
                return;
            }

            // The lock stays on while the dialog is open. The retry therefore calls SendClaim
            // directly, as Claim would return at its busy check.
            _uiManager.ShowDialog(
                UIDialogScreenId.NoInternetConnection,
                new UIDialogParameters(
                    () => SendClaim(cell, old), () => SetInteractableScrollAndCell(cell, true)));
        });
    }

    private void ShowReward(
        AchievementScrollCellView cell, Achievement old, GetAchievementRewardArgs reward, int materia, int catalyst)
    {
        // The stored copy supplies the state to draw after the claim. If there is none, the row
        // has nothing to change to, so the screen is only unlocked.
        if (_achievementsContainer.GetAchievement(old.AchievementId) is not { } claimed)
        {
            GameLogger.Error($"{Tag}: the claimed achievement <{old.AchievementId}> is no longer stored");
            SetInteractableScrollAndCell(cell, true);
            return;
        }

        // The row's animation changes only the row itself, so the list is handed the new copy
        // separately.
        AchievementsScrollerController.ReplaceAchievement(old, claimed);
        // The balances are set to the totals from the reply, not added to, and only when the
        // matching flight calls back, so the numbers in the account change along with the
        // animation.
        cell.StartGetRewardAnimation(
            claimed,
            FlyFxParent,
            TopPanel.MateriaIconRectTransform,
            TopPanel.CatalystIconRectTransform,
            () => _account.SetNewMateria(reward.MateriaBalance),
            () => _account.SetNewCatalyst(reward.CatalystBalance),
            () => SetInteractableScrollAndCell(cell, true));
        SoundManager.Instance.Play(SoundType.SFX.GetAchievement);

        // One identifier goes into both events, so that the gain and the unlocked stage can be
        // matched.
        var transactionUid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        _analytics.LogItemGainedAchievementEvent(
            transactionUid,
            reward.MateriaBalance - materia,
            reward.MateriaBalance,
            reward.CatalystBalance - catalyst,
            reward.CatalystBalance);
        // Progress and stage count come from before the claim, completion from after it. Claiming
        // the last of three stages logs 2 completed stages together with IsCompleted true.
        _analytics.LogUnlockedAchievementEvent(
            AnalyticsAchievementType.RewardGained,
            claimed.AchievementId,
            claimed.NameKey,
            old.CurrentValue,
            old.CompletedStagesCount,
            claimed.IsCompleted,
            transactionUid);
    }

    // A developer's look at a row's states; the server hears nothing of it and the balances stay.
    private void PlayDebug(AchievementScrollCellView cell, bool isLookLikeComplete)
    {
        var shown = cell.Achievement;
        if (shown.IsCompleted)
        {
            return;
        }

        if (isLookLikeComplete)
        {
            // The copy goes to the row alone; the container and the list keep the real
            // achievement. It is drawn at once, so no lock is taken.
            cell.SetData(shown with { IsCompleted = false, IsStageCompleted = true });
            return;
        }

        if (_isButtonAlreadyClicked)
        {
            return;
        }

        SetInteractableScrollAndCell(cell, false);
        var stages = shown.CompletedStagesCount + 1;
        // Mimics the state after a claim: from 1 claimed stage the copy has 2 and goes on, from 2
        // it would reach 3 and so becomes completed with all three stars.
        var next = stages > AchievementScrollCellView.MaxStars - 1
            ? shown with { IsStageCompleted = false, IsCompleted = true, CompletedStagesCount = AchievementScrollCellView.MaxStars }
            : shown with { IsStageCompleted = false, CompletedStagesCount = stages };
        cell.StartGetRewardAnimation(
            next,
            FlyFxParent,
            TopPanel.MateriaIconRectTransform,
            TopPanel.CatalystIconRectTransform,
            null,
            null,
            () => SetInteractableScrollAndCell(cell, true));
    }

    private void SetInteractableScrollAndCell(AchievementScrollCellView? cell, bool isInteractable)
    {
        _lastInactiveCell = isInteractable ? null : cell;
        // The row may be null, or destroyed by the time a delayed callback arrives. Only its
        // button is skipped then; the rest of the screen still changes state.
        if (cell is { IsDestroyed: false })
        {
            cell.SetActiveGetRewardButton(isInteractable);
        }

        Screen.SetActiveScrollImage(isInteractable);

        // Leaving mid-claim would cut the flights short, and with them the balances they bring.
        TopPanel.SetInteractableBackButton(isInteractable);
        TopPanel.SetAccountBalancePanelButtonEnabled(isInteractable);
        _isButtonAlreadyClicked = !isInteractable;
    }
}
