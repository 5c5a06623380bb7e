namespace Zeltor;

/// <summary>
/// Runs trees of steps. Each failure is put to the player as a dialog whose button runs that one step again; the
/// failures of all runs share one queue and are shown in turn.
/// </summary>
public sealed class TaskManager(CoroutineHandler coroutineHandler, UIManager uiManager)
{
    private readonly Queue<Action> _errorActionsQueue = new();
    private Routine? _showingErrors;

    /// <summary>Runs the blocks in order, starting now. The callback comes once, and never inside this call.</summary>
    public void Start(Action? onComplete, params OperationBlock[] blocks) =>
        coroutineHandler.StartRoutine(Run(ConsistentBlock.Create(blocks), onComplete));

    private IEnumerator<Wait> Run(OperationBlock root, Action? onComplete)
    {
        root.OnFailed += Root_OnFailed;
        root.Start();
        yield return Wait.Until(() => root.IsComplete);
        onComplete?.Invoke();
    }

    private void Root_OnFailed(Action retry)
    {
        _errorActionsQueue.Enqueue(retry);
        if (_showingErrors is not { IsRunning: true })
        {
            _showingErrors = coroutineHandler.StartRoutine(ShowErrors());
        }
    }

    // Only the button takes a retry off the queue, so one whose dialog was closed from outside, or had to wait for
    // somebody else's, is offered again.
    private IEnumerator<Wait> ShowErrors()
    {
        while (_errorActionsQueue.Count > 0)
        {
            if (!uiManager.IsDialogOpen(UIDialogScreenId.MetaServerError))
            {
                uiManager.ShowDialog(UIDialogScreenId.MetaServerError, new UIDialogParameters(RetryOldest));
            }

            yield return Wait.NextFrame;
        }
    }

    private void RetryOldest() => _errorActionsQueue.Dequeue().Invoke();
}
