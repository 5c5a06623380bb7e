/*
 * Checks behaviour trees through the trace that their conditions write: `Yes` and `No` build an
 * `Ask` whose question adds a name to `Trace` and gives a fixed answer. `Plant` puts a tree on a
 * fresh host, `RunFrames` lets it run, and the trace then shows which tasks were asked and in what
 * order. Trees run in the order of planting, and two tests depend on that.
 */
using Zuzared.Engine.Behaviour;
using static Zuzared.Engine.Behaviour.Composite;

namespace Zuzared.Engine.Tests.Behaviour;

public sealed class BehaviourTreeTests : EngineTest
{
    [Fact]
    public void Composites_stop_where_their_outcome_is_known()
    {
        // `Attempt` succeeds although `a` fails, so the outer sequence goes on; `f` fails the last
        // `FirstOf`, and that ends the sequence.
        Plant(_ => InOrder(
            Attempt(No("a"), Yes("skipped")),
            FirstOf(No("b"), Yes("c"), Yes("skipped")),
            FirstOf(No("d"), InOrder(Yes("e"), No("f"))),
            Yes("skipped")));

        RunFrames();

        Assert.Equal("a b c d e f", TakeTrace());
    }

    [Theory]
    [InlineData(UpdateIntervalType.EveryFrame, 100)]
    [InlineData(UpdateIntervalType.SpecifySeconds, 40)]
    [InlineData(UpdateIntervalType.Manual, 0)]
    public void The_pace_holds_though_frames_do_not_divide_the_interval(UpdateIntervalType pace, int passes)
    {
        (Engine.Behaviours.UpdateInterval, Engine.Behaviours.UpdateIntervalSeconds) = (pace, 0.05f);
        // Forty passes of 0.05 s fill 2 s, or 100 frames of 0.02 s, so a pass falls due after 2.5
        // frames. Waiting three whole frames each time would give only about 33.
        Plant(_ => Yes("pass"));

        RunFrames(100);

        Assert.InRange(Trace.Count, passes, passes + 1);
    }

    [Fact]
    public void Each_tree_has_its_own_variables_and_a_wrong_name_or_type_is_refused()
    {
        var (first, second) = (Plant(SayWord), Plant(SayWord));
        first.Variables.Set("Word", "one");
        second.Variables.Set("Word", "two");

        RunFrames();

        Assert.Equal("one two", TakeTrace());
        Assert.Throws<ArgumentException>(() => first.Variables.Set("Ward", "one"));
        Assert.Throws<ArgumentException>(() => first.Variables.Set("Word", 1));

        BehaviourTask SayWord(Blackboard variables)
        {
            // Declared while the tree is built but read when the task runs, so a value set after
            // planting is still seen.
            var word = variables.Declare<string>("Word");
            return new Ask(() => Say(word.Value, answer: true));
        }
    }

    [Fact]
    public void A_tree_that_throws_or_switches_another_off_does_not_stop_the_rest()
    {
        BehaviourTree? victim = null;
        Plant(_ => new Ask(() => throw new InvalidOperationException("broken")));
        // `victim` is still null here; it is assigned before the first frame asks this question.
        Plant(_ => new Ask(() => victim!.IsEnabled = false));
        victim = Plant(_ => Yes("victim"));
        Plant(_ => Yes("last"));

        RunFrames();

        Assert.Equal("last", TakeTrace());
        Assert.Contains("broken", TakeError());
    }

    private BehaviourTree Plant(BehaviourLayout layout) => SpawnHost().Node.Add(new BehaviourTree(layout));

    private Ask Yes(string name) => new(() => Say(name, answer: true));

    private Ask No(string name) => new(() => Say(name, answer: false));

    private bool Say(string name, bool answer)
    {
        Trace.Add(name);
        return answer;
    }

    private sealed class Ask(Func<bool> question) : ConditionalTask
    {
        protected override bool Holds() => question();
    }
}
