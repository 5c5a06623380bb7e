namespace Zeltor.Client;

/// <summary>Fetches each of the two leaderboards once for a visit to their screen.</summary>
public interface IGlobalLeaderboardLoader
{
    /// <summary>Raised for the leaderboard that was asked for last; inside the call if it is already here.</summary>
    event Action<GlobalLeaderboardData>? OnLeaderboardLoaded;

    void LoadMyLeagueLeaderboard();

    void LoadTotalLeaguesLeaderboard();

    bool IsLeaderboardLoaded(GlobalLeaderboardType type);

    /// <summary>Ends the visit: forgets both leaderboards, and the requests that are still under way.</summary>
    void Reset();
}

/// <inheritdoc cref="IGlobalLeaderboardLoader"/>
public sealed class GlobalLeaderboardLoader(
    GlobalLeaderboardLoaderSettings settings,
    IWebRequestBuilderClient requests,
    INetworkReachabilityCheckerSystem reachability,
    UIManager uiManager,
    GlobalLeaderboardMapper mapper) : IGlobalLeaderboardLoader
{
    private readonly Dictionary<GlobalLeaderboardType, GlobalLeaderboardData> _leaderboardMap = [];
    private GlobalLeaderboardType _currentGlobalLeaderboardType;
    private int _visit;

    public event Action<GlobalLeaderboardData>? OnLeaderboardLoaded;

    public void LoadMyLeagueLeaderboard() => Load(GlobalLeaderboardType.MyLeague);

    public void LoadTotalLeaguesLeaderboard() => Load(GlobalLeaderboardType.TotalLeagues);

    public bool IsLeaderboardLoaded(GlobalLeaderboardType type) => _leaderboardMap.ContainsKey(type);

    public void Reset()
    {
        _leaderboardMap.Clear();
        _visit++;
    }

    private void Load(GlobalLeaderboardType type)
    {
        _currentGlobalLeaderboardType = type;
        if (_leaderboardMap.TryGetValue(type, out var leaderboard))
        {
            OnLeaderboardLoaded?.Invoke(leaderboard);
            return;
        }

        var visit = _visit;
        requests.LoadGlobalLeaderboard(type, settings.GetLeaderboardCellsCount(type), response =>
        {
            if (visit == _visit && !IsLeaderboardLoaded(type))
            {
                HandleAnswer(type, response);
            }
        });
    }

    private void HandleAnswer(GlobalLeaderboardType type, DataResponse<GlobalLeaderboardDTO> response)
    {
        if (response.IsSuccess)
        {
            _leaderboardMap[type] = mapper.Map(response.Data);
        }

        if (type != _currentGlobalLeaderboardType)
        {
            return;
        }

        if (response.IsSuccess)
        {
            OnLeaderboardLoaded?.Invoke(_leaderboardMap[type]);
        }
        else
        {
            OfferRetry();
        }
    }

    // The empty deny action gives the dialog its way out, after which the player can leave the screen.
    private void OfferRetry() => uiManager.ShowDialog(
        reachability.IsInternetReachable() ? UIDialogScreenId.MetaServerError : UIDialogScreenId.NoInternetConnection,
        new UIDialogParameters(() => Load(_currentGlobalLeaderboardType), denyCallback: static () => { }));
}
