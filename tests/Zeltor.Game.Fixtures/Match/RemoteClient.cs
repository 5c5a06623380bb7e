/*
 * Joins a networked arena from a second engine in the same process, over the arena's in-memory
 * network. The class is the installer of its own only scene, so loading that scene in the
 * constructor binds the containers, settings and signal routes before the network starts and the
 * connection is made. RunUntil steps both engines together, and an error logged on the client
 * fails the next step. The arena must be built as networked first, and it keeps running when the
 * client is disposed.
 */
using System.Net;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Net;
using Zuzared.Engine;
using Zuzared.Engine.Injection;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Core;

/// <summary>A second engine with just the registries of a client.</summary>
public sealed class RemoteClient : Installer, IDisposable
{
    private readonly EmptyArena _arena;
    private readonly GameEngine _engine = new();
    private readonly List<LogEntry> _errors = [];

    public RemoteClient(EmptyArena arena)
    {
        _arena = arena;
        // Subscribed before the setup steps, so their errors are kept too and fail the first step
        // of RunUntil.
        _engine.Log.Written += entry => _errors.AddRange(entry.Severity == LogSeverity.Error ? [entry] : []);
        EntityTemplates.Register(_engine.Network);
        _engine.Scenes.Register(new SceneDefinition("Client") { Installers = [this] });
        _engine.Scenes.Load("Client");
        // Gives the scene load a frame to take effect before the network starts.
        _engine.RunFrame(Clock.FixedStep);
        // Goes into the arena's engine, not this one, since the host decides on joins; it must be
        // there before Connect asks.
        arena.Engine.Spawn(new Node("Door")).Add(new OpenDoor());
        _engine.Network.StartClient(MatchSchema.Create(), arena.Memory);
        _engine.RunFrame(Clock.FixedStep);
        _engine.Network.Connect(new IPEndPoint(IPAddress.Loopback, arena.Engine.Network.LocalPort));
        // Connect only asks to join; the host needs frames of its own to answer, and RunUntil
        // gives them to both sides.
        RunUntil(() => _engine.Network.Server is not null);
    }

    public Node Scene => _engine.Scenes.Current.Root;

    public PlayersContainer Players => Container.Resolve<PlayersContainer>();

    /// <summary>
    /// The arena's driver runs the host and calls this condition, which first runs one client frame
    /// and then checks for errors. The caller's condition therefore sees the client's state after
    /// that frame.
    /// </summary>
    public void RunUntil(Func<bool> condition) => _arena.Game.RunUntil(
        () =>
        {
            _engine.RunFrame(Clock.FixedStep);
            Assert.Empty(_errors);
            return condition();
        },
        withinSeconds: 100f);

    public void Dispose() => _engine.Dispose();

    protected override void InstallBindings()
    {
        Container.BindSettings(PlayerContent.Settings(GameEventType.DefaultMultiPlayer));
        Container.BindSettings(new PlayerStaminaSettingsClient());
        Container.Bind<NetworkCallbacks>().FromNewComponent().Eager();
        // Uses the single-player mode's quads, the mode whose scene the arena loads, while the
        // player settings above are the multiplayer ones.
        Container.BindSettings(FoodContent.Quads(GameEventType.DefaultSinglePlayer));
        Container.Bind<FoodPoolsAggregator>().FromNewComponent().Eager();
        Container.Bind<PlayersContainer>();
        Container.BindSettings(CatalogueContent.Create(), CatalogueContent.EffectsPool(), CatalogueContent.Blink());
        Container.Bind<IEffectsPool, EffectsPool>().FromNewComponent();
        Container.Bind<PlayerEffectsHandlerClient>();
        Container.BindInterfaces<PlayerEffectsVfxFadeApplier>();
        Container.BindInterfaces<PlayerEffectsVfxTimeHandlerClient>();
        Container.BindSettings(WeaponTemplates.TrapLooks(), PickUpTemplates.Idle(), PickUpTemplates.Farewell());
        Container.BindSettings(DropContent.Bobbing());
        Container.Bind<BodiesHandlerClient>();

        var signals = Container.Signals;
        // A connected player goes to two receivers: the container that lists it and the handler
        // that sets up its bodies.
        signals.Route<PlayerConnectedSignal, PlayersContainer>((to, signal) => to.AddPlayer(signal));
        signals.Route<PlayerConnectedSignal, BodiesHandlerClient>((to, signal) => to.SetupConnectedPlayer(signal));
        signals.Route<PlayerDisconnectedSignal, PlayersContainer>((to, signal) => to.RemovePlayer(signal));
        signals.Route<BodyAttachedSignal, BodiesHandlerClient>((to, signal) => to.SetupPlayerBody(signal));
        // Declared without a route, so nothing in this container answers when a body is detached.
        signals.Declare<BodyDetachedSignal>();
    }

    private sealed class OpenDoor : NetListener
    {
        public override void ConnectRequest(IPEndPoint endpoint, INetToken? token) => Network.Accept(endpoint);
    }
}
