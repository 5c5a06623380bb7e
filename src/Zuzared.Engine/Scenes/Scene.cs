using Zuzared.Engine.Injection;

namespace Zuzared.Engine.Scenes;

/// <summary>A loaded scene: its tree of nodes and, once it has been run, its context.</summary>
public sealed class Scene
{
    private readonly GameEngine _engine;
    private readonly SceneDefinition _definition;

    internal Scene(GameEngine engine, SceneDefinition definition)
    {
        _engine = engine;
        _definition = definition;
        Root = new Node(definition.Name);
        definition.Place?.Invoke(Root);
        Root.Enter(engine);
    }

    public string Name => _definition.Name;

    public Node Root { get; }

    public Container? Container { get; private set; }

    /// <summary>Builds the scene's container, after the project's if that is missing, and injects the scene.</summary>
    public void RunContext()
    {
        if (Container is not null)
        {
            throw new InvalidOperationException($"The context of '{Name}' has already been run.");
        }

        var parent = _engine.Scenes.RunProjectContext();
        Container = new Container(_engine, Root, parent);
        Container.Run(_definition.Installers);
    }

    internal void Open()
    {
        if (_definition.RunsContextOnLoad)
        {
            RunContext();
        }
        else
        {
            _engine.Lifecycle.Wake(Root);
        }
    }

    internal void Unload()
    {
        // Disable hooks may still call services and fire signals, so the container outlasts the objects.
        _engine.Lifecycle.DestroyNow(Root);
        Container?.Dispose();
        Container = null;
    }
}
