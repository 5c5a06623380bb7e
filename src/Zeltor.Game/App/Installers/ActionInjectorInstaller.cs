namespace Zeltor.App;

/// <summary>Lets an ability, which outlives every match, take services from the match that is running.</summary>
public sealed class ActionInjectorInstaller : Installer
{
    /// <summary>None between two matches.</summary>
    public static Container? SceneContainer { get; private set; }

    public static void InjectObject(object target) =>
        (SceneContainer ?? throw new InvalidOperationException("No match is running.")).Inject(target);

    protected override void InstallBindings() => SceneContainer = Container;

    protected override void OnUninstall() => SceneContainer = null;
}
