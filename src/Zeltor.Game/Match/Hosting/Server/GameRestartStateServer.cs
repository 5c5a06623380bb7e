using Zeltor.Meta.Web;
using Zuzared.StateMachine;

namespace Zeltor.Match.Hosting;

/// <summary>
/// Between two matches: takes the meta server's current configuration, and decides whether this build may host
/// another match. A failed load or check changes nothing and lets it go on; the tables that matches read are loaded
/// before a room opens, and the memory of the last one is given back.
/// </summary>
public sealed class GameRestartStateServer(
    MatchServerSettings settings,
    IGameConfigLoader configLoader,
    IBuildVersionCheckerServer buildVersionChecker,
    ISessionGameCounterServer gameCounter,
    MatchDataLoaderServer matchData,
    IStateMachine stateMachine) : BaseState
{
    protected override void StartState() => configLoader.LoadConfig(WhileRunning<bool>(_ =>
        buildVersionChecker.CheckBuildVersion(WhileRunning<BuildVersionStateServer>(GoOn))));

    private void GoOn(BuildVersionStateServer buildVersion)
    {
        if (buildVersion == BuildVersionStateServer.NotActual)
        {
            stateMachine.GoTo(StateId.IdleGameServer);
        }
        else if (gameCounter.IsNeedShutdown)
        {
            stateMachine.GoTo(StateId.WaitingForShutdownServer);
        }
        else
        {
            CollectLastMatch();

            // A room that opened without these tables would make players and bots without their levels.
            matchData.Load(WhileRunning(() => stateMachine.GoTo(StateId.GameConnectionServer)));
        }
    }

    // Nearly all that a match made dies with its room, most of it long since promoted to the oldest generation, which
    // the runtime would leave to grow over many matches before it looked there again. No room is open to feel the
    // pause, and what is free goes back to the system.
    private void CollectLastMatch()
    {
        if (settings.CollectsBetweenMatches)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }
}
