namespace Zeltor.Analytics;

/// <summary>Keeps the ping figures of the analytics statistics up to date.</summary>
public interface IPingCounter
{
    void StartCounting();

    void StopCounting();
}

/// <inheritdoc cref="IPingCounter"/>
public class PingCounter(IAnalyticStatistics statistics, GameEngine engine) : IPingCounter, ITickable
{
    private PingWindow _window;
    private bool _isCounting;

    /// <summary>None without a server connection.</summary>
    protected virtual float? PingMilliseconds => engine.Network.Server?.Ping * 1000f;

    public void StartCounting() => (_window, _isCounting) = (default, true);

    public void StopCounting() => _isCounting = false;

    public void Tick()
    {
        if (_isCounting && _window.IsSampleDue(engine.Clock.DeltaTime) && PingMilliseconds is { } ping)
        {
            _window.Add(ping);
            statistics.SetAveragePing(_window.Average);
            statistics.SetMinPing(ping);
            statistics.SetMaxPing(ping);
            statistics.SetCurrentPing(ping);
        }
    }
}

/// <summary>The host of a local match is in the same process, no distance away.</summary>
public sealed class SinglePlayerPingCounter(IAnalyticStatistics statistics, GameEngine engine)
    : PingCounter(statistics, engine)
{
    protected override float? PingMilliseconds => 0f;
}
