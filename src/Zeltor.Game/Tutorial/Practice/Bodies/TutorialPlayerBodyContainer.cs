/*
 * Holds a list that follows its bodies' lives: adding one subscribes to its OnBodyEaten, which
 * removes it again and raises OnRemoved, then OnEmpty after the last.
 */
namespace Zeltor.Tutorial;

/// <summary>The bodies of one practice player, in the order they came.</summary>
public sealed class TutorialPlayerBodyContainer : IBodyContainer
{
    private readonly List<IPlayerBody> _bodies = [];

    public event Action<IPlayerBody>? OnAdded;

    public event Action<IPlayerBody>? OnRemoved;

    public event Action? OnEmpty;

    public IReadOnlyList<IPlayerBody> Bodies => _bodies;

    public void AddPlayerBody(TutorialPlayerBody body)
    {
        body.OnBodyEaten += RemovePlayerBody;
        _bodies.Add(body);
        OnAdded?.Invoke(body);
    }

    public void RemovePlayerBody(IPlayerBody body)
    {
        body.OnBodyEaten -= RemovePlayerBody;
        // A body that is not in the list ends here, so neither event is raised twice for one
        // removal.
        if (!_bodies.Remove(body))
        {
            return;
        }

        OnRemoved?.Invoke(body);
        if (_bodies.Count == 0)
        {
            OnEmpty?.Invoke();
        }
    }
}
