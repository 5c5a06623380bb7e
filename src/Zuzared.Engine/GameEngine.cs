using Zuzared.Engine.Animation;
using Zuzared.Engine.Audio;
using Zuzared.Engine.Behaviour;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Physics;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Routines;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.Storage;
using Zuzared.Engine.UI;

namespace Zuzared.Engine;

/// <summary>One running engine: its services, and the order in which a frame calls them.</summary>
public sealed class GameEngine : IDisposable
{
    /// <summary>An engine without a window, whose saves last only as long as it does.</summary>
    public GameEngine(int? seed = null)
        : this(new PlatformServices(), seed)
    {
    }

    /// <param name="platform">The machine it runs on.</param>
    /// <param name="seed">Makes the run repeatable; without it every run differs.</param>
    public GameEngine(PlatformServices platform, int? seed = null)
    {
        Platform = platform;
        Http = new HttpService(platform.HttpHandler, Log);
        Saves = new SaveStore(platform.Files, Log);
        Application.FocusChanged += Application_OnFocusChanged;
        Audio = new AudioSystem(Application, Log);
        Random = new RandomSource(seed);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineScheduler(Clock, Log);
        Tweens = new TweenRunner(Clock, Log);
        Physics = new PhysicsWorld(Log);
        Behaviours = new BehaviourManager(Clock, Log);
        Sprites = new SpriteCache(Platform.Assets, Log);
        Renderer = new FrameRenderer(this);
        UI = new UISystem(this);
        Scenes = new SceneDirector(this);
        Network = new Network(this);
    }

    public PlatformServices Platform { get; }

    public Application Application => Platform.Application;

    public Display Display => Platform.Display;

    public InputState Input => Platform.Input;

    public AssetFiles Assets => Platform.Assets;

    public HttpService Http { get; }

    public AudioSystem Audio { get; }

    public SaveStore Saves { get; }

    public Clock Clock { get; } = new();

    public RandomSource Random { get; }

    public Log Log { get; } = new();

    public SettingsRegistry Settings { get; } = new();

    public TemplateCatalog Resources { get; } = new();

    public SceneDirector Scenes { get; }

    public Network Network { get; }

    public PhysicsWorld Physics { get; }

    public BehaviourManager Behaviours { get; }

    public SpriteCache Sprites { get; }

    public FrameRenderer Renderer { get; }

    public UISystem UI { get; }

    internal Lifecycle Lifecycle { get; }

    internal RoutineScheduler Routines { get; }

    internal TweenRunner Tweens { get; }

    /// <summary>Advances everything by one frame. Drawing is a separate step, so that tests can leave it out.</summary>
    public void RunFrame(float realSeconds)
    {
        // Time stands still, but what the pause handlers saved must not wait for a resume that may never come.
        if (Application.IsPaused)
        {
            Saves.Flush();
            return;
        }

        Clock.BeginFrame(realSeconds);
        Network.BeginFrame();
        Input.BeginFrame();
        Http.DeliverAnswers();

        Lifecycle.RunStartHooks();

        while (Clock.TryBeginFixedStep())
        {
            RunFixedStep();
        }

        Physics.Interpolate(Clock.StepFraction);
        Network.EndSteps();
        UI.DispatchEvents();
        Lifecycle.RunUpdateHooks();
        Scenes.Tick();
        Behaviours.Step();
        Routines.Step();
        Tweens.Step(isFixedStep: false);
        Lifecycle.RunAnimators();
        Lifecycle.RunLateHooks();
        Audio.ReportFailures();

        Lifecycle.DestroyDoomed();
        Scenes.SwapIfDue();
        Saves.Flush();
    }

    /// <summary>Brings a template to life: built, injected, woken as a whole, then enabled.</summary>
    /// <param name="template">What to build.</param>
    /// <param name="parent">Where it goes; the current scene by default.</param>
    /// <param name="position">Its world position, already set when it wakes; the template's own by default.</param>
    public T Spawn<T>(Template<T> template, Node? parent = null, Vector2? position = null)
        where T : class
    {
        var root = template.Build(out var main);
        Spawn(root, parent, position);
        return main;
    }

    /// <inheritdoc cref="Spawn{T}(Template{T}, Node?, Vector2?)"/>
    public Node Spawn(Template template, Node? parent = null, Vector2? position = null) =>
        Spawn(template.Build(), parent, position);

    /// <summary>Brings a dormant tree to life.</summary>
    public Node Spawn(Node root, Node? parent = null, Vector2? position = null)
    {
        parent ??= Scenes.Current.Root;
        if (position is { } world)
        {
            root.LocalPosition = parent.ToLocal(world);
        }

        Lifecycle.Spawn(root, parent, Scenes.Container);
        return root;
    }

    public void Dispose()
    {
        Log.Guard(Application.Close);
        Scenes.UnloadAll();
        Network.Close();
        Settings.UnloadAll();
        Saves.Flush();
        Http.Dispose();
        UI.Dispose();
        Renderer.Dispose();
        Sprites.Dispose();
    }

    private void Application_OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            Input.ReleaseAll();
        }
    }

    private void RunFixedStep()
    {
        Network.Step();
        Lifecycle.RunFixedHooks();
        Scenes.FixedTick();
        Tweens.Step(isFixedStep: true);
        Physics.Step(Clock.FixedStep);
    }
}
