namespace Zeltor.App;

/// <summary>
/// Lets code that the container did not make inject what it makes, from the latest context that carries this
/// installer; when that context ends, from the project's. The project's context must be the first to install it.
/// </summary>
public sealed class PrefabInjectorInstaller : Installer
{
    private static Container? _sceneContainer;
    private static Container? _projectContext;
    private static int _numberOfBindings;

    static PrefabInjectorInstaller() => Ambient.OnShutdown(Forget);

    private static Container SceneContainer =>
        _sceneContainer ?? throw new InvalidOperationException("No context is running.");

    public static void InjectSceneObject(Node node) => SceneContainer.Inject(node);

    /// <summary>Despite its name, this injects at once.</summary>
    public static void QueueForInject(object target) => SceneContainer.Inject(target);

    protected override void InstallBindings()
    {
        _numberOfBindings++;
        if (_numberOfBindings == 1)
        {
            _projectContext = Container;
        }

        _sceneContainer = Container;
    }

    protected override void OnUninstall()
    {
        // The project's context ends only with its game, and the next game starts counting afresh.
        if (Container == _projectContext)
        {
            Forget();
            return;
        }

        _sceneContainer = _numberOfBindings >= 2 ? _projectContext : null;
    }

    private static void Forget() => (_sceneContainer, _projectContext, _numberOfBindings) = (null, null, 0);
}
