namespace Zeltor.Match.Core;

/// <summary>The pictures of one kind of food, so that quads can scroll in and out of view without making any.</summary>
public sealed class FoodPool(Template prefab, int preloadCount) : Component
{
    private readonly Queue<FoodClient> _pooledObjects = new();

    public FoodClient Spawn(Vector2 position, Node parent)
    {
        if (_pooledObjects.Count == 0)
        {
            PreloadOneMore();
        }

        var unit = _pooledObjects.Dequeue();
        unit.IsPooled = false;
        unit.Node.SetParent(parent);
        unit.Node.Position = position;
        unit.SetActiveObj(true);
        return unit;
    }

    /// <summary>Returning a unit twice is harmless.</summary>
    public void Despawn(FoodClient unit)
    {
        if (!unit.IsPooled)
        {
            unit.IsPooled = true;
            unit.SetActiveObj(false);
            unit.Node.SetParent(Node);
            _pooledObjects.Enqueue(unit);
        }
    }

    protected override void OnWake()
    {
        for (var i = 0; i < preloadCount; i++)
        {
            PreloadOneMore();
        }
    }

    private void PreloadOneMore() => Despawn(Engine.Spawn(prefab, Node).Add(new FoodClient()));
}
