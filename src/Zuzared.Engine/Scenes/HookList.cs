namespace Zuzared.Engine.Scenes;

/// <summary>The hooks that the frame loop calls.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    Animate = 8,
    LateUpdate = 16,
}

/// <summary>
/// The components due one frame hook, in the order in which they were enabled. Disabling costs nothing: the next
/// pass drops the entry, so hooks can switch components on and off while the list is being walked.
/// </summary>
internal sealed class HookList(Hooks hook, Log log)
{
    private readonly List<Component> _components = [];

    public Hooks Hook => hook;

    public void Add(Component component)
    {
        if ((component.ListedHooks & hook) == Hooks.None)
        {
            component.ListedHooks |= hook;
            _components.Add(component);
        }
    }

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.IsRunning)
            {
                Call(component);
            }

            if (component.IsRunning && hook != Hooks.Start)
            {
                _components[kept++] = component;
            }
            else
            {
                component.ListedHooks &= ~hook;
            }
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }

    private void Call(Component component)
    {
        component.HasStarted |= hook == Hooks.Start;
        if (component.HasStarted)
        {
            log.Guard((component, hook), static call => call.component.RunHook(call.hook));
        }
    }
}
