/*
 * Builds a match host for tests: it launches the driver, loads a scene made from the single-player
 * match's installers, starts the network and then prepares the body systems. All of that happens
 * in the constructor, in that order, because the systems are resolved from the loaded scene. A
 * test then makes players with AddBot or AddHuman, or with CreatePlayer followed by AddBody, and
 * puts down food with AddFood. A networked arena listens on its own in-memory network, and an
 * offline one starts the engine's single-player mode. Disposing the arena disposes the driver and
 * with it the match.
 */
using Zeltor.App;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Match.Core;
using Zeltor.Meta;
using Zeltor.Net;
using Zeltor.Testing;
using Zuzared.Engine;
using Zuzared.Engine.Injection;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Physics;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Core;

/// <summary>
/// The game's own match systems and shipped settings on a running host, but with nobody and nothing in the arena
/// except what a test puts there. A frame is one fixed step.
/// </summary>
public sealed class EmptyArena : IDisposable
{
    /// <summary>
    /// Bots and humans alike start with these two values, since CreatePlayer writes them into each
    /// avatar.
    /// </summary>
    public const float Attack = 10f;
    public const float Resistance = 5f;

    private const string SceneName = "EmptyArena";
    private const string AvatarId = "skin_drifter";

    public EmptyArena(bool isNetworked = false)
    {
        Game = GameDriver.Launch(new DriverOptions { FrameSeconds = Clock.FixedStep });
        var match = SinglePlayerScene.Define();
        // Without SinglePlayerStatesInstaller, nothing that it binds is there to move the match
        // along; the other installers and the placing are the match's own.
        Engine.Scenes.Register(new SceneDefinition(SceneName)
        {
            Installers = [.. match.Installers.Where(installer => installer is not SinglePlayerStatesInstaller)],
            Place = match.Place,
        });
        Engine.Scenes.Load(SceneName);
        // Get resolves from the scene's container, so nothing may be asked for until this scene is
        // the current one.
        Game.RunUntil(() => Game.SceneName == SceneName);
        StartHost(isNetworked);

        Get<BodyMoverPlayerSystem>().Prepare();
        Get<BodySplitterServer>().Prepare();
        Get<IMergeTimerSystem>().Start();
        Get<PlayerBodyCollisionSwitcher>().SetTriggersIgnore(false);
    }

    public GameDriver Game { get; }

    public GameEngine Engine => Game.Engine;

    /// <summary>The network of a networked host, which a <see cref="RemoteClient"/> joins.</summary>
    public MemoryNetwork Memory { get; } = new();

    public BodySettings BodySettings => Get<PlayerSettings>().Body;

    /// <summary>
    /// Tokens differ in name only: avatar, uid and session are the same for each, so a uid does not
    /// tell two players apart.
    /// </summary>
    public static UserToken Token(string name) => new(name, AvatarId, 0, "uid", "session", 2, 1, null, false);

    public T Get<T>()
        where T : class => Game.Resolve<T>();

    /// <summary>A player without a brain, who keeps whatever input the test gives it.</summary>
    public ZeltorPlayer AddBot(float mass, float x = 0f, float y = 0f)
    {
        var bot = CreatePlayer("Bot");
        // Set before the body is made, so whatever runs during the body's creation already sees an
        // NPC.
        bot.SetIsNpc(true);
        AddBody(bot, mass, x, y);
        return bot;
    }

    /// <summary>The device's own player, steered through the input manager.</summary>
    public ZeltorPlayer AddHuman(float mass, float x = 0f)
    {
        var human = CreatePlayer("Human");
        // The player is registered, under control and has its camera's measures before it gets a
        // body, so the body's creation finds all three in place.
        Get<PlayersContainer>().SetSinglePlayer(human);
        human.Entity.TakeControl();
        human.PlayerData.SetCameraParameters(aspectRatio: 16f / 9f, borderInUnits: 1f);
        AddBody(human, mass, x);
        return human;
    }

    /// <summary>
    /// Gives a player with slots but no body, which AddBody must add. The connection stays null for
    /// a player whom no remote client owns. AvatarId has to be in the skin settings, as the
    /// lookup's result is used unchecked.
    /// </summary>
    public ZeltorPlayer CreatePlayer(string name, NetConnection? connection = null)
    {
        var avatar = new AvatarData(new AvatarDTO { Id = AvatarId, StartAttack = Attack, StartResistance = Resistance })
        {
            SkinData = Get<SkinSettings>().GetSkinData(AvatarId)!,
        };
        var player = Get<IPlayerFactoryServer>().CreatePlayer(connection, Token(name), avatar);
        player.InitializeInventoryAndEffectsSlots();
        return player;
    }

    /// <summary>
    /// The mass is taken as the area of a circle, and the factory is given the size of that circle,
    /// not the mass itself. Calling this again gives the same player another body.
    /// </summary>
    public IPlayerBody AddBody(ZeltorPlayer player, float mass, float x = 0f, float y = 0f) =>
        Get<BodyFactory>().CreateNewBody(player, new Vector2(x, y), MathGeometry.CircleSizeFromArea(mass));

    public Crumb AddFood(float mass, float x, float y = 0f)
    {
        var node = new Node("Food") { Layer = LayersConstants.FoodLayer, Tag = GameTags.Food };
        node.Add(new CircleCollider { IsTrigger = true });
        var crumb = node.Add(new Crumb(mass));
        // Spawned last, so the node enters the engine with its layer, tag, trigger and crumb
        // complete.
        Engine.Spawn(node, position: new Vector2(x, y));
        return crumb;
    }

    /// <summary>Lets drawn sizes catch up, solid colliders come on and areas of interest find their bodies.</summary>
    public void Settle() => Game.RunFor(1.5f);

    public void Fire(object signal) => Get<SignalBus>().Fire(signal);

    public void Dispose() => Game.Dispose();

    private void StartHost(bool isNetworked)
    {
        if (isNetworked)
        {
            // Spawned ahead of the server, so the callbacks are already listening when the network
            // starts.
            Engine.Spawn(new Node("Tokens")).Add(new NetworkCallbacks());
            Engine.Network.StartServer(MatchSchema.Create(), Memory);
        }
        else
        {
            Engine.Network.StartSinglePlayer(MatchSchema.Create());
        }

        // Returns only once the network runs, which lets the constructor go on to the systems that
        // need a host.
        Game.RunUntil(() => Engine.Network.IsRunning);
    }

    /// <summary>
    /// Food that counts as eaten when its node is inactive. BeEaten switches the node off and does
    /// not destroy it, so a test can still read IsEaten and MassValue afterwards.
    /// </summary>
    public sealed class Crumb(float mass) : CollisionObject, IEatableObject
    {
        public float MassValue => mass;

        public bool IsEaten => !Node.IsActive;

        public void BeEaten() => Node.IsActive = false;

        protected override void OnWake() => SetObjectType(ObjectType.Food);
    }
}

/// <summary>Short ways to a player's bodies.</summary>
public static class PlayerBodies
{
    public static IReadOnlyList<IPlayerBody> Bodies(this ZeltorPlayer player) => player.PlayerBodyContainer.Bodies;

    /// <summary>
    /// Fails the test unless there is exactly one body, so a player who has split, or has none,
    /// needs Bodies instead.
    /// </summary>
    public static IPlayerBody Body(this ZeltorPlayer player) => Assert.Single(player.Bodies());
}
