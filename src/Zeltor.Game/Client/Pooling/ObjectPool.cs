/*
 * Keeps built objects on a stack so that Spawn can reuse them. Waking fills the stock, Spawn pops
 * from it and grows it when empty, and Despawn puts an object back or destroys it. Objects on loan
 * are not tracked, so Clean destroys only those waiting, and callers must return each object once,
 * or it would be lent out twice.
 */
namespace Zeltor.Client;

/// <summary>A last-in, first-out pool of the objects of one template, kept inactive under its own node.</summary>
public sealed class ObjectPool : Component, IObjectPool, IPool
{
    private readonly Stack<Node> _pooled = new();

    public required Template Prefab { get; init; }

    public required int PreLoadedPrefabNumber { get; init; }

    /// <summary>An object that comes back while this many are waiting is destroyed.</summary>
    public required int Capacity { get; init; }

    public bool IsPreLoaded { get; private set; }

    public void PreLoad()
    {
        Grow(PreLoadedPrefabNumber);
        IsPreLoaded = true;
    }

    public void Clean()
    {
        while (_pooled.TryPop(out var pooled))
        {
            pooled.Destroy();
        }

        IsPreLoaded = false;
    }

    public Node Spawn()
    {
        if (_pooled.Count == 0)
        {
            // Grows by half the preload, but by at least one so that the Pop below succeeds: 5
            // gives 2, and 1 gives 1.
            Grow(Math.Max(1, PreLoadedPrefabNumber / 2));
        }

        var spawned = Engine.Scenes.Current.Root.AddChild(_pooled.Pop());
        spawned.LocalPosition = Vector2.Zero;
        spawned.LocalScale = Vector2.One;
        spawned.LocalRotation = 0f;
        // Activated last, when the object is already in the scene with its transform reset.
        spawned.IsActive = true;
        return spawned;
    }

    public void Despawn(Node pooled)
    {
        if (_pooled.Count >= Capacity)
        {
            pooled.Destroy();
        }
        else
        {
            Store(pooled);
        }
    }

    protected override void OnWake() => PreLoad();

    private void Grow(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Store(Prefab.Build());
        }
    }

    private void Store(Node pooled)
    {
        pooled.IsActive = false;
        _pooled.Push(Node.AddChild(pooled));
    }
}
