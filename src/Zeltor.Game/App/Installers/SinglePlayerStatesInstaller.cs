using Zeltor.Match.Online;
using Zeltor.Match.SinglePlayer;
using Zeltor.Match.View;

namespace Zeltor.App;

/// <summary>Binds the state machine of a match inside the game, its states and their helpers.</summary>
public sealed class SinglePlayerStatesInstaller : Installer
{
    protected override void InstallBindings()
    {
        // The launcher comes with the phases it starts, so that an arena can be installed without either.
        Container.Bind<SinglePlayerSceneLauncher>().FromNewComponent().Eager();
        Container.Bind<SinglePlayerStateMachine>().FromNewComponent();
        Container.Bind<SinglePlayerStateFactory>();
        Container.Bind<IMatchExit, SinglePlayerMatchExit>();
        Container.BindFactory<SinglePlayerConnectionState>();
        Container.BindFactory<SinglePlayerBRPreMatchState>();
        Container.BindFactory<SinglePlayerBRMatchState>();
        Container.BindFactory<SinglePlayerBRPostMatchState>();
        Container.BindFactory<SinglePlayerDisconnectionState>();
        Container.Bind<GameDisconnectionStateClientBehaviour>().PerConsumer();
        Container.Bind<MatchJoinToken>();
        Container.Bind<SinglePlayerParticipant>();
        Container.Bind<MatchHostSystems>();
        Container.Bind<MatchClientSystems>();
        Container.Bind<MatchResultAwaiter>().FromNewComponent();
    }
}
