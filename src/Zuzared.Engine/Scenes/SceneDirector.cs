using Zuzared.Engine.Injection;

namespace Zuzared.Engine.Scenes;

/// <summary>Keeps the one current scene, the objects that outlive scenes, and the project context above them.</summary>
public sealed class SceneDirector
{
    private readonly GameEngine _engine;
    private readonly Dictionary<string, SceneDefinition> _definitions = [];
    private IReadOnlyList<Installer> _projectInstallers = [];
    private SceneLoad? _load;

    internal SceneDirector(GameEngine engine)
    {
        _engine = engine;
        PersistentRoot = Node.CreateRoot("Persistent", engine);
        Current = new Scene(engine, new SceneDefinition("Empty"));
    }

    /// <summary>Raised after the new scene's enable hooks.</summary>
    public event Action<Scene>? SceneLoaded;

    public Scene Current { get; private set; }

    /// <summary>The parent of everything that outlives scenes.</summary>
    public Node PersistentRoot { get; }

    /// <summary>The project's container; none until the first scene context has been run.</summary>
    public Container? Project { get; private set; }

    /// <summary>The container that injects whatever is spawned now.</summary>
    public Container? Container => Current.Container ?? Project;

    public void SetProjectInstallers(params IReadOnlyList<Installer> installers)
    {
        _projectInstallers = installers;
        LoadRecordsOf(installers);
    }

    public void Register(SceneDefinition definition)
    {
        _definitions.Add(definition.Name, definition);
        LoadRecordsOf(definition.Installers);
    }

    /// <summary>Swaps the scene in at the end of a frame, once allowed. It replaces a load that still waits.</summary>
    public SceneLoad Load(string name) => _load = new SceneLoad(
        _definitions.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene '{name}'."));

    internal Container RunProjectContext()
    {
        if (Project is null)
        {
            Project = new Container(_engine, PersistentRoot, parent: null);
            Project.Run(_projectInstallers);
        }

        return Project;
    }

    internal void Tick()
    {
        Project?.Tick();
        Current.Container?.Tick();
    }

    internal void FixedTick()
    {
        Project?.FixedTick();
        Current.Container?.FixedTick();
    }

    internal void SwapIfDue()
    {
        if (_load is not { } load)
        {
            return;
        }

        load.Progress = SceneLoad.ReadyProgress;
        if (!load.AllowActivation)
        {
            return;
        }

        _load = null;
        Current.Unload();
        Current = new Scene(_engine, load.Definition);
        _engine.Log.Guard(Current.Open);
        load.Progress = 1f;
        _engine.Log.Guard(() => SceneLoaded?.Invoke(Current));
    }

    internal void UnloadAll()
    {
        Current.Unload();
        _engine.Lifecycle.DestroyNow(PersistentRoot);
        Project?.Dispose();
        Project = null;
    }

    private void LoadRecordsOf(IEnumerable<Installer> installers)
    {
        foreach (var record in installers.SelectMany(installer => installer.Records))
        {
            _engine.Settings.Load(record);
        }
    }
}
