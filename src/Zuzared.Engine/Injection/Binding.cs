using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Injection;

/// <summary>
/// How a container comes by one class. Unless told otherwise it is constructed, shared, and made when first asked for.
/// </summary>
public sealed class Binding
{
    private readonly Container _container;
    private readonly List<Action> _waitingInjections = [];
    private Func<object> _create;
    private Action<object> _finish;
    private bool _isShared = true;

    internal Binding(Container container, Type type)
    {
        _container = container;
        Type = type;
        _create = () => container.Construct(type, []);
        _finish = container.Inject;
    }

    internal Type Type { get; }

    internal object? Id { get; private set; }

    internal Type? Consumer { get; private set; }

    internal bool IsEager { get; private set; }

    /// <summary>Whether it is bound under all its interfaces, and so is ticked and disposed.</summary>
    internal bool IsManaged { get; init; }

    internal object? Instance { get; private set; }

    internal bool IsBeingCreated { get; private set; }

    /// <summary>Every consumer gets its own instance.</summary>
    public Binding PerConsumer()
    {
        _isShared = false;
        return this;
    }

    /// <summary>Made when the context starts, whether or not anything asks for it.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    public Binding WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Serves only one class of consumer, which prefers it to an unconditional binding.</summary>
    public Binding WhenInjectedInto<TConsumer>()
    {
        Consumer = typeof(TConsumer);
        return this;
    }

    /// <summary>Constructed with these values for the parameters whose types they fit.</summary>
    public Binding WithArguments(params object[] arguments)
    {
        _create = () => _container.Construct(Type, arguments);
        return this;
    }

    /// <summary>An object that exists already. It is not injected; a settings record is loaded.</summary>
    public Binding FromInstance(object instance)
    {
        if (instance is SettingsRecord record)
        {
            _container.Engine.Settings.Load(record);
        }

        Instance = instance;
        return this;
    }

    /// <summary>Whatever the function returns. It is not injected.</summary>
    public Binding FromMethod(Func<Container, object> create)
    {
        _create = () => create(_container);
        _finish = static _ => { };
        return this;
    }

    /// <summary>A new component on a new node that lives as long as the context.</summary>
    public Binding FromNewComponent(string? nodeName = null) => FromTree(
        () => new Template(nodeName ?? Type.Name, root => root.Add((Component)_container.Construct(Type, []))));

    /// <summary>The component of the bound class in a spawned template.</summary>
    public Binding FromTemplate(Template template, string? nodeName = null) => FromTree(() => template, nodeName);

    /// <inheritdoc cref="FromTemplate"/>
    public Binding FromResource(string path, string? nodeName = null) =>
        FromTree(() => _container.Engine.Resources.Load(path), nodeName);

    /// <summary>The first component of the bound class that is placed in the context's scene.</summary>
    public Binding FromScene()
    {
        _create = () => FindIn(_container.Root);
        return this;
    }

    internal bool Serves(Dependency need, Type? consumer) =>
        Equals(Id, need.Id) && (Consumer is null || Consumer.IsAssignableFrom(consumer));

    internal object Provide()
    {
        if (Instance is not null)
        {
            return Instance;
        }

        var created = Create();

        // A shared instance is known before its members are injected, which is what lets a cycle close.
        Instance = _isShared ? created : null;
        _finish(created);

        var waiting = _waitingInjections.ToArray();
        _waitingInjections.Clear();
        Array.ForEach(waiting, static inject => inject());
        return created;
    }

    /// <summary>Keeps an injection that needs this binding until the constructor under way has returned.</summary>
    internal void WhenCreated(Action injection) => _waitingInjections.Add(injection);

    private object Create()
    {
        if (IsBeingCreated)
        {
            throw _container.Failure($"{Type.Name} is needed by its own constructor", unfinished: this);
        }

        IsBeingCreated = true;
        try
        {
            return _create();
        }
        finally
        {
            IsBeingCreated = false;
        }
    }

    private Binding FromTree(Func<Template> template, string? nodeName = null)
    {
        _create = () =>
        {
            var root = template().Build();
            root.Name = nodeName ?? root.Name;
            return FindIn(root);
        };
        _finish = created => _container.Spawn(TopOf(((Component)created).Node));
        return this;
    }

    private static Node TopOf(Node node) => node.Parent is { } parent ? TopOf(parent) : node;

    private Component FindIn(Node root) =>
        root.FindAllInChildren<Component>().Find(Type.IsInstanceOfType)
        ?? throw _container.Failure($"There is no {Type.Name} in '{root.Name}'");
}
