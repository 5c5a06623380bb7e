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
    public MatchServerApp(GameEngine engine, MetaServerAccess metaServer, MatchServerSettings settings)
    {
        Engine = engine;
        Ambient.Start(engine);
        engine.Log.Redact = IdMask.Apply;
        engine.Scenes.SetProjectInstallers(
            new GeneralSettingsInstaller(new AppOptions { MetaServer = Task.FromResult(metaServer) }),
            new MatchServerSettingsInstaller(settings),
            new ProjectInstallerServer());
        engine.Scenes.Register(ServerMainScene.Define());
        engine.Scenes.Load(SceneNames.ServerMain);
    }

    public GameEngine Engine { get; }

    public void Dispose() => Ambient.Shutdown();
}
