namespace Zeltor.Match.Abilities;

/// <summary>
/// Notices that its object has vanished under the local player, for the hints of a newcomer's matches.
/// </summary>
public abstract class UIPointerObjectHelperBase : Component, ITriggerListener
{
    private readonly List<IPlayerBody> _localBodies = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<IPlayerBody>() is { IsLocal: true } body)
        {
            _localBodies.Add(body);
        }
    }

    // A frame late, because the object's own removal ends its contacts too.
    public void OnTriggerExit(Collider other)
    {
        if (IsRunning && other.Node.Find<IPlayerBody>() is { IsLocal: true } body)
        {
            this.ExecuteNextFrame(() => _localBodies.Remove(body));
        }
    }

    protected abstract void OnLocalPlayerPickUpedItemActions();

    protected override void OnDestroy()
    {
        if (_localBodies.Count > 0)
        {
            OnLocalPlayerPickUpedItemActions();
        }
    }
}
