/*
 * Passes frame rates to IAnalyticStatistics while counting is on, but only on the ticks where
 * FpsWindow closes a window.
 */
namespace Zeltor.Analytics;

/// <summary>Keeps the frame-rate figures of the analytics statistics up to date during a match.</summary>
public interface IFpsCounter
{
    void StartCounting();

    void StopCounting();
}

/// <inheritdoc cref="IFpsCounter"/>
public sealed class FpsCounter(IAnalyticStatistics statistics, Clock clock) : IFpsCounter, ITickable
{
    private FpsWindow _window;
    private bool _isCounting;

    /// <summary>
    /// A fresh window keeps an earlier match's frames out of the average.
    /// </summary>
    public void StartCounting() => (_window, _isCounting) = (default, true);

    public void StopCounting() => _isCounting = false;

    public void Tick()
    {
        if (_isCounting && _window.AddFrame(clock.DeltaTime))
        {
            statistics.SetAverageFps(_window.Average);
            // No extremes are kept here, so minimum and maximum get the same reading.
            statistics.SetMinFps(_window.Current);
            statistics.SetMaxFps(_window.Current);
            statistics.SetCurrentFps(_window.Current);
        }
    }
}
