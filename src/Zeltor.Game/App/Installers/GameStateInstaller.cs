/*
 * Registers a match's state machine as a new component, its state factory, and the states
 * themselves through BindFactory, so a state is obtained by way of a factory and not as a shared
 * object. GameSceneLauncher is the one eager binding here, so it is created without waiting for a
 * consumer.
 */
using Zeltor.Match.Hosting;
using Zeltor.Match.Online;
using Zeltor.Match.SinglePlayer;
using Zeltor.Match.View;

namespace Zeltor.App;

/// <summary>Binds the state machine of a match played against a match server, its states and their helpers.</summary>
public sealed class GameStateInstaller : Installer
{
    protected override void InstallBindings()
    {
        Container.Bind<GameSceneLauncher>().FromNewComponent().Eager();
        Container.Bind<GameStateMachine>().FromNewComponent(nameof(GameStateMachine));
        Container.Bind<GameStateFactory>();
        Container.BindFactory<GameConnectionState>();
        Container.BindFactory<GameDisconnectionStateClient>();
        Container.BindFactory<BRLobbyState>();
        Container.BindFactory<GameState>();
        Container.BindFactory<GameOverState>();
        Container.BindFactory<GameReconnectionState>();
        Container.BindInterfacesAndSelf<OnlineMatchExit>();
        // Marked per consumer, unlike the plain bindings around it, so don't rely on it to share
        // data between its users.
        Container.Bind<GameDisconnectionStateClientBehaviour>().PerConsumer();
        Container.Bind<MatchClientSystems>();
        Container.Bind<MatchJoinToken>();
        Container.Bind<MatchReturnOffer>();
    }
}
