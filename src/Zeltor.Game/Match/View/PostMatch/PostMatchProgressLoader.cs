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
public sealed class PostMatchProgressLoader(
    AccountDataHolder account,
    IAvatarMapper avatarMapper,
    IWebRequestBuilderClient requests,
    CoroutineHandler routineHost,
    UIManager uiManager,
    LeagueDataContainer leagues)
{
    private const float DelayBeforeSendRequest = 2f;

    private Action? _fullDataLoadedCallback;
    private Action? _exitFromErrorCallback;
    private bool _isDataReady;

    /// <summary>None until it has arrived. It is the caller who writes it into the account.</summary>
    public AccountDataInfo? AccountData { get; private set; }

    public void StartLoading(Action exitFromErrorCallback)
    {
        _exitFromErrorCallback += exitFromErrorCallback;
        LoadLevelInfo();
    }

    /// <summary>Runs the action once everything is loaded, and until then shows the busy screen.</summary>
    public void PerformActionsAfterLoading(Action fullDataLoadedCallback)
    {
        if (_isDataReady)
        {
            fullDataLoadedCallback();
            return;
        }

        uiManager.ShowHoldOnView();
        _fullDataLoadedCallback += fullDataLoadedCallback;
    }

    private void LoadLevelInfo() => requests.GetAccountInfo(account.Uid, answer =>
    {
        if (!answer.IsSuccess)
        {
            CreateMetaServerErrorPopup(LoadLevelInfo);
            return;
        }

        var info = answer.Data;
        AccountData = new AccountDataInfo(
            new AccountLevelData(info.AccountLevel, info.CurrentExp, info.FinalExp, info.TotalExp),
            info.Materia,
            info.LeagueExp,
            leagues.GetLeagueDataByKey(info.LeagueId),
            leagues.GetLeagueDataByKey(info.MaxLeagueId),
            info.IsGameEventEnabled);
        account.SetMatchCount(info.MatchCount);
        LoadAvatars();
    });

    private void LoadAvatars() => requests.GetAllUserAvatars(answer =>
    {
        if (!answer.IsSuccess)
        {
            CreateMetaServerErrorPopup(LoadAvatars);
            return;
        }

        avatarMapper.MapAvatars(answer.Data);
        _isDataReady = true;
        uiManager.HideHoldOnView();
        _fullDataLoadedCallback?.Invoke();
    });

    private void CreateMetaServerErrorPopup(Action retry)
    {
        uiManager.HideHoldOnView();
        uiManager.ShowDialog(
            UIDialogScreenId.NoInternetConnection, new UIDialogParameters(RetrySoon, _exitFromErrorCallback));

        void RetrySoon()
        {
            uiManager.ShowHoldOnView();
            routineHost.StartTimerRealtime(DelayBeforeSendRequest, retry);
        }
    }
}
