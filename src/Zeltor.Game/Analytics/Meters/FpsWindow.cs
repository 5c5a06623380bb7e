namespace Zeltor.Analytics;

/// <summary>Turns frame times into one frame rate for each quarter of a second.</summary>
internal struct FpsWindow
{
    private const float UpdateTime = 0.25f;

    private int _frames;
    private float _seconds;
    private int _totalFps;
    private int _windows;

    public int Current { get; private set; }

    public readonly int Average => _windows == 0 ? 0 : _totalFps / _windows;

    /// <returns>Whether the frame closed a window.</returns>
    public bool AddFrame(float seconds)
    {
        _frames++;
        _seconds += seconds;
        if (_seconds <= UpdateTime)
        {
            return false;
        }

        Current = (int)(_frames / _seconds);
        _totalFps += Current;
        _windows++;
        _seconds -= UpdateTime;
        _frames = 0;
        return true;
    }
}
