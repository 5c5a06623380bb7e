/*
 * Turns one announced number into start, update and end events, a second apart. Between Prepare
 * and Dispose it listens to the lobby callback, and each announcement starts a routine that lowers
 * CountdownTime. A later announcement replaces the running countdown.
 */
namespace Zeltor.Match.Battle;

/// <summary>Counts down by itself from the one number that the host announces.</summary>
public sealed class BRCountdownTimerSystem(CoroutineHandler routineHost) : IBRCountdownTimerSystem
{
    private Routine? _countdown;

    public event Action<int>? OnCountdownTimerStarted;

    public event Action<int>? OnCountdownTimerUpdated;

    public event Action? OnCountdownTimerEnded;

    public bool IsCountdownStarted { get; private set; }

    public int CountdownTime { get; private set; }

    public void Prepare() => BRCallbacksClient.OnLobbyStartCountdown += BrClientCallbacks_OnLobbyStartCountdown;

    public void Dispose()
    {
        BRCallbacksClient.OnLobbyStartCountdown -= BrClientCallbacks_OnLobbyStartCountdown;
        _countdown?.Stop();
    }

    private void BrClientCallbacks_OnLobbyStartCountdown(int seconds)
    {
        GameLogger.Log(
            $"{nameof(BRCountdownTimerSystem)}, {nameof(BrClientCallbacks_OnLobbyStartCountdown)}: time <{seconds}>");
        // Two routines would both lower CountdownTime and count at double speed, so the earlier
        // one stops first.
        _countdown?.Stop();
        IsCountdownStarted = true;
        CountdownTime = seconds;
        OnCountdownTimerStarted?.Invoke(seconds);
        _countdown = routineHost.StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        // From 3 the updates are 2, 1 and 0, and then the end follows. A start at 0 or below gives
        // the end without an update.
        while (CountdownTime > 0)
        {
            yield return Wait.Seconds(1f);
            CountdownTime--;
            OnCountdownTimerUpdated?.Invoke(CountdownTime);
        }

        OnCountdownTimerEnded?.Invoke();
    }
}
