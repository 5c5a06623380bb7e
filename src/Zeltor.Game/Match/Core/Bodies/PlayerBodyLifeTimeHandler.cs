/*
 * Setup ties this to one container; each body added there is watched until its single-life timer
 * ends, and IgnoreCollisions then pairs it with those that expired earlier. Removal drops both the
 * subscription and the list entry.
 */
namespace Zeltor.Match.Core;

/// <summary>
/// Lets a player's bodies slide into each other once their timers have run out, so that they can merge.
/// </summary>
public sealed class PlayerBodyLifeTimeHandler : Component
{
    private readonly List<IPlayerBody> _expiredBodies = [];
    private IBodyContainer? _bodyContainer;

    public void Setup(IBodyContainer bodyContainer)
    {
        _bodyContainer = bodyContainer;
        bodyContainer.OnAdded += BodyContainer_OnAdded;
        bodyContainer.OnRemoved += BodyContainer_OnRemoved;
    }

    protected override void OnDestroy()
    {
        _bodyContainer?.OnAdded -= BodyContainer_OnAdded;
        _bodyContainer?.OnRemoved -= BodyContainer_OnRemoved;
    }

    private void BodyContainer_OnAdded(IPlayerBody body) => body.OnBodySingleLifeTimeExpiredClient += Body_OnExpired;

    private void BodyContainer_OnRemoved(IPlayerBody body)
    {
        body.OnBodySingleLifeTimeExpiredClient -= Body_OnExpired;
        _expiredBodies.Remove(body);
    }

    private void Body_OnExpired(IPlayerBody body)
    {
        // Expiry can be raised twice for one body, since ResetLifeTime raises it as well as the
        // timer.
        if (body.IsAlive && !_expiredBodies.Contains(body))
        {
            // Must come before the Add, so that a body is not paired with itself; the third to
            // expire is paired with the first two.
            PlayerBodyPhysicsHelper.IgnoreCollisions(body, _expiredBodies);
            _expiredBodies.Add(body);
        }
    }
}
