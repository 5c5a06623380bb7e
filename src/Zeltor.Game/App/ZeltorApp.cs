/*
 * Prepares the engine in a fixed order and then loads the launch scene. Resources, collision
 * layers and network templates are registered first, then the project-wide installers and the
 * scene definitions, so that all of them are in place when the first scene loads. Disposal goes
 * through Ambient, which was given the engine at the start.
 */
using Zeltor.Content;

namespace Zeltor.App;

/// <summary>
/// The client's composition root: puts the game on an engine and loads its first scene. The host runs the frames.
/// </summary>
public sealed class ZeltorApp : IDisposable
{
    public const string Title = "Zeltor";

    /// <summary>Takes over the engine, and disposes it at the end.</summary>
    public ZeltorApp(GameEngine engine, AppOptions options)
    {
        Engine = engine;
        Ambient.Start(engine);
        // Set before the rest of the setup, so that lines logged from here on pass through the
        // mask.
        engine.Log.Redact = IdMask.Apply;
        engine.Resources.Add(SoundManager.PoolResourcePath, SoundContent.Pool);
        engine.Resources.Add(MainCanvas.ResourcePath, LayerTemplates.MainCanvas);
        engine.Resources.Add(DebugGUI.ResourcePath, DebugTemplates.Overlay);
        // The key is the constant that the single-player installer loads from, so the two cannot
        // drift apart.
        engine.Resources.Add(SinglePlayerSceneInstaller.UIPickUpTutorialPointer, HintLayout.Pointer);
        CollisionLayers.Apply(engine.Physics.Layers);
        EntityTemplates.Register(engine.Network);
        engine.Scenes.SetProjectInstallers(ProjectInstallers(options));
        foreach (var scene in Scenes())
        {
            engine.Scenes.Register(scene);
        }

        engine.Scenes.Load(SceneNames.Launch);
    }

    public GameEngine Engine { get; }

    /// <summary>Raises pause and quitting, so that the game saves, and then ends it.</summary>
    public void Dispose() => Ambient.Shutdown();

    /// <summary>
    /// These installers serve the whole project rather than one scene. Host settings are among them
    /// because single-player matches run their host in this process. Without tutorials in the
    /// options, the catalogue's own container is used.
    /// </summary>
    private static Installer[] ProjectInstallers(AppOptions options) =>
    [
        new PrefabInjectorInstaller(),
        new GeneralSettingsInstaller(options),
        new UISettingInstaller(),
        new ClientSettingInstaller(),
        new ShopSettingsInstaller(),
        new TutorialSettingsInstaller(options.Tutorials ?? TutorialCatalog.Container()),
        new TutorialScenarioInstaller(),
        new LeaguesSettingsInstaller(),
        new DailyQuestSettingInstaller(),
        new AvatarSettingsInstaller(),
        new AbilityLevelSettingsInstaller(),
        new UIConfigsInstaller(Screens.CreateCatalog()),
        new PlayerSettingInstaller(),
        new ServerSettingInstaller(),
        new BlackBoxServerSettingsInstaller(),
        new CamerasInstaller(CameraTemplates.Main, CameraTemplates.UI),
        new OnlineMatchSettingsInstaller(options),
        new ProjectInstallerClient(options),
        new ClientServicesInstaller(),
    ];

    private static SceneDefinition[] Scenes() =>
    [
        LaunchScene.Define(),
        MenuScene.Define(),
        SinglePlayerScene.Define(),
        OnlineMatchScene.Define(),
        TutorialScene.Define(),
    ];
}
