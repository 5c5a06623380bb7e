namespace Zeltor.App;

/// <summary>
/// Lets code that the container did not make inject what it makes, from the innermost context that carries this
/// installer. Spawned templates do not need it: the engine injects those.
/// </summary>
public sealed class PrefabInjectorInstaller : Installer
{
    private static Container? _current;
    private Container? _outer;

    private static Container Current => _current ?? throw new InvalidOperationException("No context is running.");

    public static void InjectSceneObject(Node node) => Current.Inject(node);

    /// <summary>Despite its name, this injects at once.</summary>
    public static void QueueForInject(object target) => Current.Inject(target);

    protected override void InstallBindings() => (_outer, _current) = (_current, Container);

    protected override void OnUninstall() => (_current, _outer) = (_outer, null);
}
