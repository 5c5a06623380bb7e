namespace Zeltor.Net;

/// <summary>A pick-up. It stays where it was created, so nothing else is replicated.</summary>
public interface ISpawnableObjectState : INetState;

/// <inheritdoc cref="ISpawnableObjectState"/>
public sealed class SpawnableObjectState() : NetState(Meta), ISpawnableObjectState
{
    public static readonly StateLayout Meta = new(29);
}
