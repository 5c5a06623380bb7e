namespace Zeltor.Match.Core;

/// <summary>
/// The enemy bodies that one player touches but cannot eat, each for as long as any of its bodies does.
/// </summary>
public sealed class PlayerCollisionDataServer
{
    private readonly List<(IPlayerBody Enemy, IPlayerBody Own)> _contacts = [];
    private readonly List<IPlayerBody> _collideBodies = [];

    /// <param name="ownBodies">A body that leaves reports no exit, so its contacts are ended here.</param>
    public PlayerCollisionDataServer(IBodyContainer ownBodies) => ownBodies.OnRemoved += EndContactsOf;

    public event Action<IPlayerBody>? OnCollideBodyAdded;

    public event Action<IPlayerBody>? OnCollideBodyRemoved;

    public IReadOnlyList<IPlayerBody> CollideBodies => _collideBodies;

    public void AddBody(IPlayerBody enemy, IPlayerBody touchedBy)
    {
        if (_contacts.Contains((enemy, touchedBy)))
        {
            return;
        }

        _contacts.Add((enemy, touchedBy));
        if (!_collideBodies.Contains(enemy))
        {
            _collideBodies.Add(enemy);
            enemy.OnBodyEaten += EndContactsOf;
            OnCollideBodyAdded?.Invoke(enemy);
        }
    }

    public void RemoveBody(IPlayerBody enemy, IPlayerBody touchedBy)
    {
        if (_contacts.Remove((enemy, touchedBy)) && !IsTouched(enemy))
        {
            _collideBodies.Remove(enemy);
            enemy.OnBodyEaten -= EndContactsOf;
            OnCollideBodyRemoved?.Invoke(enemy);
        }
    }

    private bool IsTouched(IPlayerBody enemy) => _contacts.Exists(contact => contact.Enemy == enemy);

    private void EndContactsOf(IPlayerBody body)
    {
        foreach (var (enemy, own) in _contacts.FindAll(contact => contact.Enemy == body || contact.Own == body))
        {
            RemoveBody(enemy, own);
        }
    }
}
