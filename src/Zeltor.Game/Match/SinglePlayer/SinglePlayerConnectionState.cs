/*
 * Runs the opening stage of a local match as a chain of callbacks: event check, parallel loads,
 * host start, avatar request, creation of the player, then inventory, newbie check, NPC names and
 * level. Attempt drives the steps that report a bool, going on at true and offering a repeat at
 * false. Continuations pass through WhileRunning, so a late answer cannot push a stopped state
 * onward. The token is stored before the host starts and the player before its inventory loads,
 * because later steps read both fields. The chain ends in BrPreMatch, or through Leave in
 * GameDisconnection.
 */
using Zeltor.Analytics;
using Zeltor.GameEvents;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Match.View;
using Zeltor.Meta;
using Zeltor.NPC;

namespace Zeltor.Match.SinglePlayer;

/// <summary>
/// Loads what a match needs from the meta server, starts the host, and puts the player and the food on it. Each step
/// that fails asks the player whether to repeat that step or to leave.
/// </summary>
public sealed class SinglePlayerConnectionState(
    ISinglePlayerNetworkLauncher launcher,
    SinglePlayerParticipant participant,
    IWebRequestBuilderClient requests,
    IAvatarMapper avatarMapper,
    IPlayerAvatarPicker playerAvatarPicker,
    ILeagueExperienceSystemServer leagueExperienceSystemServer,
    GameEventsPointsSystemServer gameEventsPointsSystemServer,
    WinStreakSystem winStreakSystem,
    AccountDataHolder account,
    SavedPlayerData savedPlayerData,
    IBoosterLoader boosterLoader,
    INewbiePlayerChecker newbiePlayerChecker,
    BodyMoverPlayerSystem bodyMoverPlayerSystem,
    IBRCountdownTimerSystem countdown,
    LocalPlayerFactoryClient localPlayerFactoryClient,
    NpcNameSystem npcNameSystem,
    NewcomerHints newcomerHints,
    LevelManager levelManager,
    IAnalyticsSystem analyticsSystem,
    IAnalyticStatistics analyticStatistics,
    TaskManager taskManager,
    ILoadingPreMatchScreenManager loadingView,
    UIManager uiManager,
    IDialogFactory dialogFactory) : SinglePlayerTerminateState
{
    private const float DelayBeforeSendRequest = 2f;

    private UserToken _userToken = null!;
    private ZeltorPlayer _localPlayer = null!;
    private int _winStreakCount;

    public override void OnStart() => CheckEventIsActive();

    public override void OnStop()
    {
        // The launcher's handlers are not wrapped in WhileRunning, so they have to be taken off
        // here. Removing them is harmless when StartHost was never reached.
        launcher.OnNetworkStartDone -= OnLauncherStartDone;
        launcher.OnNetworkShutdown -= OnLauncherShutdown;
        analyticStatistics.StopSearchingGame();
    }

    /// <summary>
    /// A normal match loads leagues and the win streak, an event match only its points. The streak
    /// therefore stays 0 in an event match, and that 0 is what Join receives.
    /// </summary>
    private void CheckEventIsActive()
    {
        if (!IsEventMatch)
        {
            LoadMetaValues(LoadLeagues, LoadWinStreak);
            return;
        }

        GameEventsSystem.CheckIsEventActive(WhileRunning<GameEventIsActiveArgs>(answer =>
        {
            if (!answer.IsSuccess)
            {
                OfferRetry(CheckEventIsActive);
            }
            else if (answer.IsActive)
            {
                LoadMetaValues(LoadEventPoints);
            }
            else
            {
                // Both choices leave, since repeating the check would not bring an ended event
                // back.
                uiManager.ShowDialog(UIDialogScreenId.GameEventEnded, new(WhileRunning(Leave), WhileRunning(Leave)));
            }
        }));
    }

    /// <summary>
    /// The steps run in parallel and StartHost follows the whole block, so no step may rely on
    /// another's result.
    /// </summary>
    private void LoadMetaValues(params Step[] steps) =>
        taskManager.Start(WhileRunning(StartHost), ParallelBlock.Create(steps));

    /// <summary>
    /// Completes only with true. A failure stays inside Attempt's retry loop, which keeps the block
    /// waiting until a repeat succeeds or the player leaves.
    /// </summary>
    private void LoadLeagues(Action<bool> complete) =>
        Attempt(leagueExperienceSystemServer.LoadExperienceMap, then: () => complete(true));

    private void LoadEventPoints(Action<bool> complete) => Attempt(
        done => gameEventsPointsSystemServer.LoadGloryPointsMap(GameEventsSystem.SelectedEventType, done),
        then: () => complete(true));

    /// <summary>
    /// Goes without Attempt, so a failure opens no retry dialog: it passes false to the block and
    /// leaves the count at 0. On success the count is stored before completion is reported, because
    /// Join reads it later.
    /// </summary>
    private void LoadWinStreak(Action<bool> complete) => winStreakSystem.GetUserWinStreakCount(
        account.Uid, savedPlayerData.SessionUid, (isSuccess, count) =>
    {
        if (isSuccess)
        {
            _winStreakCount = count;
            analyticStatistics.SetWinStreakCount(count);
        }

        WhileRunning(complete)(isSuccess);
    });

    private void StartHost()
    {
        ReportBattleClick();
        bodyMoverPlayerSystem.Prepare();
        // Subscribed before StartConnection, so that neither signal can be missed.
        launcher.OnNetworkStartDone += OnLauncherStartDone;
        launcher.OnNetworkShutdown += OnLauncherShutdown;
        // OnLauncherStartDone takes the user and avatar ids from this field, so it must be set
        // before the launcher starts.
        _userToken = participant.CreateToken();
        launcher.StartConnection(_userToken);
        countdown.Prepare();
        localPlayerFactoryClient.Prepare();
        newcomerHints.Prepare();
        analyticsSystem.SendScreenChangeEvent(AnalyticsScreenType.Loading);
        analyticStatistics.StartSearchingGame(Now);
    }

    /// <summary>
    /// Without a current avatar the level is reported as 0 and the id as null. The match type
    /// depends on whether data exists for the selected event type, not on IsEventMatch.
    /// </summary>
    private void ReportBattleClick()
    {
        var avatar = playerAvatarPicker.GetCurrentAvatar();
        var hasEvent = GameEventsSystem.GetEventData(GameEventsSystem.SelectedEventType) is not null;
        analyticStatistics.SetBattleType(BattleType.Offline);
        analyticStatistics.SetCurrentCellLevel(avatar?.Level ?? 0);
        analyticStatistics.SetAnalyticsMatchType(hasEvent ? AnalyticsMatchType.Event : AnalyticsMatchType.Normal);
        analyticsSystem.LogToBattleClickEvent(avatar?.Id, BattleType.Offline);
    }

    /// <summary>
    /// Also serves as its own retry: the host is already running by then, so only the avatar
    /// request is repeated. An avatar that maps to null or is not open ends in the disconnection
    /// dialog instead, without a retry.
    /// </summary>
    private void OnLauncherStartDone() =>
        requests.GetAvatarInfo(_userToken.UserUid, _userToken.AvatarId, WhileRunning<DataResponse<AvatarDTO>>(answer =>
        {
            if (!answer.IsSuccess)
            {
                OfferRetry(OnLauncherStartDone);
            }
            else if (avatarMapper.MapAvatar(answer.Data) is { IsOpen: true } avatar)
            {
                // Join stays outside the Attempt below, so repeating a failed inventory load
                // cannot create a second player.
                _localPlayer = participant.Join(_userToken, avatar, _winStreakCount);
                Attempt(done => boosterLoader.LoadUserInventory(_localPlayer, done), then: CheckNewbie);
            }
            else
            {
                dialogFactory.ShowDisconnectionDialog(DisconnectionStatus.SkinNotAvailable, WhileRunning(Leave));
            }
        }));

    private void CheckNewbie()
    {
        _localPlayer.PlayerData.SetNeedImmortalOnStart(true);
        Attempt(done => newbiePlayerChecker.CheckPlayer(_localPlayer, done), then: LoadNpcNames);
    }

    private void LoadNpcNames() => Attempt(npcNameSystem.LoadNames, then: PrepareLevel);

    private void PrepareLevel()
    {
        levelManager.PrepareFoodMap();
        levelManager.PrepareSheltersMap();
        SinglePlayerStateMachine.ChangeState(SinglePlayerStateId.BrPreMatch);
    }

    /// <summary>
    /// A retry calls this method again with the same step and continuation, so failures may repeat
    /// without limit and the chain resumes exactly where it stopped.
    /// </summary>
    private void Attempt(Step step, Action then) => step(WhileRunning<bool>(isSuccess =>
    {
        if (isSuccess)
        {
            then();
        }
        else
        {
            OfferRetry(() => Attempt(step, then));
        }
    }));

    /// <summary>
    /// The first choice repeats after a realtime delay, the second leaves. The click and the timer
    /// are guarded separately, because the state may end before the click or during the delay
    /// between them.
    /// </summary>
    private void OfferRetry(Action repeat) => uiManager.ShowDialog(
        UIDialogScreenId.NoInternetConnection,
        new UIDialogParameters(
            WhileRunning(() =>
                SinglePlayerStateMachine.StartTimerRealtime(DelayBeforeSendRequest, WhileRunning(repeat))),
            WhileRunning(Leave)));

    private void OnLauncherShutdown() => Leave();

    /// <summary>
    /// The report is built before the state changes, because OnStop calls StopSearchingGame on the
    /// same statistics that the report reads.
    /// </summary>
    private void Leave()
    {
        analyticsSystem.LogBattleStartEvent(
            BattleStartReport.From(analyticStatistics, AnalyticsEventState.Canceled, Now) with
            {
                MatchId = "",
                AveragePing = 0f,
            });
        SinglePlayerStateMachine.ChangeState(SinglePlayerStateId.GameDisconnection);
        loadingView.CloseView();
    }
}
