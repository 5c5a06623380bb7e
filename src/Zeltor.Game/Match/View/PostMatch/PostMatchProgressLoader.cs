/*
 * Fetches the account and then the avatars from the meta server, one request after the other, and
 * runs the caller's action when both have arrived. StartLoading sends the first request;
 * PerformActionsAfterLoading only waits, so it does nothing useful without it. Each answer sets a
 * flag in MetaDataReadinessInfo, and the second flag triggers AllDataReadyCallback. A failed
 * request stops the chain at its own step until the player repeats it or leaves through the exit
 * callback.
 */
using Zeltor.Meta;

namespace Zeltor.Match.View;

/// <summary>The values of an account that a match can change.</summary>
public sealed record AccountDataInfo(
    AccountLevelData LevelData,
    int Materia,
    int LeagueExp,
    LeagueData? CurrentLeagueData,
    LeagueData? MaxLeagueData,
    bool IsGameEventEnabled)
{
    public int Level => LevelData.Level;

    public int CurrentExp => LevelData.CurrentExp;

    public int FinalExp => LevelData.FinalExp;

    public int TotalExp => LevelData.TotalExp;

    public override string ToString() =>
        $"Level <{Level}> CurrentExp <{CurrentExp}> FinalExp <{FinalExp}> Materia <{Materia}>";
}

/// <summary>
/// Loads what a match has changed on the meta server: the account, then the avatars. When a request fails, the player
/// chooses between repeating it and giving up.
/// </summary>
public sealed class PostMatchProgressLoader
{
    private const string Tag = nameof(PostMatchProgressLoader);
    /// <summary>
    /// Seconds of real time between the player's choice to repeat and the new request.
    /// </summary>
    private const float DelayBeforeSendRequest = 2f;

    private readonly AccountDataHolder _account;
    private readonly IAvatarMapper _avatarMapper;
    private readonly IWebRequestBuilderClient _requests;
    private readonly CoroutineHandler _routineHost;
    private readonly UIManager _uiManager;
    private readonly LeagueDataContainer _leagues;
    private readonly MetaDataReadinessInfo _metaDataReadinessInfo = new();
    private Action? _fullDataLoadedCallback;
    private Action? _exitFromErrorCallback;

    public PostMatchProgressLoader(
        AccountDataHolder account,
        IAvatarMapper avatarMapper,
        IWebRequestBuilderClient requests,
        CoroutineHandler routineHost,
        UIManager uiManager,
        LeagueDataContainer leagues)
    {
        (_account, _avatarMapper, _requests, _routineHost, _uiManager, _leagues) =
            (account, avatarMapper, requests, routineHost, uiManager, leagues);
        // Registered before any request can be sent, so the last flag cannot be set without a
        // listener.
        _metaDataReadinessInfo.SetAllDataReadyCallback(AllDataReadyCallback);
    }

    /// <summary>None until it has arrived. It is the caller who writes it into the account.</summary>
    public AccountDataInfo? AccountData { get; private set; }

    public void StartLoading(Action exitFromErrorCallback)
    {
        // Stored before the request goes out, because the error dialog hands it over as the way to
        // give up. Callbacks add up: a second call with the same action would make it run twice.
        _exitFromErrorCallback += exitFromErrorCallback;
        LoadLevelInfo();
    }

    /// <summary>Runs the action once everything is loaded, and until then shows the busy screen.</summary>
    public void PerformActionsAfterLoading(Action fullDataLoadedCallback)
    {
        // If both answers are already in, the readiness callback has already run, so the action
        // must be run here or it would wait for nothing.
        if (_metaDataReadinessInfo.IsDataReady)
        {
            fullDataLoadedCallback();
            return;
        }

        CreateHoldOnView();
        _fullDataLoadedCallback += fullDataLoadedCallback;
    }

    private void LoadLevelInfo() => _requests.GetAccountInfo(_account.Uid, LoadLevelInfoResponseCallback);

    private void LoadLevelInfoResponseCallback(DataResponse<AccountInfoDTO> answer)
    {
        if (!answer.IsSuccess)
        {
            // The failed step itself is passed on as the retry. If the avatars fail, only they are
            // asked for again, and AccountData stays filled for a player who gives up at that
            // point.
            CreateMetaServerErrorPopup(LoadLevelInfo);
            return;
        }

        var info = answer.Data;
        AccountData = new AccountDataInfo(
            new AccountLevelData(info.AccountLevel, info.CurrentExp, info.FinalExp, info.TotalExp),
            info.Materia,
            info.LeagueExp,
            _leagues.GetLeagueDataByKey(info.LeagueId),
            _leagues.GetLeagueDataByKey(info.MaxLeagueId),
            info.IsGameEventEnabled);
        // The match count goes into the account at once, unlike the values in AccountData, which
        // wait for the caller.
        _account.SetMatchCount(info.MatchCount);
        // On a first load this does not finish the wait, because the avatars are requested only on
        // the next line.
        _metaDataReadinessInfo.SetLevelInfoLoaded();
        LoadAvatars();
    }

    private void LoadAvatars() => _requests.GetAllUserAvatars(LoadAvatarsResponseCallback);

    private void LoadAvatarsResponseCallback(DataResponse<AvatarDTO[]> answer)
    {
        if (!answer.IsSuccess)
        {
            CreateMetaServerErrorPopup(LoadAvatars);
            return;
        }

        // The avatars must be mapped before the flag is set, since setting it runs the waiting
        // action immediately.
        _avatarMapper.MapAvatars(answer.Data);
        _metaDataReadinessInfo.SetAchievementsLoaded();
    }

    private void AllDataReadyCallback()
    {
        // The busy screen goes first, because the callback may leave the match.
        CloseHoldOnView();
        _fullDataLoadedCallback?.Invoke();
    }

    private void CreateHoldOnView() => _uiManager.ShowHoldOnView();

    private void CloseHoldOnView() => _uiManager.HideHoldOnView();

    private void CreateMetaServerErrorPopup(Action retry)
    {
        // The busy screen makes room for the dialog and returns in RetrySoon if the player decides
        // to try again.
        CloseHoldOnView();
        _uiManager.ShowDialog(
            UIDialogScreenId.NoInternetConnection, new UIDialogParameters(RetrySoon, _exitFromErrorCallback));

        void RetrySoon()
        {
            CreateHoldOnView();
            _routineHost.StartTimerRealtime(DelayBeforeSendRequest, retry);
        }
    }
}
