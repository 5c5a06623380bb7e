using System.Collections;
using System.Reflection;
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Injection;

/// <summary>
/// The services of one context. Besides its bindings it serves itself, its <see cref="SignalBus"/>, the engine with
/// its clock, randomness, log and platform, <see cref="Lazy{T}"/> of any contract, and <see cref="IReadOnlyList{T}"/>
/// of all bindings of a contract. What it lacks, it asks its parent for.
/// </summary>
public sealed class Container : IDisposable
{
    private readonly Container? _parent;
    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private readonly List<Type> _chain;
    private IReadOnlyList<Installer> _installers = [];
    private ITickable[] _tickables = [];
    private IFixedTickable[] _fixedTickables = [];
    private bool _isDisposed;

    internal Container(GameEngine engine, Node root, Container? parent)
    {
        _parent = parent;
        _chain = parent?._chain ?? [];
        Engine = engine;
        Root = root;
        Signals = new SignalBus(this, parent?.Signals);

        BindInstance(this);
        BindInstance(Signals);
        BindInstance(engine);
        BindInstance(engine.Clock);
        BindInstance(engine.Random);
        BindInstance(engine.Network);
        BindInstance(engine.Log);
        BindInstance(engine.Platform);
        BindInstance(engine.Application);
        BindInstance(engine.Display);
        BindInstance(engine.Input);
        BindInstance(engine.Http);
        BindInstance(engine.Saves);
    }

    public GameEngine Engine { get; }

    public SignalBus Signals { get; }

    /// <summary>The parent of the nodes that this context makes.</summary>
    public Node Root { get; }

    /// <summary>Binds a class as itself.</summary>
    public Binding Bind<T>()
        where T : class => Add(new Binding(this, typeof(T)), typeof(T));

    /// <summary>Binds a class under one interface or base class only.</summary>
    public Binding Bind<TContract, T>()
        where T : class, TContract => Add(new Binding(this, typeof(T)), typeof(TContract));

    /// <summary>Binds a class under all its interfaces, so it is also ticked and disposed.</summary>
    public Binding BindInterfaces<T>()
        where T : class => Add(new Binding(this, typeof(T)) { IsManaged = true }, typeof(T).GetInterfaces());

    /// <summary>Binds a class as itself and under all its interfaces, so it is also ticked and disposed.</summary>
    public Binding BindInterfacesAndSelf<T>()
        where T : class =>
        Add(new Binding(this, typeof(T)) { IsManaged = true }, [typeof(T), .. typeof(T).GetInterfaces()]);

    /// <summary>Binds an existing object under <typeparamref name="T"/>.</summary>
    public Binding BindInstance<T>(T instance)
        where T : class => Bind<T>().FromInstance(instance);

    /// <summary>Binds each record under its own class.</summary>
    public void BindSettings(params IEnumerable<SettingsRecord> records)
    {
        foreach (var record in records)
        {
            Add(new Binding(this, record.GetType()), record.GetType()).FromInstance(record);
        }
    }

    /// <summary>Binds a <see cref="Factory{T}"/> that constructs a new instance at each call.</summary>
    public Binding BindFactory<T>()
        where T : class => BindInstance(new Factory<T>(Create<T>));

    /// <summary>Binds a <see cref="Factory{T}"/> that spawns a template at each call.</summary>
    public Binding BindFactory<T>(Template template)
        where T : class => BindInstance(new Factory<T>(_ => SpawnAndFind<T>(template)));

    /// <summary>Binds a <see cref="Pool{T}"/>, which is filled when it is first asked for.</summary>
    public Binding BindPool<T>(Template template, int initialSize)
        where T : Component =>
        Bind<Pool<T>>().FromMethod(_ => new Pool<T>(() => SpawnAndFind<T>(template), initialSize));

    public bool Has<T>() => Find(new Dependency(typeof(T)), consumer: null) is not null;

    public T Resolve<T>(object? id = null)
        where T : class => (T)Resolve(new Dependency(typeof(T), id), consumer: null)!;

    /// <summary>
    /// Works out from any thread how a class is constructed and filled, which its first injection would otherwise wait
    /// for: reflection over a class takes about a millisecond, and a screen is made of hundreds of them.
    /// </summary>
    public static void Study(Type type) => InjectionPlan.Of(type);

    /// <summary>Constructs and injects a class, bound or not; the arguments go to the parameters they fit.</summary>
    public T Create<T>(params object[] arguments)
        where T : class => (T)Create(typeof(T), arguments);

    /// <inheritdoc cref="Create{T}"/>
    public object Create(Type type, params object[] arguments)
    {
        var created = Construct(type, arguments);
        Inject(created);
        return created;
    }

    /// <summary>Brings a dormant tree to life with this container's services, under its root by default.</summary>
    public Node Spawn(Node root, Node? parent = null)
    {
        Engine.Lifecycle.Spawn(root, parent ?? Root, this);
        return root;
    }

    /// <summary>Injects every component of a tree that has not been injected yet.</summary>
    public void Inject(Node root) => root.FindAllInChildren<Component>().ForEach(Inject);

    /// <summary>Fills the marked members of an object. A component is injected only once.</summary>
    public void Inject(object target)
    {
        if (target is Component component)
        {
            if (component.IsInjected)
            {
                return;
            }

            component.IsInjected = true;
        }

        InjectFrom(target, firstPoint: 0);
    }

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        (_tickables, _fixedTickables) = ([], []);
        foreach (var service in _bindings.Where(each => each.IsManaged).Select(each => each.Instance).Distinct())
        {
            Engine.Log.Guard(service as IDisposable, static disposable => disposable?.Dispose());
        }

        Signals.Close();
        foreach (var installer in _installers)
        {
            Engine.Log.Guard(installer.Uninstall);
        }
    }

    /// <summary>Installs, injects and wakes what is placed, makes the eager services, and only then enables.</summary>
    internal void Run(IReadOnlyList<Installer> installers) => Engine.Lifecycle.HoldEnablesDuring(() =>
    {
        _installers = installers;
        foreach (var installer in installers)
        {
            _parent?.Inject(installer);
            installer.Install(this);
        }

        Inject(Root);
        Engine.Lifecycle.Wake(Root);
        _bindings.FindAll(binding => binding.IsEager).ForEach(binding => binding.Provide());
        _tickables = Managed<ITickable>();
        _fixedTickables = Managed<IFixedTickable>();
    });

    internal void Tick()
    {
        foreach (var service in _tickables)
        {
            Engine.Log.Guard(service, static tickable => tickable.Tick());
        }
    }

    internal void FixedTick()
    {
        foreach (var service in _fixedTickables)
        {
            Engine.Log.Guard(service, static tickable => tickable.FixedTick());
        }
    }

    internal object Construct(Type type, object[] arguments)
    {
        var plan = InjectionPlan.Of(type);
        var constructor = plan.Constructor ?? throw Failure($"{type.Name} has no public constructor");
        var values = ResolveAll(plan.ConstructorNeeds, type, arguments);
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null);
    }

    internal InjectionException Failure(string problem, Binding? unfinished = null)
    {
        var askers = string.Join(" -> ", _chain.Select(type => type.Name));
        var message = _chain.Count == 0 ? $"{problem}." : $"{problem}; asked for by {askers}.";
        return new InjectionException(message) { Unfinished = unfinished };
    }

    private Binding Add(Binding binding, params ReadOnlySpan<Type> contracts)
    {
        _bindings.Add(binding);
        foreach (var contract in contracts)
        {
            _byContract.TryAdd(contract, []);
            _byContract[contract].Add(binding);
        }

        return binding;
    }

    private T[] Managed<T>() =>
    [
        .. _bindings.FindAll(binding => binding.IsManaged && binding.Type.IsAssignableTo(typeof(T)))
            .Select(binding => (T)binding.Provide())
            .Distinct(),
    ];

    private T SpawnAndFind<T>(Template template)
        where T : class =>
        Spawn(template.Build()).FindInChildren<T>()
        ?? throw Failure($"There is no {typeof(T).Name} in '{template.Name}'");

    private void InjectFrom(object target, int firstPoint)
    {
        var type = target.GetType();
        var points = InjectionPlan.Of(type).Points;
        for (var i = firstPoint; i < points.Length; i++)
        {
            try
            {
                points[i].Fill(target, ResolveAll(points[i].Needs, type, []));
            }
            catch (InjectionException failure)
            {
                // A cycle can wait for a constructor further out; one among constructors alone has nothing to wait for.
                if (failure.Unfinished is not { IsBeingCreated: true } unfinished)
                {
                    throw;
                }

                ResumeWhenCreated(unfinished, target, i);
                return;
            }
        }
    }

    private void ResumeWhenCreated(Binding unfinished, object target, int point) =>
        unfinished.WhenCreated(() => InjectFrom(target, point));

    private object?[] ResolveAll(Dependency[] needs, Type consumer, object[] arguments)
    {
        var unused = arguments.Length == 0 ? null : new List<object>(arguments);
        var values = new object?[needs.Length];
        _chain.Add(consumer);
        try
        {
            for (var i = 0; i < needs.Length; i++)
            {
                var given = unused?.Find(needs[i].Type.IsInstanceOfType);
                unused?.Remove(given!);
                values[i] = given ?? Resolve(needs[i], consumer);
            }
        }
        finally
        {
            _chain.RemoveAt(_chain.Count - 1);
        }

        return values;
    }

    private object? Resolve(Dependency need, Type? consumer)
    {
        if (Find(need, consumer) is { } binding)
        {
            return binding.Provide();
        }

        var wrapper = need.Type.IsGenericType ? need.Type.GetGenericTypeDefinition() : null;
        if (wrapper == typeof(IReadOnlyList<>))
        {
            return ResolveList(need with { Type = need.Type.GenericTypeArguments[0] }, consumer);
        }

        if (wrapper == typeof(Lazy<>))
        {
            var inner = need with { Type = need.Type.GenericTypeArguments[0] };
            Func<object?> resolve = () => Resolve(inner, consumer);
            return Activator.CreateInstance(typeof(Deferred<>).MakeGenericType(inner.Type), resolve);
        }

        var id = need.Id is null ? string.Empty : $" with id '{need.Id}'";
        return need.IsOptional ? need.Default : throw Failure($"There is no binding for {need.Type.Name}{id}");
    }

    private IList ResolveList(Dependency item, Type? consumer)
    {
        var list = _parent?.ResolveList(item, consumer)
            ?? (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(item.Type))!;
        foreach (var binding in _byContract.GetValueOrDefault(item.Type) ?? [])
        {
            if (binding.Serves(item, consumer))
            {
                list.Add(binding.Provide());
            }
        }

        return list;
    }

    private Binding? Find(Dependency need, Type? consumer)
    {
        Binding? found = null;
        var isAmbiguous = false;
        if (_byContract.TryGetValue(need.Type, out var candidates))
        {
            foreach (var candidate in candidates)
            {
                if (!candidate.Serves(need, consumer))
                {
                    continue;
                }

                if (candidate.Consumer is not null)
                {
                    return candidate;
                }

                isAmbiguous = found is not null;
                found = candidate;
            }
        }

        return isAmbiguous
            ? throw Failure($"{need.Type.Name} is bound more than once")
            : found ?? _parent?.Find(need, consumer);
    }

    private sealed class Deferred<T>(Func<object?> resolve) : Lazy<T>(() => (T)resolve()!);
}
