/*
 * Runs the sound and vibration managers in one otherwise empty scene on an engine of its own, and
 * keeps what that engine logs. The constructor makes the rig the project installer and then loads
 * the scene, for which InstallBindings supplies the settings, the pool and both managers. A test
 * works through Engine and Recorder, and may call LoadScene again for a reload. Dispose ends the
 * ambient state and then checks the log.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Testing;
using Zuzared;
using Zuzared.Engine;
using Zuzared.Engine.Injection;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Client;

/// <summary>The sound service with the shipped sounds, alone on an engine, so that nothing else is heard.</summary>
internal sealed class SoundRig : Installer, IDisposable
{
    private const string SceneName = "Quiet";

    public SoundRig(PlatformServices? platform = null)
    {
        Engine = new GameEngine(platform ?? new PlatformServices(), seed: 1);
        // Subscribed before anything else starts, so that entries written during the first scene
        // load count too.
        Engine.Log.Written += entry => Logged.Add(entry.Text);
        Recorder = new SoundRecorder(Engine);
        Ambient.Start(Engine);
        Engine.Scenes.SetProjectInstallers(this);
        Engine.Scenes.Register(new SceneDefinition(SceneName));
        LoadScene();
    }

    public GameEngine Engine { get; }

    public SoundRecorder Recorder { get; }

    public List<string> Logged { get; } = [];

    public void LoadScene()
    {
        Engine.Scenes.Load(SceneName);
        Engine.RunFrame(0.02f);
    }

    public void Dispose()
    {
        Ambient.Shutdown();
        // An entry of whatever severity fails the test, even when its own assertions passed.
        Assert.Empty(Logged);
    }

    protected override void InstallBindings()
    {
        Container.BindSettings(SoundContent.CreateSettings());
        Container.Bind<IObjectPool, ObjectPool>().FromTemplate(SoundContent.Pool);
        Container.Bind<VibrationManager>().FromNewComponent().Eager();
        Container.Bind<SoundManager>().FromNewComponent().Eager();
    }
}
