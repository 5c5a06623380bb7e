/*
 * Checks the verdict of HealthChecker against a table of server conditions, with stubs for the
 * state machine and the game counter and a real engine for the network. Each case sets its
 * conditions, runs frames up to one short of the checking rate, and then runs the one that must
 * bring the verdict.
 */
using Zeltor.Match.Hosting;
using Zuzared.Engine;
using Zuzared.Engine.Networking;
using Zuzared.StateMachine;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class HealthCheckerTests : IDisposable
{
    private readonly GameEngine _engine = new(seed: 1);
    private readonly Machine _machine = new();
    private readonly IdleSystemServer _idle = new();
    private readonly Counter _counter = new();
    private readonly HealthChecker _checker;

    public HealthCheckerTests() => _checker = new HealthChecker(_idle, _counter, _machine, _engine);

    /// <summary>
    /// The columns are: state running, idle, shutdown needed, network running, and the verdict.
    /// Read by row, a stopped state is unhealthy, an idle server healthy even without a network, a
    /// needed shutdown unhealthy, and otherwise the network decides.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, bool> Rules => new()
    {
        // A stopped state moves nothing on, even on an idle server.
        { false, true, false, true, false },
        { true, true, true, false, true },
        { true, false, true, true, false },
        { true, false, false, true, true },
        { true, false, false, false, false },
    };

    public void Dispose() => _engine.Dispose();

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_first_rule_that_applies_decides_at_each_30th_frame(
        bool isStateRunning, bool isIdle, bool isNeedShutdown, bool isNetworkRunning, bool isHealthy)
    {
        _machine.IsCurrentStateRunning = isStateRunning;
        _idle.SetIdle(isIdle);
        _counter.IsNeedShutdown = isNeedShutdown;
        if (isNetworkRunning)
        {
            _engine.Network.StartSinglePlayer(new NetSchema());
        }

        RunFrames(HealthChecker.CheckHealthRate - 1);
        // The verdict starts as false and may not change before its frame, even in the rows that
        // end up healthy.
        Assert.False(_checker.IsHealthy);

        RunFrames(1);
        Assert.Equal(isHealthy, _checker.IsHealthy);
    }

    private void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _engine.RunFrame(Clock.FixedStep);
            _checker.Tick();
        }
    }

    /// <summary>
    /// Moves nowhere when told to, so only the flag that the test sets can matter.
    /// </summary>
    private sealed class Machine : IStateMachine
    {
        public StateId CurrentStateId => StateId.GameConnectionServer;

        public bool IsCurrentStateRunning { get; set; }

        public void GoTo(StateId id)
        {
        }

        public void GoToPrevious()
        {
        }
    }

    private sealed class Counter : ISessionGameCounterServer
    {
        public bool IsNeedShutdown { get; set; }

        public void IncrementNumberOfGamePlayed()
        {
        }
    }
}
