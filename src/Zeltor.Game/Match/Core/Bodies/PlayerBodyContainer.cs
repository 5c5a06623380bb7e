namespace Zeltor.Match.Core;

/// <summary>Lists a player's bodies. A body takes itself off the list when it leaves the match.</summary>
public sealed class PlayerBodyContainer : IBodyContainer
{
    private readonly List<IPlayerBody> _bodies = [];

    public event Action<IPlayerBody>? OnAdded;

    public event Action<IPlayerBody>? OnRemoved;

    public event Action? OnEmpty;

    public IReadOnlyList<IPlayerBody> Bodies => _bodies;

    public int BodyCount => _bodies.Count;

    public void AddBody(IPlayerBody body)
    {
        _bodies.Add(body);
        body.OnBodyEaten += RemoveBody;
        OnAdded?.Invoke(body);
    }

    public void RemoveBody(IPlayerBody body)
    {
        _bodies.Remove(body);
        OnRemoved?.Invoke(body);
        if (_bodies.Count == 0)
        {
            OnEmpty?.Invoke();
        }
    }
}
