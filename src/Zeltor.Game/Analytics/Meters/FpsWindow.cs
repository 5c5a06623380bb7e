namespace Zeltor.Analytics;

/// <summary>Turns frame times into one frame rate for each quarter of a second.</summary>
internal struct FpsWindow
{
    private const float UpdateTime = 0.25f;

    private int _framesCount;
    private float _deltaTime;
    private int _totalFps;
    private int _totalTimesCount;

    public int Current { get; private set; }

    public readonly int Average => _totalTimesCount == 0 ? 0 : _totalFps / _totalTimesCount;

    /// <returns>Whether the frame closed a window.</returns>
    public bool AddFrame(float seconds)
    {
        _framesCount++;
        _deltaTime += seconds;
        if (_deltaTime <= UpdateTime)
        {
            return false;
        }

        Current = (int)(_framesCount / _deltaTime);
        _totalFps += Current;
        _totalTimesCount++;
        _deltaTime -= UpdateTime;
        _framesCount = 0;
        return true;
    }
}
