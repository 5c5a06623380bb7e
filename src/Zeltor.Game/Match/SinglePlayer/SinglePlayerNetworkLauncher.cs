using System.Net;
using Zeltor.Analytics;
using Zeltor.Match.Hosting;

namespace Zeltor.Match.SinglePlayer;

/// <summary>How a match inside the game is started.</summary>
public sealed class SinglePlayerNetworkLauncherSettings : SettingsRecord
{
    /// <summary>Game seconds that the search for a room seems to take.</summary>
    public float SearchingTime { get; init; }
}

/// <summary>Starts the in-process host after a moment of searching. There is no room, and nothing can fail.</summary>
public sealed class SinglePlayerNetworkLauncher(
    SinglePlayerNetworkLauncherSettings settings, IAnalyticStatistics analyticStatistics)
    : GlobalEventListener, ISinglePlayerNetworkLauncher
{
    private const string Tag = nameof(SinglePlayerNetworkLauncher);

    private bool _isNetworkRequested;

    public event Action? OnStartRoomSearching;

    public event Action? OnStartRoomConnecting;

    public event Action? OnNetworkStartDone;

    public event Action? OnNetworkShutdown;

    event Action? INetworkLauncherClient.OnConnected
    {
        add { }
        remove { }
    }

    event Action? INetworkLauncher.OnConnectFailed
    {
        add { }
        remove { }
    }

    event Action<SearchStall>? INetworkLauncherClient.OnSearchStalled
    {
        add { }
        remove { }
    }

    public string MatchId { get; private set; } = "";

    /// <summary>Always: the room is this process's own.</summary>
    bool INetworkLauncherClient.HasAnyServerAnswered => true;

    SearchStall? INetworkLauncherClient.LastRoundStall => null;

    /// <summary>Never, so that whoever leaves also ends a search that is still under way.</summary>
    public bool IsNetworkShutDown => false;

    public bool IsServerRoomOpen => false;

    public void StartConnection(INetToken? connectionData)
    {
        MatchId = Guid.NewGuid().ToString();
        analyticStatistics.SetMatchId(MatchId);
        StartRoutine(SearchAndConnectionSimulationRoutine());
    }

    public void StopConnection()
    {
        StopAllRoutines();
        analyticStatistics.ResetMatchId();

        // Also when the start is only on its way: it would otherwise leave a host running under the menu.
        if (_isNetworkRequested)
        {
            _isNetworkRequested = false;
            Network.Shutdown();
        }

        OnNetworkShutdown?.Invoke();
    }

    public void UpdateServerInfo(bool isVisible)
    {
    }

    public void SetRoomOpen(bool isOpen)
    {
    }

    public void ExpectOpeningIn(float? seconds, bool isKnown)
    {
    }

    void INetworkLauncherClient.RestartSearch()
    {
    }

    /// <summary>The game's own match is never dropped out of, so it has no room to go back to.</summary>
    void INetworkLauncherClient.StartReturn(INetToken connectionData) =>
        throw new NotSupportedException("A match that the game hosts itself has no room to go back to.");

    public override void NetworkStartDone()
    {
        GameLogger.Log($"{Tag}: NetworkStartDone, IsSinglePlayer <{Network.IsSinglePlayer}>");
        OnStartRoomConnecting?.Invoke();
        OnNetworkStartDone?.Invoke();
    }

    public override void ConnectFailed(IPEndPoint endpoint, INetToken? token) =>
        GameLogger.Log($"{Tag}: ConnectFailed with token <{token}>");

    public override void NetworkShutdownBegin(Action<Action> registerDoneCallback) =>
        GameLogger.Log($"{Tag}: NetworkShutdownBegin");

    /// <summary>The player sees a search for as long as the settings say, and then the host starts.</summary>
    private IEnumerator<Wait> SearchAndConnectionSimulationRoutine()
    {
        OnStartRoomSearching?.Invoke();
        yield return Wait.Seconds(settings.SearchingTime);
        _isNetworkRequested = true;
        Network.StartSinglePlayer(MatchSchema.Create());
    }
}
