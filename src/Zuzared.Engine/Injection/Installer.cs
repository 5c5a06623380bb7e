using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Injection;

/// <summary>Fills a container with bindings. It is itself injected from the parent container first.</summary>
public abstract class Installer
{
    private Container? _container;

    /// <summary>
    /// The settings records this installer holds. They are loaded as soon as its scene is registered, so that a
    /// configuration applied at launch also reaches scenes that load later.
    /// </summary>
    public virtual IEnumerable<SettingsRecord> Records => [];

    protected Container Container =>
        _container ?? throw new InvalidOperationException($"{GetType().Name} is not installed.");

    internal void Install(Container container)
    {
        _container = container;
        InstallBindings();
    }

    internal void Uninstall()
    {
        OnUninstall();
        _container = null;
    }

    protected abstract void InstallBindings();

    /// <summary>The context that this installer filled has ended.</summary>
    protected virtual void OnUninstall()
    {
    }
}
