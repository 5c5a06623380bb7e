/*
 * Samples the easing curves directly, and runs tweens, sequences and an animator in frames of a
 * quarter second, comparing positions and the trace that callbacks leave. A quarter is exact in
 * binary, so the expected positions need no tolerance.
 */
using Zuzared.Engine.Animation;

namespace Zuzared.Engine.Tests.Animation;

public sealed class AnimationTests : EngineTest
{
    private const float Quarter = 0.25f;

    [Fact]
    public void Every_easing_is_continuous_from_0_to_1()
    {
        foreach (var easing in Enum.GetValues<Easing>())
        {
            for (var i = 0; i < 1000; i++)
            {
                // A linear easing moves by 0.001 per step, so the limit leaves room for curves 50
                // times as steep and still catches a gap between two pieces of a curve.
                var jump = easing.Evaluate((i + 1) / 1000f) - easing.Evaluate(i / 1000f);
                Assert.True(MathF.Abs(jump) < 0.05f, $"{easing} jumps by {jump} at {i / 1000f}.");
            }
        }
    }

    [Fact]
    public void A_tween_reads_its_start_late_runs_while_hidden_and_can_be_paused_and_completed()
    {
        var node = SpawnHost().Node;
        var tween = node.TweenLocalMove(new(10, 0), 1f).WithEase(Easing.Linear).OnComplete(() => Trace.Add("done"));
        // Moved after the tween was made, so the tween must start from 6: a quarter of the way to
        // 10 is 7, where a start from 0 would give 2.5.
        node.LocalPosition = new(6, 0);
        node.IsActive = false;

        RunFrames(secondsEach: Quarter);
        tween.Pause();
        RunFrames(secondsEach: Quarter);
        Assert.Equal(7f, node.LocalPosition.X);

        tween.Complete();
        // The second call must not run the callback again, or the trace would hold "done" twice.
        tween.Complete();
        Assert.Equal((10f, "done"), (node.LocalPosition.X, TakeTrace()));
    }

    [Theory]
    [InlineData(LoopMode.Restart, "4 8 6 0 4 8 6 4", 2)]
    [InlineData(LoopMode.BackAndForth, "4 8 6 4 6 8 4 0", 1)]
    public void A_sequence_chains_its_tweens_and_loops(LoopMode mode, string positions, int callbacks)
    {
        var node = SpawnHost().Node;
        var calls = 0;
        node.Sequence()
            .Append(node.TweenLocalMove(new(8, 0), 0.5f).WithEase(Easing.Linear))
            .AppendCallback(() => calls++)
            .Append(node.TweenLocalMove(new(4, 0), 0.5f).WithEase(Easing.Linear))
            .WithLoops(2, mode)
            .OnUpdate(() => Trace.Add($"{node.LocalPosition.X}"));

        // Two loops of one second fill 8 frames, and the last 2 add nothing to the trace. On
        // Restart, the fourth frame already shows 0, the start of the next loop; on BackAndForth
        // the way back does not run the callback, hence one call.
        RunFrames(10, Quarter);

        Assert.Equal((positions, callbacks), (TakeTrace(), calls));
    }

    [Fact]
    public void An_animator_loses_no_trigger_and_skips_no_event()
    {
        // The events of "Show" are added out of order and both fall within one frame, yet must
        // fire by time, a before b.
        var animator = SpawnHost().Node.Add(new Animator()
            .Add(new AnimationClip("Idle"))
            .Add(new AnimationClip("Show").Event(0.2f, () => Trace.Add("b")).Event(0.1f, () => Trace.Add("a")))
            .Add(new AnimationClip("Hide") { Next = "Idle" }.Event(0.3f, () => Trace.Add("c"))));
        animator.Node.IsActive = false;
        animator.SetTrigger("Show");
        // Both triggers arrive while the node is hidden. "Show" must still play with its events
        // before "Hide", which then leads to "Idle".
        animator.SetTrigger("Hide");
        RunFrames(2, Quarter);

        animator.Node.IsActive = true;
        RunFrames(4, Quarter);

        Assert.Equal(("a b c", "Idle"), (TakeTrace(), animator.CurrentClip));
    }
}
