/*
 * Runs the result screen from opening to leaving. Opening logs the pay and fills the screen; a
 * chest still unknown is asked for repeatedly, and its answer goes through GameOverDataContainer
 * to ShowLateChest. An advertisement leads through EndAd and SendRewardedAdShown to the doubled
 * rolls. The home button loads the changed account through PostMatchProgressLoader and ends in
 * Exit, which updates the account before leaving. Two flags keep the home button and the
 * advertisement from running at the same time.
 */
using Zeltor.Analytics;
using Zeltor.GameEvents;
using Zeltor.Match.Battle;
using Zeltor.Match.SinglePlayer;
using Zeltor.Monetization;

namespace Zeltor.Match.View;

/// <summary>Shows a match's result, doubles it for an advertisement, and takes the player home.</summary>
public sealed class PostMatchScreenController : UIMainScreenController<PostMatchScreen>
{
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly GameOverDataContainer _results = null!;
    [Inject] private readonly PostMatchDataMapper _mapper = null!;
    [Inject] private readonly PostMatchAnalytics _analytics = null!;
    [Inject] private readonly PostMatchProgressLoader _progressLoader = null!;
    [Inject] private readonly PostMatchAdsSystem _postMatchAds = null!;
    [Inject] private readonly PostMatchPurchaseRewardHelper _purchaseReward = null!;
    [Inject] private readonly IMonetizationManager _monetization = null!;
    [Inject] private readonly GameEventsSystem _gameEvents = null!;
    [Inject] private readonly IMatchExit _exit = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly IWebRequestBuilderClient _requests = null!;

    /// <summary>Real seconds between two questions for the chest of a result that came without it.</summary>
    private const float ChestAskSeconds = 2f;

    /// <summary>
    /// Set by the first accepted click and not cleared again, so loading starts once.
    /// </summary>
    private bool _isHomeButtonClicked;
    /// <summary>
    /// True only while an advertisement is running; EndAd clears it whatever the outcome.
    /// </summary>
    private bool _isAdButtonClicked;

    /// <summary>The arena stays in view for a moment; the screen then brings the background in itself.</summary>
    protected override bool IsAutoShowLayerBackground => false;

    /// <summary>
    /// The first record read is kept for the life of the controller. A later record with the chest
    /// is therefore not seen here and must be read from the container.
    /// </summary>
    private GameOverData Result => field ??= _results.GetGameOverData()
        ?? throw new InvalidOperationException("The result screen was opened before the result had arrived.");

    /// <summary>The bonus arrives with the pay, which already rolls up to what the account receives.</summary>
    public void ActivateMateriaBonusAfterPurchaseRewardAnimation()
    {
        // Only the bonus pictures are switched on. Rolling to the double here would count the
        // purchase bonus a second time.
        Screen.SetActiveMateriaBonus(true);
        Screen.SetActiveExpBonus(true);
    }

    /// <summary>
    /// Logged here because the account still holds its old values, from which the new totals are
    /// worked out.
    /// </summary>
    protected override void OnInitialize() => _analytics.LogItemGainedEvent(Result);

    protected override void OnShowBegin()
    {
        UITutorialPointerManager.Instance?.EndArenaPointers();
        PlayGameLoseSound(Result.Place);
        var isEventGame = _gameEvents.SelectedEventType != GameEventType.DefaultSinglePlayer;
        // Must precede SetupRewardBlock and everything the animation starts, since it hands the
        // screen its data.
        Screen.SetupPostMatch(_mapper.Map(Result), UILayerBackground, isEventGame);
        Screen.SetupRewardBlock(_postMatchAds.ShouldShowRewardedAd, _purchaseReward.ShouldShowPurchaseReward);
        if (_purchaseReward.ShouldShowPurchaseReward)
        {
            Screen.SetupPurchaseRewardTimerLabel(_account.PurchaseRewardBonusExpiresAtUnscaledTime);
        }
    }

    protected override void OnShowed()
    {
        Screen.OnHomeButtonClicked += GoHome;
        Screen.OnRewardedAdButtonClicked += ShowRewardedAd;
        _results.OnGameDataSet += ShowLateChest;
        // Without a match id there is nothing to ask with, and the chest can then only arrive
        // through the container's event.
        if (Result is { IsChestUnknown: true, CHGameData.MatchId: { } matchId })
        {
            AskForChest(matchId);
        }
    }

    protected override void OnHideBegin()
    {
        Screen.OnHomeButtonClicked -= GoHome;
        Screen.OnRewardedAdButtonClicked -= ShowRewardedAd;
        _results.OnGameDataSet -= ShowLateChest;
    }

    // The match server may have closed its room before its report got through: the meta server keeps the answer.
    private void AskForChest(string matchId) => _requests.GetMatchAnswer(matchId, reply =>
    {
        // Checked on every reply, because the screen may have closed or the match server may have
        // delivered the chest in the meantime. This is also what ends the repeated questions.
        if (!IsRunning || _results.GetGameOverData() is not { IsChestUnknown: true } shown)
        {
            return;
        }

        if (reply is { IsSuccess: true, Data.Answer: { } answer })
        {
            // Starts from the newest record and replaces only the three chest values. It goes into
            // the container instead of straight to the screen, so both sources of a late chest
            // take the same path.
            _results.SetGameOverData(shown with
            {
                IsChestUnknown = false,
                LootBoxType = answer.LootBoxType,
                IsLootBoxInventoryFull = answer.IsLootBoxInventoryFull,
            });
            return;
        }

        // A failed request and a reply without an answer are treated alike: ask again after the
        // pause.
        this.StartTimerRealtime(ChestAskSeconds, () => AskForChest(matchId));
    });

    // A match server sends the record again once the meta server has answered its report, which names the chest.
    private void ShowLateChest()
    {
        // Reads the container, because Result still holds the record from the opening. Only the
        // chest is redrawn.
        if (_results.GetGameOverData() is { } answered)
        {
            Screen.SetupChest(_mapper.Map(answered));
        }
    }

    private void GoHome()
    {
        // A click is ignored while an advertisement is running or once the way home has begun.
        if (_isAdButtonClicked || _isHomeButtonClicked)
        {
            return;
        }

        _isHomeButtonClicked = true;
        StartLoadingData();
    }

    private void StartLoadingData()
    {
        // Exit serves both outcomes: giving up after an error and finishing the load.
        _progressLoader.StartLoading(exitFromErrorCallback: Exit);
        _progressLoader.PerformActionsAfterLoading(Exit);
    }

    /// <summary>The end of the match, heard: a win for those who are celebrated, else the loss.</summary>
    private void PlayGameLoseSound(int place)
    {
        var isCelebrated = PostMatchViewSettings.IsCelebrated(place, Result.TotalPlayersInGame);
        SoundManager.Instance.Play(isCelebrated ? SoundType.SFX.GameWin : SoundType.SFX.GameLose);
    }

    private void Exit()
    {
        // A player who gave up before it arrived keeps the account as it was, until the way to the menu loads it.
        if (_progressLoader.AccountData is { } loaded)
        {
            // This also runs if the account arrived but the avatars failed and the player gave up.
            _account.SetNewLevelData(loaded.LevelData);
            _account.SetMateria(loaded.Materia);
            _account.SetLeagueData(loaded.LeagueExp, loaded.CurrentLeagueData, loaded.MaxLeagueData);
            _account.SetIsGameEventEnabled(loaded.IsGameEventEnabled);
        }

        // Comes after the account is updated, so the reported balance includes the pay whenever it
        // was loaded.
        _analytics.LogEndBattleBtnEvent(Result, AnalyticsEndGameButton.Home);
        _exit.Leave();
    }

    private void ShowRewardedAd()
    {
        if (_isHomeButtonClicked || _isAdButtonClicked)
        {
            return;
        }

        // Both conditions are asked again at the click, as they may have changed since the screen
        // opened. A refusal leaves the flag unset, so the player can try again.
        if (!_postMatchAds.ShouldShowRewardedAd || !_monetization.IsRewardedAdReady())
        {
            Screen.PlayNoAvailableRewardAnimation();
            return;
        }

        _isAdButtonClicked = true;
        // One id accompanies the advertisement, its confirmation and the pay logged afterwards,
        // repeated attempts included.
        var transactionUid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        _monetization.ShowRewardedAd(
            RewardedPlacement.PostMatch, status => EndAd(status, transactionUid), transactionUid);
    }

    private void EndAd(AdResultStatus status, string transactionUid)
    {
        // Cleared before the outcome is examined, so the home button works again even for a status
        // that is neither success nor failure.
        _isAdButtonClicked = false;
        if (status == AdResultStatus.Succeeded)
        {
            SendRewardedAdShown(transactionUid);
        }
        else if (status == AdResultStatus.Failed)
        {
            Screen.PlayNoAvailableRewardAnimation();
        }
    }

    private void SendRewardedAdShown(string transactionUid)
    {
        _uiManager.ShowHoldOnView();
        _postMatchAds.SendRewardAdWasShown(answer =>
        {
            _uiManager.HideHoldOnView();
            if (!answer.IsSuccess)
            {
                // The player may send the confirmation again or go home with the single pay.
                // Nothing is doubled or logged until the server has accepted it.
                _uiManager.ShowDialog(
                    UIDialogScreenId.MetaServerErrorTwoButtonsToMainMenu,
                    new UIDialogParameters(() => SendRewardedAdShown(transactionUid), GoHome));
                return;
            }

            _analytics.LogGainedAfterAds(Result, transactionUid);
            ShowDoubledRewards();
            // The button is dimmed and locked only now, after the doubled pay has been granted.
            Screen.SetInteractiveRewardedAdButton(false);
        });
    }

    private void ShowDoubledRewards()
    {
        Screen.SetActiveMateriaBonus(true);
        Screen.SetActiveExpBonus(true);
        // These rolls start from the amounts that the opening animation counted up to.
        Screen.SetDoubledMateriaReward();
        Screen.SetDoubledExpReward();
    }
}
