namespace Zeltor.Match.Core;

/// <summary>Lets abilities and items, which nobody injects, put objects into the level and take them out.</summary>
public sealed class LevelObjectSpawner(IObjectFactory objectFactory) : Component
{
    private static LevelObjectSpawner? _instance;

    // A killed game leaves its match behind, and the next match must not take that one for its own.
    static LevelObjectSpawner() => Ambient.OnShutdown(() => _instance = null);

    private IObjectFactory Factory { get; } = objectFactory;

    public static Node SpawnObject(ISpawnableObjectData data, Vector2 position) =>
        (_instance ?? throw new InvalidOperationException("No match is running.")).Factory.Create(data, position);

    /// <summary>An object that is already gone is left alone.</summary>
    public static void DestroyObject(Node? sceneObject)
    {
        if (sceneObject.IfNotNull()?.Find<NetEntity>() is { IsAttached: true } entity)
        {
            entity.Engine.Network.Destroy(entity);
        }
    }

    protected override void OnWake()
    {
        if (_instance is null)
        {
            _instance = this;
        }
        else
        {
            GameLogger.Error("LevelObjectSpawner More than one LevelObjectSpawner found in the scene");
            Remove();
        }
    }

    protected override void OnDestroy() => _instance = _instance == this ? null : _instance;
}
