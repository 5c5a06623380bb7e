/*
 * Checks when routines start, wait, nest and end. StartRoutine runs the steps up to the first wait
 * at once, and frames then resume them when the wait is over. Steps marks both sides of a wait in
 * the trace, so a missing end entry shows a routine that was stopped or is still waiting.
 */
using Zuzared.Engine.Routines;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Tests.Routines;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// Frames each wait takes at half speed and 0.125 s a frame. Game time gains 0.0625 s a frame,
    /// so 0.5 s takes 8 frames, while real time ignores the scale and takes 4. Waits that are over
    /// from the start still cost one frame, and -1 means still running when the test gives up.
    /// </summary>
    public static TheoryData<string, int> Waits => new()
    {
        { "frame", 1 }, { "zero", 1 }, { "negative", 1 }, { "true", 1 },
        { "game", 8 }, { "real", 4 }, { "longest", -1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void The_first_step_runs_at_once_and_every_wait_yields(string kind, int expectedFrames)
    {
        Engine.Clock.TimeScale = 0.5f;
        var routine = SpawnHost().StartRoutine(Steps("a", kind switch
        {
            "zero" => Wait.Seconds(0f),
            "negative" => Wait.RealSeconds(-1f),
            "true" => Wait.Until(() => true),
            "game" => Wait.Seconds(0.5f),
            "real" => Wait.RealSeconds(0.5f),
            "longest" => Wait.Seconds(float.MaxValue),
            _ => Wait.NextFrame,
        }));
        Assert.Equal("a.begin", TakeTrace());

        // The limit of 100 frames ends the loop for the longest wait, which would otherwise go on
        // practically for ever.
        while (routine.IsRunning && Engine.Clock.FrameCount < 100)
        {
            RunFrames(secondsEach: 0.125f);
        }

        Assert.Equal(expectedFrames, routine.IsRunning ? -1 : Engine.Clock.FrameCount);
    }

    [Fact]
    public void A_nested_routine_hands_back_in_the_same_frame_and_stops_with_its_caller()
    {
        var host = SpawnHost();
        host.StartRoutine(Steps("a", Wait.For(Steps("b", Wait.NextFrame))));
        host.StartRoutine(Steps("c", Wait.For(Steps("d", Wait.NextFrame)))).Stop();

        RunFrames();

        // Nested steps begin during StartRoutine too. One frame ends b and lets a go on within it,
        // while stopping c has also stopped d, so neither writes an end.
        Assert.Equal("a.begin b.begin c.begin d.begin b.end a.end", TakeTrace());
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation()
    {
        var (disabled, deactivated) = (SpawnHost(), SpawnHost());
        disabled.StartRoutine(Steps("a", Wait.NextFrame));
        deactivated.StartRoutine(Steps("b", Wait.NextFrame));

        disabled.IsEnabled = false;
        deactivated.Node.IsActive = false;
        // Switching the node on again before the frame must not revive the routine that the
        // deactivation ended.
        deactivated.Node.IsActive = true;
        RunFrames();

        Assert.Equal("a.begin b.begin a.end", TakeTrace());
    }

    [Fact]
    public void A_routine_that_ended_lets_go_of_what_its_steps_hold()
    {
        var host = SpawnHost();
        // One routine runs out during the next frame. The other still has a minute to wait, so
        // only Stop can have ended it.
        var (finished, stopped) = (Capture(host, stop: false), Capture(host, stop: true));
        RunFrames();

        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(finished.IsAlive || stopped.IsAlive);
    }

    // Apart, so that no local of the test keeps the captured object alive.
    private static WeakReference Capture(Component host, bool stop)
    {
        var held = new object();
        var routine = host.StartRoutine(Hold(held, stop ? Wait.Seconds(60f) : Wait.NextFrame));
        if (stop)
        {
            routine.Stop();
        }

        return new WeakReference(held);
    }

    private static IEnumerator<Wait> Hold(object held, Wait wait)
    {
        yield return wait;
        // Using the object after the wait makes the iterator carry it across the yield, so a
        // routine still held somewhere would keep it alive and fail the test.
        GC.KeepAlive(held);
    }

    private IEnumerator<Wait> Steps(string name, Wait wait)
    {
        Trace.Add($"{name}.begin");
        yield return wait;
        Trace.Add($"{name}.end");
    }
}
