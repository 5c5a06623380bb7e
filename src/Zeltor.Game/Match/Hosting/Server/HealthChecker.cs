using Zuzared.StateMachine;

namespace Zeltor.Match.Hosting;

/// <summary>Whether the server can take or play a match. Any thread may ask.</summary>
public interface IHealthChecker
{
    bool IsHealthy { get; }
}

/// <summary>
/// Works the answer out on the main thread, every 30th frame, for the probe's thread to read. The server is healthy
/// while it sits idle on an outdated build, and while its networking runs until its last match has ended.
/// </summary>
public sealed class HealthChecker(
    IIdleSystemServer idleSystem,
    ISessionGameCounterServer gameCounter,
    IStateMachine stateMachine,
    GameEngine engine) : IHealthChecker, ITickable
{
    public const int CheckHealthRate = 30;

    private int _isHealthy;

    public bool IsHealthy => Volatile.Read(ref _isHealthy) == 1;

    public void Tick()
    {
        if (engine.Clock.FrameCount % CheckHealthRate == 0)
        {
            Volatile.Write(ref _isHealthy, CheckHealth() ? 1 : 0);
        }
    }

    private bool CheckHealth()
    {
        // A state that stopped with nothing after it will never move the server on, whatever else holds.
        if (!stateMachine.IsCurrentStateRunning)
        {
            return false;
        }

        if (idleSystem.IsInIdle)
        {
            return true;
        }

        return !gameCounter.IsNeedShutdown && engine.Network.IsRunning;
    }
}
