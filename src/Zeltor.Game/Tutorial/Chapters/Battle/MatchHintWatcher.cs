namespace Zeltor.Tutorial;

/// <summary>
/// Waits, for as long as the match screen shows, for the moment that a hint of the match's overlay is due; then
/// logs its step, shows the hint for some real seconds and lets go. Its chapter is long gone by then.
/// </summary>
public abstract class MatchHintWatcher(
    BRInGameTutorialView view, Node hint, float seconds, TutorialStepReport step, CoroutineHandler routines)
{
    private Routine? _cachedTimer;
    private bool _isWatching;

    /// <summary>What the hint's wait, and any watching of its own, run on.</summary>
    protected CoroutineHandler Routines => routines;

    public void Watch()
    {
        _isWatching = true;
        view.OnHidden += Stop;
        Subscribe();
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    /// <summary>Once only: the watching ends here.</summary>
    protected void ShowHint()
    {
        if (!_isWatching)
        {
            return;
        }

        _isWatching = false;
        Unsubscribe();
        step.Log();
        hint.IsActive = true;
        _cachedTimer = routines.StartTimerRealtime(seconds, HideHint);
    }

    private void HideHint()
    {
        _cachedTimer = null;
        hint.IsActive = false;
        view.OnHidden -= Stop;
    }

    private void Stop()
    {
        if (_isWatching)
        {
            _isWatching = false;
            Unsubscribe();
        }

        _cachedTimer?.Stop();
        HideHint();
    }
}
