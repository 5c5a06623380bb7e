/*
 * Lends out effect visuals and takes them back, so that they are reused. PreLoad fills one stack
 * for each template and has to run before Spawn yields anything. Spawn takes an effect's local id
 * and maps it to a template index, while Despawn expects that index, which Make stored in the
 * visual. Clean destroys just the idle visuals; one still in use is dealt with when it returns.
 */
namespace Zeltor.Match.View;

/// <summary>Keeps a stack of idle visuals for each template, inactive under its own node.</summary>
public sealed class EffectsPool : Component, IEffectsPool
{
    [Inject] private readonly EffectsPoolSettings _settings = null!;

    private readonly Dictionary<int, Stack<EffectPoolObject>> _idle = [];

    /// <summary>Visuals made of each template ahead of play. Half as many more are made when they run out.</summary>
    public int PreLoadedPrefabNumber { get; init; } = 5;

    /// <summary>The most idle visuals kept of each template.</summary>
    public int MaxPrefabsNumberForEveryEffect { get; init; } = 10;

    public bool IsPreLoaded { get; private set; }

    public void PreLoad()
    {
        for (var index = 0; index < _settings.VfxPrefabs.Count; index++)
        {
            _idle.TryAdd(index, []);
            Make(index, PreLoadedPrefabNumber);
        }

        IsPreLoaded = true;
    }

    public void Clean()
    {
        foreach (var visual in _idle.Values.SelectMany(stack => stack))
        {
            visual.Node.Destroy();
        }

        _idle.Clear();
        IsPreLoaded = false;
    }

    public EffectPoolObject? Spawn(int id, Node parent)
    {
        // Until the preload there are no stacks, and the lookup by index below would throw.
        if (!IsPreLoaded || !_settings.VfxMap.TryGetValue(id, out var index))
        {
            return null;
        }

        if (_idle[index].Count == 0)
        {
            // The default of 5 gives 2 more. The lower bound of 1 keeps Pop from failing on an
            // empty stack when the preload number is 0 or 1.
            Make(index, Math.Max(1, PreLoadedPrefabNumber / 2));
        }

        var visual = _idle[index].Pop();
        var node = visual.Node;
        node.SetParent(parent);
        (node.LocalPosition, node.LocalScale, node.LocalRotation) = (Vector2.Zero, Vector2.One, 0f);
        node.IsActive = true;
        return visual;
    }

    public void Despawn(EffectPoolObject visual, int id)
    {
        visual.Node.IsActive = false;
        // After Clean there is no stack for the index, so a late return is destroyed, as is one
        // that finds its stack full.
        if (!IsDestroyed && _idle.TryGetValue(id, out var stack) && stack.Count < MaxPrefabsNumberForEveryEffect)
        {
            // Moved off the body's node, which would otherwise take the idle visual with it when
            // destroyed.
            visual.Node.SetParent(Node);
            stack.Push(visual);
        }
        else
        {
            visual.Node.Destroy();
        }
    }

    private void Make(int index, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var root = _settings.VfxPrefabs[index].Build(out var visual);
            root.IsActive = false;
            visual.Setup(this, index);
            Node.AddChild(root);
            _idle[index].Push(visual);
        }
    }
}
