namespace Zeltor.Match.View;

/// <summary>The root of a pooled visual, which knows its way back.</summary>
public sealed class EffectPoolObject : Component
{
    private IEffectsPool? _pool;
    private int _id;

    public void Setup(IEffectsPool pool, int id) => (_pool, _id) = (pool, id);

    public void ReturnToPool()
    {
        if (_pool is null)
        {
            Node.Destroy();
        }
        else
        {
            _pool.Despawn(this, _id);
        }
    }
}
