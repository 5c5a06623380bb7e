namespace Zeltor.Analytics;

/// <summary>Measures the ping, in whole milliseconds, over a period of its owner's choosing.</summary>
public interface IPingCalculator
{
    int MaxPing { get; }

    int MinPing { get; }

    int AvgPing { get; }

    void StartCount();

    void StopCount();

    /// <summary>Begins a new average; the extremes stay.</summary>
    void Reset();
}

/// <inheritdoc cref="IPingCalculator"/>
public class PingCalculator : Component, IPingCalculator
{
    private PingWindow _window;
    private bool _isCounting;
    private int? _minPing;

    public int MaxPing { get; private set; }

    public int MinPing => _minPing ?? 0;

    public int AvgPing => (int)MathF.Ceiling(_window.Average);

    /// <summary>None without a server connection.</summary>
    protected virtual float? PingMilliseconds => Engine.Network.Server?.Ping * 1000f;

    public void StartCount() => (_window, _isCounting) = (default, true);

    public void StopCount() => _isCounting = false;

    public void Reset() => _window = default;

    protected override void OnUpdate()
    {
        if (_isCounting && _window.IsSampleDue(Clock.DeltaTime) && PingMilliseconds is { } exact)
        {
            var ping = (int)MathF.Ceiling(exact);
            _window.Add(ping);
            MaxPing = Math.Max(MaxPing, ping);
            _minPing = Math.Min(_minPing ?? ping, ping);
        }
    }
}

/// <summary>The host of a local match is in the same process, no distance away.</summary>
public sealed class SinglePlayerPingCalculator : PingCalculator
{
    protected override float? PingMilliseconds => 0f;
}
