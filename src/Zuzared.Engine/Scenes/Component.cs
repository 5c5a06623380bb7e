using Zuzared.Engine.Routines;

namespace Zuzared.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="Scenes.Node"/>. Only the hooks it overrides cost anything.</summary>
public abstract class Component : IDestroyable
{
    private Node? _node;
    private bool _isEnabled = true;
    private bool _isAwake;
    private List<Routine>? _routines;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node.");

    public GameEngine Engine => Node.Engine;

    public Clock Clock => Engine.Clock;

    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch. It takes effect only while its node is active in the scene.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Refresh();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsInjected { get; set; }

    /// <summary>The frame hooks whose lists hold this component.</summary>
    internal Hooks ListedHooks { get; set; }

    /// <summary>Runs the routine's first step now. It ends with the node's deactivation or the component.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(Engine.Routines, steps);
        if (IsDestroyed || !Node.IsActiveInScene)
        {
            Engine.Log.Warning($"{GetType().Name}: no routine can start while '{Node}' is inactive.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static started => !started.IsRunning);
        _routines.Add(routine);
        Engine.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Destroys this component, but not its node, at the end of the frame.</summary>
    public void Remove() => Engine.Lifecycle.Doom(this);

    internal void AttachTo(Node node) => _node = _node is null
        ? node
        : throw new InvalidOperationException($"{GetType().Name} is already on '{_node}'.");

    internal void Wake()
    {
        if (!_isAwake && !IsDestroyed)
        {
            Engine.Log.Guard(this, static component => component.OnWake());
            _isAwake = true;
        }
    }

    /// <summary>Runs the enable or disable hook, if the switches now call for one.</summary>
    internal void Refresh()
    {
        if (_node is not { IsSpawned: true })
        {
            return;
        }

        if (!_node.IsActiveInScene)
        {
            StopAllRoutines();
        }

        var shouldRun = _isAwake && _isEnabled && !IsDestroyed && _node.IsActiveInScene;
        if (shouldRun == IsRunning || (shouldRun && Engine.Lifecycle.TryHoldEnable(this)))
        {
            return;
        }

        IsRunning = shouldRun;
        OnRunningChanged();
        if (shouldRun)
        {
            Engine.Lifecycle.Schedule(this);
            Engine.Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Engine.Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void TearDown()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsEnabled = false;
        if (_isAwake)
        {
            Engine.Log.Guard(this, static component => component.OnDestroy());
        }

        StopAllRoutines();
        IsDestroyed = true;
    }

    internal void RunHook(Hooks hook)
    {
        switch (hook)
        {
            case Hooks.Start:
                OnStart();
                break;
            case Hooks.FixedUpdate:
                OnFixedUpdate();
                break;
            case Hooks.Update:
                OnUpdate();
                break;
            case Hooks.Animate:
                OnAnimate();
                break;
            case Hooks.LateUpdate:
                OnLateUpdate();
                break;
        }
    }

    /// <summary>The world transform is no longer what was last read. Not repeated until it is read again.</summary>
    internal virtual void OnTransformChanged()
    {
    }

    /// <summary>Once a frame, after tweens and before the late hooks.</summary>
    internal virtual void OnAnimate()
    {
    }

    /// <summary>The node, or one above it, has been given another parent.</summary>
    internal virtual void OnAncestorsChanged()
    {
    }

    /// <summary>For the engine's own base classes, which leave the enable and disable hooks to subclasses.</summary>
    internal virtual void OnRunningChanged()
    {
    }

    internal virtual void OnLayerChanged()
    {
    }

    /// <summary>Once, after injection and before anything in the same tree is enabled; on inactive nodes too.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, at the start of the first frame that finds the component enabled.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
