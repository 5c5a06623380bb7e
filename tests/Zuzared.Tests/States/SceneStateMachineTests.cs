/*
 * Drives a StateMachine and compares the callbacks its states receive with expected text. The test
 * class is also the factory: the machine asks it for states, and each TracedState writes to the
 * shared _trace and _ticks lists. Change requests states and empties _trace as it reads it, so an
 * assertion sees only what happened since the last read. RunFrame lets a start that waits go on.
 */
using Zuzared.Core.States;
using Zuzared.Engine;
using Zuzared.Engine.Routines;
using Zuzared.Engine.Scenes;

namespace Zuzared.Tests.States;

public sealed class SceneStateMachineTests : FrameworkTest, IStateFactory<SceneStateMachineTests.Id>
{
    private readonly List<string> _trace = [];
    private readonly List<string> _ticks = [];
    private readonly StateMachine<Id> _machine;

    public SceneStateMachineTests()
    {
        _machine = Engine.Spawn(new Node("Machine")).Add(new StateMachine<Id>());
        _machine.Construct(this);
    }

    public enum Id
    {
        A,
        B,
        C,
        Slow,
        Sub,
    }

    IStateEntity IStateFactory<Id>.CreateState(Id stateId) => new TracedState(stateId, _trace, _ticks);

    [Fact]
    public void The_old_state_has_stopped_before_the_new_one_starts_and_requests_meanwhile_are_refused()
    {
        Change(Id.A);
        Assert.Equal("", Change(Id.A));
        // Slow yields in ContinuousStart, so its start is still open when ChangeState returns: A
        // has fully stopped, but Slow.started has to wait for the frame below.
        Assert.Equal("A.stop A.stopped Slow.start", Change(Id.Slow));
        Assert.Equal("", Change(Id.B));

        Engine.RunFrame(0.02f);

        Assert.Equal("Slow.started", Take());
        Assert.Equal(Id.Slow, _machine.CurrentStateKey);
        // Two requests were turned down, A while it was current and B during Slow's start, and two
        // warnings are expected.
        Assert.Equal(2, Logged(LogSeverity.Warning).Length);
    }

    [Fact]
    public void Returning_to_an_earlier_state_forgets_those_after_it()
    {
        // Going back to B drops C from the history and leaves A, B. Back then leads to A, and a
        // second Back finds nothing earlier and warns.
        Change(Id.A, Id.B, Id.C, Id.B);

        _machine.Back();
        Assert.Equal("B.stop B.stopped A.start A.started", Take());
        _machine.Back();
        Assert.Contains("in root", Assert.Single(Logged(LogSeverity.Warning)));
    }

    [Fact]
    public void A_sub_state_pauses_its_state_and_a_stopped_machine_starts_afresh()
    {
        Change(Id.A);
        Assert.Equal("A.pause Sub.start Sub.started", Change(Id.Sub));
        Assert.Equal("Sub.stop Sub.stopped A.play", Change(Id.A));

        Change(Id.Sub);
        // Sub lies over a paused A, so stopping unwinds both, the upper one first. B then starts
        // with nothing to stop.
        _machine.StopImmediately();
        Assert.Equal("Sub.stop Sub.stopped A.stop A.stopped", Take());
        Assert.Equal("B.start B.started", Change(Id.B));
    }

    [Fact]
    public void The_outgoing_state_ticks_until_the_incoming_one_is_current_and_a_stopped_machine_ticks_nothing()
    {
        Change(Id.A, Id.Slow);
        Engine.RunFrame(0.02f);
        Assert.Equal(Id.Slow, _machine.CurrentStateKey);
        Engine.RunFrame(0.02f);
        Change(Id.Sub);
        Engine.RunFrame(0.02f);
        _machine.StopImmediately();
        Engine.RunFrame(0.02f);

        // Read once after four frames, so a tick in the last one, after StopImmediately, would
        // make the list too long.
        Assert.Equal(["A", "Slow", "Slow", "Sub"], _ticks);
        Assert.Contains("StateMachine: SetCurrentSubState <Sub> with key <Sub>", Logged(LogSeverity.Info));
    }

    private string Change(params Id[] ids)
    {
        Array.ForEach(ids, _machine.ChangeState);
        return Take();
    }

    private string Take()
    {
        var line = string.Join(' ', _trace);
        _trace.Clear();
        return line;
    }

    private sealed class TracedState(Id id, List<string> trace, List<string> ticks) : State, ISubState
    {
        public override bool IsSubState => id == Id.Sub;

        public override void Tick() => ticks.Add($"{id}");

        public override string ToString() => $"{id}";

        public override void OnStart() => trace.Add($"{id}.start");

        public override void OnStarted() => trace.Add($"{id}.started");

        public override void OnStop() => trace.Add($"{id}.stop");

        public override void OnStopped() => trace.Add($"{id}.stopped");

        public override IEnumerator<Wait> ContinuousStart()
        {
            // States other than Slow end the iterator without yielding, which lets OnStarted
            // follow OnStart within one ChangeState call.
            if (id == Id.Slow)
            {
                yield return Wait.NextFrame;
            }
        }

        protected override void OnPause() => trace.Add($"{id}.pause");

        protected override void OnPlay() => trace.Add($"{id}.play");
    }
}
