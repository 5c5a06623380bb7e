using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Injection;

/// <summary>Reuses spawned objects. One that waits in the pool is inactive; the pool grows when it runs dry.</summary>
public sealed class Pool<T>
    where T : Component
{
    private readonly Func<T> _spawn;
    private readonly Stack<T> _idle = new();

    public Pool(Func<T> spawn, int initialSize)
    {
        _spawn = spawn;
        for (var i = 0; i < initialSize; i++)
        {
            Return(spawn());
        }
    }

    public T Take()
    {
        while (_idle.TryPop(out var item))
        {
            // It may have been returned under a parent that has been destroyed since.
            if (!item.IsDestroyed)
            {
                item.Node.IsActive = true;
                return item;
            }
        }

        return _spawn();
    }

    /// <summary>Returning an item twice is harmless.</summary>
    public void Return(T item)
    {
        if (!_idle.Contains(item))
        {
            _idle.Push(item);
            item.Node.IsActive = false;
        }
    }
}
