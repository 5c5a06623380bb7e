using Zeltor.Analytics;

namespace Zeltor.Client;

/// <summary>Reports how long after the end of loading the player first touches the screen.</summary>
public static class FirstTapHelper
{
    /// <summary>Starts waiting for the tap; the time is the unscaled moment to measure from.</summary>
    public static void StartTapHelper(CoroutineHandler coroutineHandler, IAnalyticsSystem analytics, float time) =>
        coroutineHandler.StartRoutine(WaitForTap(coroutineHandler.Engine, analytics, time));

    private static IEnumerator<Wait> WaitForTap(GameEngine engine, IAnalyticsSystem analytics, float since)
    {
        while (!WasTapped(engine.Input))
        {
            yield return Wait.NextFrame;
        }

        analytics.LogLaunchStepEvent(LaunchStep.FirstClick, LaunchStepInfo.Complete, engine.Clock.UnscaledTime - since);
    }

    private static bool WasTapped(InputState input)
    {
        foreach (var inputEvent in input.Events)
        {
            if (inputEvent.Kind == InputEventKind.PointerDown)
            {
                return true;
            }
        }

        return false;
    }
}
