using Zeltor.Match.View;

namespace Zeltor.Match.Online;

/// <summary>Every way out of a match on a match server ends here: the line closes and the menu comes back.</summary>
public sealed class GameDisconnectionStateClient(GameDisconnectionStateClientBehaviour behaviour)
    : GameSceneTerminateState
{
    public override void OnStart() => behaviour.Prepare();

    public override void OnStarted() => behaviour.Start();

    public override void OnStop() => behaviour.Stop();
}
