namespace Zeltor.Match.Core;

/// <summary>The bodies of one player, in the order they came.</summary>
public interface IBodyContainer
{
    event Action<IPlayerBody>? OnAdded;

    event Action<IPlayerBody>? OnRemoved;

    /// <summary>Follows the removal of the last body.</summary>
    event Action? OnEmpty;

    IReadOnlyList<IPlayerBody> Bodies { get; }
}
