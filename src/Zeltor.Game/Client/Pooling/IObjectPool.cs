namespace Zeltor.Client;

/// <summary>Lends out scene objects and takes them back.</summary>
public interface IObjectPool
{
    /// <summary>Returns an active object at the origin of the current scene.</summary>
    Node Spawn();

    void Despawn(Node pooled);
}
