using Zeltor.App;
using Zeltor.Match.View;

namespace Zeltor.Match.Online;

/// <summary>
/// Every way out of a match on a match server ends here: the line closes and the menu comes back, or a new search
/// begins for a player who asked for one.
/// </summary>
public sealed class GameDisconnectionStateClient(GameDisconnectionStateClientBehaviour behaviour, OnlineMatchExit exit)
    : GameSceneTerminateState
{
    public override void OnStart()
    {
        if (exit.IsSearchingAgain)
        {
            behaviour.NextScene = SceneNames.OnlineMatch;
        }

        behaviour.Prepare();
    }

    public override void OnStarted() => behaviour.Start();

    public override void OnStop() => behaviour.Stop();
}
