/*
 * Keeps one trigger-ignore flag, true from the start, together with the list of attached bodies: a
 * change of the flag goes to all listed bodies, and a body attached later takes the current value
 * as it joins.
 */
namespace Zeltor.Match.Core;

/// <summary>Keeps every body from touching anything until the match starts.</summary>
public sealed class PlayerBodyCollisionSwitcher
{
    private readonly List<IPlayerBody> _bodies = [];
    private bool _isTriggerIgnore = true;

    public void AddBody(BodyAttachedSignal signal)
    {
        _bodies.Add(signal.PlayerBody);
        signal.PlayerBody.PhysicalBody.SetTriggersIgnore(_isTriggerIgnore);
    }

    public void RemoveBody(BodyDetachedSignal signal) => _bodies.Remove(signal.PlayerBody);

    public void SetTriggersIgnore(bool isIgnore)
    {
        _isTriggerIgnore = isIgnore;
        foreach (var body in _bodies)
        {
            body.PhysicalBody.SetTriggersIgnore(isIgnore);
        }
    }
}
