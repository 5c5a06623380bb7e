namespace Zeltor;

/// <summary>One-shot timers on a component. They end with their routine or their component.</summary>
public static class TimerExtension
{
    /// <summary>Calls back after game seconds, and never inside this call.</summary>
    public static Routine StartTimer(this Component component, float seconds, Action? callback) =>
        component.StartRoutine(CreateTimer(seconds, callback));

    /// <summary>Calls back after real seconds, and never inside this call.</summary>
    public static Routine StartTimerRealtime(this Component component, float seconds, Action? callback) =>
        component.StartRoutine(CreateTimerRealtime(seconds, callback));

    /// <summary>Calls back after whole frames; at once for none.</summary>
    public static Routine StartFrameTimer(this Component component, int frameCount, Action? callback) =>
        component.StartRoutine(CreateFrameTimer(frameCount, callback));

    public static Routine ExecuteNextFrame(this Component component, Action? callback) =>
        component.StartFrameTimer(1, callback);

    public static IEnumerator<Wait> CreateTimer(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }

    public static IEnumerator<Wait> CreateTimerRealtime(float seconds, Action? callback)
    {
        yield return Wait.RealSeconds(seconds);
        callback?.Invoke();
    }

    public static IEnumerator<Wait> CreateFrameTimer(int frameCount, Action? callback)
    {
        for (var waited = 0; waited < frameCount; waited++)
        {
            yield return Wait.NextFrame;
        }

        callback?.Invoke();
    }
}
