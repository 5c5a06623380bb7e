/*
 * Gives UI tests a small engine with one scene, where the UI managers and layer controllers run
 * for real and analytics calls go to a recording proxy. The constructor starts the ambient state,
 * loads the scene and resolves the UI manager. A test then places widgets, posts pointer input and
 * steps frames by hand through RunFor. Disposal shuts the ambient state down and fails the test if
 * anything was logged since setup.
 */
using System.Reflection;
using Zeltor.Analytics;
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.UI;
using Zuzared;
using Zuzared.Engine;
using Zuzared.Engine.Injection;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.UI;

/// <summary>The real layers, theme, texts and sounds, with screens of the test's own, on a bare engine.</summary>
public abstract class ScreenTest : IDisposable
{
    private const int Mouse = InputEvent.MouseId;

    protected ScreenTest()
    {
        Engine.Log.Written += entry => Logged.Add(entry.Text);
        Ambient.Start(Engine);
        Engine.Scenes.SetProjectInstallers(new UIConfigsInstaller(Catalog), new Services(Reports));
        Engine.Scenes.Register(new SceneDefinition("Stage"));
        Engine.Scenes.Load("Stage");
        RunFor(0.02f);
        Engine.Scenes.Container!.Resolve<ILocalizationSystem>().Prepare();
        UI = Engine.Scenes.Container.Resolve<UIManager>();
        // Drops what setup itself logged, so Dispose judges what comes later. Reports is not
        // cleared, so an analytics call made during setup stays in it.
        Logged.Clear();
    }

    protected GameEngine Engine { get; } = new(seed: 1);

    protected ScreenCatalog Catalog { get; } = new();

    protected UIManager UI { get; }

    /// <summary>A line that the test leaves here fails it.</summary>
    protected List<string> Logged { get; } = [];

    /// <summary>The arguments of each analytics call.</summary>
    protected List<string> Reports { get; } = [];

    public void Dispose()
    {
        Ambient.Shutdown();
        GC.SuppressFinalize(this);
        // Stays last because it throws on failure, which would otherwise skip the shutdown. Lines
        // logged by the shutdown count too.
        Assert.Empty(Logged);
    }

    protected T Place<T>(T widget)
        where T : Component
    {
        Engine.Spawn(new Node("Stage").OnScreen(SortOrder.Main).With(widget));
        return widget;
    }

    protected void RunFor(float seconds)
    {
        // Rounds to whole frames: 2.4 steps run two, and a hold of zero runs none.
        for (var frame = 0; frame < MathF.Round(seconds / Clock.FixedStep); frame++)
        {
            Engine.RunFrame(Clock.FixedStep);
        }
    }

    protected Vector2 CenterOf(Component widget) => Engine.UI.ScreenRect(widget.Node).Center;

    protected void Send(InputEvent input)
    {
        // The posted event needs a frame to be handled, so press and release in Click fall in
        // separate frames even without a hold.
        Engine.Input.Post(input);
        RunFor(Clock.FixedStep);
    }

    protected void Click(Vector2 point, float holdSeconds = 0)
    {
        Send(InputEvent.PointerDown(Mouse, point));
        RunFor(holdSeconds);
        Send(InputEvent.PointerUp(Mouse, point));
    }

    private sealed class Services(List<string> reports) : Installer
    {
        protected override void InstallBindings()
        {
            // The proxy derives from CallRecorder, so the cast holds, and its list is swapped for
            // the test's own Reports.
            var analytics = DispatchProxy.Create<IAnalyticsSystem, CallRecorder>();
            ((CallRecorder)analytics).Calls = reports;
            Container.BindInstance(analytics);
            Container.BindSettings(SoundContent.CreateSettings());
            Container.BindSettings(TutorialOverlayLayout.ContinueSettings());
            Container.BindSettings(Popovers.Settings());
            Container.Bind<IObjectPool, ObjectPool>().FromTemplate(SoundContent.Pool);
            Container.Bind<VibrationManager>().FromNewComponent().Eager();
            Container.Bind<SoundManager>().FromNewComponent().Eager();
            Container.Bind<ILocalizationSystem, LocalizationSystem>();
            Container.Bind<UIContainer>().FromNewComponent();
            Container.Bind<UIManager>();
            Container.Bind<UIScreenBuilder>();
            Container.Bind<UIMainLayerController>();
            Container.Bind<UIPopupLayerController>();
            Container.Bind<UIDialogLayerController>();
            Container.Bind<UIHoldOnLayerController>();
        }
    }
}

/// <summary>Stands in for any interface of commands, and notes the arguments of each call.</summary>
public class CallRecorder : DispatchProxy
{
    public List<string> Calls { get; set; } = [];

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        // Notes arguments without the method's name: a call with "a" and 3 adds "a 3", one without
        // arguments an empty string.
        Calls.Add(string.Join(' ', args ?? []));
        // Null suits methods that return nothing or a reference, not a plain value type.
        return null;
    }
}
