using Zuzared.Engine.Physics;

namespace Zuzared.Engine.Scenes;

/// <summary>
/// An object of a scene: a place in the tree, a transform and components. A new node is dormant, so a whole tree
/// can be put together in peace; it comes to life when it is spawned or put under a live parent.
/// </summary>
public sealed class Node(string name) : IDestroyable
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Pose _local = Pose.Identity;
    private Pose _world = Pose.Identity;
    private bool _isWorldStale = true;
    private bool _isActive = true;
    private GameEngine? _engine;
    private IAnchored? _anchor;

    public string Name { get; set; } = name;

    /// <summary>What kind of thing the node is to the game; empty for most.</summary>
    public string Tag { get; set; } = "";

    public GameEngine Engine => _engine ?? throw new InvalidOperationException($"'{Name}' has not been spawned.");

    /// <summary>False while the node is dormant.</summary>
    public bool IsSpawned => _engine is not null;

    public bool IsDestroyed { get; private set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. It takes effect only while all its ancestors are active too.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _components.ForEach(static component => component.OnLayerChanged());
            }
        }
    }

    public Vector2 LocalPosition
    {
        get => _local.Position;
        set => SetLocal(_local with { Position = value });
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get => _local.Rotation;
        set => SetLocal(_local with { Rotation = value });
    }

    public Vector2 LocalScale
    {
        get => _local.Scale;
        set => SetLocal(_local with { Scale = value });
    }

    public Vector2 Position
    {
        get => World.Position;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - (_anchor?.Origin ?? Vector2.Zero);
    }

    public float Rotation
    {
        get => World.Rotation;
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    public Vector2 Scale => World.Scale;

    /// <summary>Where the node appears this frame: its position, interpolated between fixed steps.</summary>
    public Vector2 DrawPosition
    {
        get
        {
            var position = Position;
            for (var node = this; node is not null; node = node.Parent)
            {
                position += node.DrawOffset;
            }

            return position;
        }
    }

    /// <summary>The node's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>How far, in world units, interpolation moves this node and its children in the picture.</summary>
    internal Vector2 DrawOffset { get; set; }

    /// <summary>Kept apart from the other components, because reports come on every step of every contact.</summary>
    internal List<ITriggerListener>? TriggerListeners { get; private set; }

    private Pose World
    {
        get
        {
            // An anchor moves with sizes and layouts, which tell nobody.
            if (_isWorldStale || _anchor is not null)
            {
                var local = _anchor is null ? _local : _local with { Position = _local.Position + _anchor.Origin };
                _world = Parent is null ? local : Parent.World.Carry(local);
                _isWorldStale = false;
            }

            return _world;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => World.ToOuter(localPoint);

    public Vector2 ToLocal(Vector2 worldPoint) => World.ToInner(worldPoint);

    /// <summary>Adds a component. On a live node it is injected, woken and enabled inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        _anchor ??= component as IAnchored;
        if (component is ITriggerListener listener)
        {
            (TriggerListeners ??= []).Add(listener);
        }

        _engine?.Lifecycle.Spawn(component);
        return component;
    }

    /// <summary>Adds an empty child.</summary>
    public Node AddChild(string childName) => AddChild(new Node(childName));

    /// <summary>Adopts a node and keeps its local transform. A dormant one comes to life under a live one.</summary>
    public Node AddChild(Node child)
    {
        if (_engine is not null && !child.IsSpawned)
        {
            return _engine.Spawn(child, this);
        }

        child.Link(this);
        child.RefreshActivity();
        return child;
    }

    /// <summary>Moves the node under another, or to the top of the scene, without moving it in the world.</summary>
    public void SetParent(Node? parent)
    {
        parent ??= Engine.Scenes.Current.Root;
        SetLocal(parent.World.Uncarry(World));
        parent.AddChild(this);
        LocalPosition -= _anchor?.Origin ?? Vector2.Zero;
    }

    /// <summary>Lets the node survive scene changes.</summary>
    public void OutliveScenes() => SetParent(Engine.Scenes.PersistentRoot);

    public bool IsUnder(Node ancestor) => Parent is { } parent && (parent == ancestor || parent.IsUnder(ancestor));

    /// <summary>Destroys the node and its children at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy() => Engine.Lifecycle.Doom(this, afterSeconds: 0f);

    /// <summary>Destroys the node after some game time, whether or not it is active meanwhile.</summary>
    public void Destroy(float afterSeconds) => Engine.Lifecycle.Doom(this, afterSeconds);

    /// <summary>The first component of a class or interface, which must be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first component of a class or interface.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this node, then its descendants depth first, inactive ones included.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            match = _children[i].FindInChildren<T>();
        }

        return match;
    }

    /// <summary>Every match on this node and its descendants, depth first, inactive ones included.</summary>
    /// <param name="results">A list to add to, for callers that must not allocate.</param>
    public List<T> FindAllInChildren<T>(List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var component in _components)
        {
            if (component is T match)
            {
                results.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.FindAllInChildren(results);
        }

        return results;
    }

    /// <summary>The first descendant of a name, depth first.</summary>
    public Node? FindChild(string childName)
    {
        foreach (var child in _children)
        {
            if ((child.Name == childName ? child : child.FindChild(childName)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot(string name, GameEngine engine)
    {
        var root = new Node(name);
        root.Enter(engine);
        return root;
    }

    internal void Link(Node? parent)
    {
        if (parent is not null && (parent == this || parent.IsUnder(this)))
        {
            throw new InvalidOperationException($"'{Name}' cannot be put under itself.");
        }

        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        MarkWorldStale();
        if (IsSpawned)
        {
            TellAncestorsChanged();
        }
    }

    /// <summary>Joins an engine, with all descendants. No hook runs.</summary>
    internal void Enter(GameEngine engine)
    {
        _engine = engine;
        IsActiveInScene = ShouldBeActive();
        foreach (var child in _children)
        {
            child.Enter(engine);
        }
    }

    internal void Forget(Component component)
    {
        _components.Remove(component);
        if (component is ITriggerListener listener)
        {
            TriggerListeners?.Remove(listener);
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        _children.ForEach(static child => child.MarkDestroyed());
    }

    private bool ShouldBeActive() => _isActive && IsSpawned && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    // Two passes, so that every hook already sees the whole subtree in its new state.
    private void RefreshActivity()
    {
        if (IsActiveInScene != ShouldBeActive())
        {
            SpreadActivity();
            RefreshComponents();
        }
    }

    private void SpreadActivity()
    {
        IsActiveInScene = ShouldBeActive();
        foreach (var child in _children)
        {
            child.SpreadActivity();
        }
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshComponents();

            // A hook may have moved the child away, and its next sibling into its place.
            if (i < _children.Count && _children[i] != child)
            {
                i--;
            }
        }
    }

    private void TellAncestorsChanged()
    {
        _components.ForEach(static component => component.OnAncestorsChanged());
        _children.ForEach(static child => child.TellAncestorsChanged());
    }

    private void SetLocal(Pose pose)
    {
        if (_local != pose)
        {
            _local = pose;
            MarkWorldStale();
        }
    }

    // A stale node's descendants are stale too and its components have been told, so the walk can stop there.
    private void MarkWorldStale()
    {
        if (_isWorldStale)
        {
            return;
        }

        _isWorldStale = true;
        foreach (var child in _children)
        {
            child.MarkWorldStale();
        }

        foreach (var component in _components)
        {
            component.OnTransformChanged();
        }
    }
}
