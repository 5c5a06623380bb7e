namespace Zuzared.Engine.Routines;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private static readonly IEnumerator<Wait> _noSteps = Enumerable.Empty<Wait>().GetEnumerator();

    private readonly RoutineScheduler _scheduler;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _deadline;
    private int _yieldFrame;

    internal Routine(RoutineScheduler scheduler, IEnumerator<Wait> steps)
    {
        _scheduler = scheduler;
        _steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    private Clock Clock => _scheduler.Clock;

    /// <summary>No further step runs. It may be called at any time, also from inside the routine.</summary>
    /// <remarks>
    /// Its owner may keep a stopped routine for a while, and the steps' closures must not keep a scene alive.
    /// </remarks>
    public void Stop()
    {
        IsRunning = false;
        _steps = _noSteps;
        _callers = null;
    }

    internal bool IsDue() => _yieldFrame != Clock.FrameCount && _wait.Kind switch
    {
        WaitKind.Seconds => Clock.PreciseTime >= _deadline,
        WaitKind.RealSeconds => Clock.PreciseUnscaledTime >= _deadline,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        _ => true,
    };

    /// <summary>Runs steps until one has to wait.</summary>
    internal void Resume()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                ReturnToCaller();
            }
            else if (!IsRunning)
            {
                return;
            }
            else if (_steps.Current is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> nested })
            {
                (_callers ??= new()).Push(_steps);
                _steps = nested;
            }
            else
            {
                BeginWait(_steps.Current);
                return;
            }
        }
    }

    private void ReturnToCaller()
    {
        if (_callers is { Count: > 0 })
        {
            _steps = _callers.Pop();
        }
        else
        {
            Stop();
        }
    }

    private void BeginWait(Wait wait)
    {
        _wait = wait;
        _yieldFrame = Clock.FrameCount;
        _deadline = (wait.Kind == WaitKind.RealSeconds ? Clock.PreciseUnscaledTime : Clock.PreciseTime) + wait.Duration;
    }
}
