namespace Zeltor.Tutorial;

/// <summary>
/// A menu chapter that may be stopped at any moment: by a reset, by skipping, or by another screen. Stopped before it
/// has finished, it takes back what it set up on its overlay, and none of its waits or callbacks runs any more.
/// </summary>
public abstract class GuidedChapter<T> : TutorialChapter<T>
    where T : BaseTutorialView
{
    private readonly List<Routine> _waits = [];
    private int _run;
    private bool _isPlaying;

    /// <summary>The overlay of the screen that the chapter plays on.</summary>
    protected T View => TutorialView ?? throw new InvalidOperationException($"{GetType().Name} has no overlay.");

    public sealed override void StartChapter()
    {
        _run++;
        _isPlaying = true;
        Begin();
    }

    public sealed override void StopChapter()
    {
        var wasPlaying = _isPlaying;
        _isPlaying = false;
        _run++;
        foreach (var wait in _waits)
        {
            wait.Stop();
        }

        _waits.Clear();
        Unsubscribe();
        if (wasPlaying && TutorialView is { IsDestroyed: false })
        {
            Undo();
        }
    }

    protected abstract void Begin();

    /// <summary>Drops the chapter's subscriptions; runs at every stop.</summary>
    protected abstract void Unsubscribe();

    /// <summary>Takes back the chapter's set-up. Runs only when the chapter stops before it has finished.</summary>
    protected abstract void Undo();

    /// <summary>Ends the chapter: what it set up is put away already, and the next chapter starts now.</summary>
    protected void Finish()
    {
        if (_isPlaying)
        {
            _isPlaying = false;
            CompleteChapter();
        }
    }

    /// <summary>The action, made to do nothing once this run of the chapter is over.</summary>
    protected Action Live(Action action)
    {
        var run = _run;
        return () =>
        {
            if (run == _run && _isPlaying)
            {
                action();
            }
        };
    }

    /// <summary>Runs the action after real seconds, unless the chapter stops first.</summary>
    protected void After(float seconds, Action action) => After(null, seconds, action);

    /// <summary>
    /// Runs the action once the condition holds and real seconds have passed after it, unless the chapter stops
    /// first.
    /// </summary>
    protected void After(Func<bool>? condition, float seconds, Action action)
    {
        if (CoroutineHandler is not { } host)
        {
            throw new InvalidOperationException($"{GetType().Name} is not playing.");
        }

        _waits.RemoveAll(static wait => !wait.IsRunning);
        _waits.Add(host.StartRoutine(Waiting(condition, seconds, Live(action))));
    }

    private static IEnumerator<Wait> Waiting(Func<bool>? condition, float seconds, Action action)
    {
        if (condition is not null)
        {
            yield return Wait.Until(condition);
        }

        yield return Wait.RealSeconds(seconds);
        action();
    }
}
