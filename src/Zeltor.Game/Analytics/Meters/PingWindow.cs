namespace Zeltor.Analytics;

/// <summary>Asks for a ping sample once a second and averages those it is given.</summary>
internal struct PingWindow
{
    private const float AddPingDelay = 1f;

    private float _pingTimer;
    private float _totalPing;
    private int _totalSecondsCounted;

    public readonly float Average => _totalSecondsCounted == 0 ? 0f : _totalPing / _totalSecondsCounted;

    public bool IsSampleDue(float frameSeconds)
    {
        _pingTimer += frameSeconds;
        var isDue = _pingTimer >= AddPingDelay;
        _pingTimer = isDue ? 0f : _pingTimer;
        return isDue;
    }

    public void Add(float milliseconds)
    {
        _totalPing += milliseconds;
        _totalSecondsCounted++;
    }
}
