namespace Zuzared.Engine;

/// <summary>The engine's time. It moves only when a frame runs, so a test can run it as fast as it likes.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame slows the game down instead of asking for ever more fixed steps.</summary>
    public const float LongestFrame = 0.25f;

    private const float ShortestFrame = 0.00001f;

    private float _frameSeconds = FixedStep;
    private double _unsteppedSeconds;
    private bool _inFixedStep;

    /// <summary>Game seconds since the start; scaled by <see cref="TimeScale"/>.</summary>
    public float Time => (float)PreciseTime;

    /// <summary>Real seconds since the start.</summary>
    public float UnscaledTime => (float)PreciseUnscaledTime;

    /// <summary>Game seconds of this frame, or <see cref="FixedStep"/> inside a fixed step.</summary>
    public float DeltaTime => _inFixedStep ? FixedStep : _frameSeconds;

    public float UnscaledDeltaTime { get; private set; } = FixedStep;

    public float TimeScale { get; set; } = 1f;

    public int FrameCount { get; private set; }

    public int StepCount { get; private set; }

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float StepFraction => (float)(_unsteppedSeconds / FixedStep);

    // Summed in double precision: after a few hours a float would lose most of a frame at each addition.
    internal double PreciseTime { get; private set; }

    internal double PreciseUnscaledTime { get; private set; }

    internal void BeginFrame(float realSeconds)
    {
        UnscaledDeltaTime = MathF.Max(realSeconds, ShortestFrame);
        _frameSeconds = MathF.Min(UnscaledDeltaTime, LongestFrame) * TimeScale;
        PreciseUnscaledTime += UnscaledDeltaTime;
        PreciseTime += _frameSeconds;
        _unsteppedSeconds += _frameSeconds;
        FrameCount++;
    }

    internal bool TryBeginFixedStep()
    {
        _inFixedStep = _unsteppedSeconds >= FixedStep;
        if (_inFixedStep)
        {
            _unsteppedSeconds -= FixedStep;
            StepCount++;
        }

        return _inFixedStep;
    }
}
