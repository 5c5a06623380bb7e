using Zeltor.Content;
using Zeltor.Match.Hosting;

namespace Zeltor.App;

/// <summary>
/// The dedicated match server's composition root: puts the server on an engine without a window and loads its one
/// scene. The host runs the frames.
/// </summary>
public sealed class MatchServerApp : IDisposable
{
    /// <summary>Takes over the engine, and disposes it at the end.</summary>
    /// <param name="engine">The engine to run on.</param>
    /// <param name="metaServer">Where accounts, records and the server's states are kept.</param>
    /// <param name="settings">The deployment's ports and game limit.</param>
    /// <param name="memory">The in-memory network that the rooms are on, in place of UDP.</param>
    public MatchServerApp(
        GameEngine engine, MetaServerAccess metaServer, MatchServerSettings settings, MemoryNetwork? memory = null)
    {
        Engine = engine;
        Ambient.Start(engine);
        engine.Log.Redact = IdMask.Apply;
        CollisionLayers.Apply(engine.Physics.Layers);
        EntityTemplates.Register(engine.Network);
        engine.Scenes.SetProjectInstallers(
            new GeneralSettingsInstaller(new AppOptions { MetaServer = Task.FromResult(metaServer) }),
            new MatchServerSettingsInstaller(settings),
            new NetworkingSettingInstaller(memory),
            new LeaguesSettingsInstaller(),
            new AvatarSettingsInstaller(),
            new AbilityLevelSettingsInstaller(),
            new PlayerSettingInstaller(),
            new ServerSettingInstaller(),
            new BlackBoxServerSettingsInstaller(),
            new ProjectInstallerServer());
        engine.Scenes.Register(ServerMainScene.Define());
        engine.Scenes.Load(SceneNames.ServerMain);
    }

    public GameEngine Engine { get; }

    /// <summary>
    /// Tells every client that the server stops, and runs frames until the word is out or a second has passed.
    /// </summary>
    public void DropEveryone()
    {
        foreach (var connection in Engine.Network.Connections)
        {
            connection.Disconnect(new GameDisconnectionToken(DisconnectionStatus.ServerStopped));
        }

        for (var frame = 0; frame < MainServer.TargetFrameRateServer && Engine.Network.Connections.Count > 0; frame++)
        {
            Engine.RunFrame(1f / MainServer.TargetFrameRateServer);
        }
    }

    public void Dispose() => Ambient.Shutdown();
}
