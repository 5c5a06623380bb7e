namespace Zeltor.Net;

/// <summary>A supply drop. It stays where it landed, so nothing else is replicated.</summary>
public interface IDropState : INetState;

/// <inheritdoc cref="IDropState"/>
public sealed class DropState() : NetState(Meta), IDropState
{
    public static readonly StateLayout Meta = new(33);
}
