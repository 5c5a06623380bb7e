/*
 * Checks that a StateFactory runs the listed maker again for a repeated key instead of keeping the
 * first state, and throws for a key without a maker. The captured counter shows that the maker
 * itself ran twice.
 */
using Zuzared.Core.States;

namespace Zuzared.Tests.States;

public sealed class StateFactoryTests
{
    private enum Id
    {
        Listed,
        Unlisted,
    }

    [Fact]
    public void Each_transition_gets_a_new_state_and_an_unlisted_key_is_refused()
    {
        var made = 0;
        var factory = new OneState(() =>
        {
            made++;
            return new Made();
        });

        var (first, second) = (factory.CreateState(Id.Listed), factory.CreateState(Id.Listed));

        Assert.NotSame(first, second);
        Assert.Equal(2, made);
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() => factory.CreateState(Id.Unlisted));
        Assert.Equal("sceneState", refused.ParamName);
    }

    /// <summary>
    /// Lists a maker for one key, which leaves Unlisted to take the refusal path.
    /// </summary>
    private sealed class OneState(Func<IStateEntity> make) : StateFactory<Id>((Id.Listed, make));

    private sealed class Made : State
    {
        public override void OnStart()
        {
        }

        public override void OnStop()
        {
        }
    }
}
