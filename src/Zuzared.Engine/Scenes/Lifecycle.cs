/*
 * Connects components to the frame loop. Spawning links and injects a tree, wakes its components
 * and then refreshes them; a refresh that switches a component on comes back to Schedule, which
 * enters it in the hook lists that the Run methods walk. Destruction is queued by Doom and carried
 * out by DestroyDoomed, or at once by DestroyNow.
 */
using System.Reflection;
using Zuzared.Engine.Injection;

namespace Zuzared.Engine.Scenes;

/// <summary>Takes nodes and components through life: injection, wake, enable, frame hooks, destruction.</summary>
internal sealed class Lifecycle(GameEngine engine)
{
    private readonly Dictionary<Type, Hooks> _overriddenHooks = [];
    private readonly HookList _start = new(Hooks.Start, engine.Log);
    private readonly HookList _fixed = new(Hooks.FixedUpdate, engine.Log);
    private readonly HookList _update = new(Hooks.Update, engine.Log);
    private readonly HookList _animate = new(Hooks.Animate, engine.Log);
    private readonly HookList _late = new(Hooks.LateUpdate, engine.Log);
    /// <summary>
    /// Order breaks ties, since the queue does not keep equal priorities in sequence: two nodes
    /// doomed for time 5 leave as (5, 0), then (5, 1).
    /// </summary>
    private readonly PriorityQueue<Node, (double Time, long Order)> _doomedNodes = new();
    private readonly Queue<Component> _doomedComponents = new();

    // A tear-down may destroy other nodes in turn, each with a list of its own.
    private readonly Stack<List<Component>> _spareTearDownLists = new();
    private long _doomCount;
    private List<Component>? _heldEnables;

    public void RunStartHooks() => _start.Run();

    public void RunFixedHooks() => _fixed.Run();

    public void RunUpdateHooks() => _update.Run();

    public void RunAnimators() => _animate.Run();

    public void RunLateHooks() => _late.Run();

    public void Spawn(Node root, Node parent, Container? container)
    {
        if (root.IsSpawned)
        {
            throw new InvalidOperationException($"'{root}' has already been spawned.");
        }

        root.Link(parent);
        root.Enter(engine);
        container?.Inject(root);
        Wake(root);
    }

    public void Spawn(Component component)
    {
        engine.Scenes.Container?.Inject(component);
        component.Wake();
        component.Refresh();
    }

    /// <summary>Wakes a whole tree, and only then enables it.</summary>
    public void Wake(Node root)
    {
        var components = root.FindAllInChildren<Component>();
        components.ForEach(static component => component.Wake());
        components.ForEach(static component => component.Refresh());
    }

    /// <summary>Keeps back the enable hooks of everything that the work brings to life until it is done.</summary>
    public void HoldEnablesDuring(Action work)
    {
        var outer = _heldEnables;
        var held = _heldEnables = [];
        try
        {
            work();
        }
        finally
        {
            // Cleared before the refreshes, or TryHoldEnable would catch each component again and
            // add to the list being walked. In nested holds, the inner one's components are
            // therefore enabled when it ends, not when the outer does.
            _heldEnables = null;
            held.ForEach(static component => component.Refresh());
            _heldEnables = outer;
        }
    }

    /// <summary>
    /// A component may be held twice, or switched off meanwhile: the later Refresh checks its state
    /// again and then changes nothing.
    /// </summary>
    public bool TryHoldEnable(Component component)
    {
        _heldEnables?.Add(component);
        return _heldEnables is not null;
    }

    /// <summary>Enters a component that has just been enabled in the lists of the hooks it overrides.</summary>
    public void Schedule(Component component)
    {
        var hooks = OverriddenHooks(component.GetType());
        // Any overridden hook brings a Start entry, even without OnStart, because a HookList skips
        // components whose HasStarted is unset and its Start pass sets it.
        if (hooks != Hooks.None && !component.HasStarted)
        {
            _start.Add(component);
        }

        foreach (var list in (ReadOnlySpan<HookList>)[_fixed, _update, _animate, _late])
        {
            if ((hooks & list.Hook) != Hooks.None)
            {
                list.Add(component);
            }
        }
    }

    public void Doom(Node node, float afterSeconds) =>
        _doomedNodes.Enqueue(node, (engine.Clock.PreciseTime + afterSeconds, _doomCount++));

    public void Doom(Component component) => _doomedComponents.Enqueue(component);

    public void DestroyDoomed()
    {
        while (_doomedNodes.TryPeek(out _, out var due) && due.Time <= engine.Clock.PreciseTime)
        {
            DestroyNow(_doomedNodes.Dequeue());
        }

        // A component doomed by one of these tear-downs goes in the same pass, but a node doomed
        // here waits for the next call.
        while (_doomedComponents.TryDequeue(out var component))
        {
            component.TearDown();
            component.Node.Forget(component);
        }
    }

    public void DestroyNow(Node node)
    {
        if (node.IsDestroyed)
        {
            return;
        }

        node.IsActive = false;
        var components = node.FindAllInChildren(_spareTearDownLists.TryPop(out var spare) ? spare : []);
        for (var i = 0; i < components.Count; i++)
        {
            components[i].TearDown();
        }

        components.Clear();
        _spareTearDownLists.Push(components);
        node.MarkDestroyed();

        // It leaves the tree where it stands, so that its position still reads true.
        var (position, rotation, scale) = (node.Position, node.Rotation, node.Scale);
        // The world values are read while the parents still count; without a parent, the same
        // numbers serve as local ones.
        node.Link(null);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (position, rotation, scale);
    }

    private Hooks OverriddenHooks(Type type)
    {
        if (!_overriddenHooks.TryGetValue(type, out var hooks))
        {
            foreach (var hook in Enum.GetValues<Hooks>())
            {
                // The name is built from the enum member, Update giving OnUpdate, so the two must
                // be renamed together or the hook is silently never listed. A type overriding
                // OnUpdate and OnLateUpdate gets 4 | 16 = 20.
                var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, []);
                hooks |= method is not null && method.DeclaringType != typeof(Component) ? hook : Hooks.None;
            }

            _overriddenHooks[type] = hooks;
        }

        return hooks;
    }
}
