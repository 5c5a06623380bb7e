namespace Zeltor.Analytics;

/// <summary>Asks for a ping sample once a second and averages those it is given.</summary>
internal struct PingWindow
{
    private const float AddPingDelay = 1f;

    private float _timer;
    private float _total;
    private int _samples;

    public readonly float Average => _samples == 0 ? 0f : _total / _samples;

    public bool IsSampleDue(float frameSeconds)
    {
        _timer += frameSeconds;
        var isDue = _timer >= AddPingDelay;
        _timer = isDue ? 0f : _timer;
        return isDue;
    }

    public void Add(float milliseconds)
    {
        _total += milliseconds;
        _samples++;
    }
}
