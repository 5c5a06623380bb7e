using Zuzared.StateMachine;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Where a server on an outdated build stays: healthy, so that it is left alone, and hosting nothing.
/// </summary>
public sealed class IdleGameStateServer(IIdleSystemServer idleSystem) : BaseState
{
    protected override void StartState() => idleSystem.SetIdle(true);

    protected override void StopState() => idleSystem.SetIdle(false);
}
