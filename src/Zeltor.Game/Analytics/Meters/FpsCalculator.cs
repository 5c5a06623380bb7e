namespace Zeltor.Analytics;

/// <summary>Measures the frame rate over a period of its owner's choosing.</summary>
public interface IFpsCalculator
{
    int MaxFps { get; }

    int MinFps { get; }

    int AvgFps { get; }

    void StartCount();

    void StopCount();

    /// <summary>Begins a new period without starting or stopping.</summary>
    void Reset();
}

/// <inheritdoc cref="IFpsCalculator"/>
public sealed class FpsCalculator : Component, IFpsCalculator
{
    private FpsWindow _window;
    private bool _isStarted;

    public int MaxFps { get; private set; }

    public int MinFps { get; private set; }

    public int AvgFps => _window.Average;

    public void StartCount()
    {
        Reset();
        _isStarted = true;
    }

    public void StopCount() => _isStarted = false;

    public void Reset() => (_window, MaxFps, MinFps) = (default, 0, int.MaxValue);

    protected override void OnUpdate()
    {
        if (_isStarted && _window.AddFrame(Clock.DeltaTime))
        {
            MinFps = Math.Min(MinFps, _window.Current);
            MaxFps = Math.Max(MaxFps, _window.Current);
        }
    }
}
