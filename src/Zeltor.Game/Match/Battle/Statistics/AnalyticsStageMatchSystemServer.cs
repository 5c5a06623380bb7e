/*
 * Samples a running match at a fixed interval and posts the samples in one request at its end.
 * Start empties the list and zeroes both clocks, Tick advances them by the frame time and adds a
 * snapshot once enough has built up, and Finish hands the list to the request builder. Before
 * Start and after Finish, Tick returns at once.
 */
using Zeltor.Analytics;
using Zeltor.Match.Hosting;
using Zeltor.Meta.Web;

namespace Zeltor.Match.Battle;

/// <summary>Records how a dedicated server's match went, for those who run it.</summary>
public interface IAnalyticsStageMatchSystemServer
{
    void Start();

    /// <summary>Posts everything that was recorded since the start.</summary>
    void Finish();
}

/// <summary>Takes a snapshot of the match every 15 seconds.</summary>
public sealed class AnalyticsStageMatchSystemServer(
    IFpsCalculator fpsCalculator,
    INetworkLauncherServer launcher,
    PlayersContainer playersContainer,
    BRZoneManagerServer zone,
    IWebRequestBuilderServer requests,
    GameEngine engine) : IAnalyticsStageMatchSystemServer, ITickable
{
    private const float UpdateTime = 15f;

    private readonly List<AnalyticsStageMatchData> _snapshots = [];
    private float _sinceStart;
    private float _sinceSnapshot;
    private bool _isStarted;

    public void Start()
    {
        (_isStarted, _sinceStart, _sinceSnapshot) = (true, 0f, 0f);
        _snapshots.Clear();
        fpsCalculator.StartCount();
    }

    public void Finish()
    {
        _isStarted = false;
        fpsCalculator.StopCount();
        // The time since the last snapshot is not sampled here: a match of 50 seconds posts three
        // snapshots, and one under 15 seconds posts an empty list.
        requests.SendServerStageMatchAnalytics(_snapshots);
    }

    public void Tick()
    {
        if (!_isStarted)
        {
            return;
        }

        _sinceStart += engine.Clock.DeltaTime;
        _sinceSnapshot += engine.Clock.DeltaTime;
        if (_sinceSnapshot >= UpdateTime)
        {
            // Restarts from 0 and not from the overshoot, so a snapshot at 15.2 seconds puts the
            // next at 30.2 or later.
            _sinceSnapshot = 0f;
            _snapshots.Add(TakeSnapshot());
            fpsCalculator.Reset();
        }
    }

    private static int CountBodies(IEnumerable<ZeltorPlayer> players) =>
        players.Sum(static player => player.PlayerBodyContainer.BodyCount);

    /// <summary>
    /// The total of bodies goes over Players, the real one over living real players. Match time is
    /// cut to whole seconds, 15.9 to 15.
    /// </summary>
    private AnalyticsStageMatchData TakeSnapshot() => new()
    {
        MatchId = launcher.MatchId,
        CurrentTimeMatch = (int)_sinceStart,
        RealPlayersCount = playersContainer.GetAllAliveRealPlayersCount(),
        TotalPlayersCount = playersContainer.GetAllAlivePlayersCount(),
        TotalBodyCount = CountBodies(playersContainer.Players),
        RealBodyCount = CountBodies(playersContainer.GetAllAliveRealPlayers()),
        BrStageNumber = zone.NumberOfZone,
        NetworkEntityCount = engine.Network.EntityCount,
        MinFps = fpsCalculator.MinFps,
        MaxFps = fpsCalculator.MaxFps,
        AvgFps = fpsCalculator.AvgFps,
    };
}
