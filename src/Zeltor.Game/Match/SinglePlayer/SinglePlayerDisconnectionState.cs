using Zeltor.Match.View;

namespace Zeltor.Match.SinglePlayer;

/// <summary>Every way out of a match inside the game ends here.</summary>
public sealed class SinglePlayerDisconnectionState(GameDisconnectionStateClientBehaviour behaviour)
    : SinglePlayerTerminateState
{
    public override void OnStart() => behaviour.Prepare();

    public override void OnStarted() => behaviour.Start();

    public override void OnStop() => behaviour.Stop();
}
