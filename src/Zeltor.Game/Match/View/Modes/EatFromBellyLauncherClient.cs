using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>The eating contest on a client: food is always eaten, and no zone is drawn.</summary>
public sealed class EatFromBellyLauncherClient(BRZoneManagerClient zone, PlayerCollisionHandlerClient collisionHandler)
    : IConcreteGameEventLauncher
{
    public void PerformPreMatchActions()
    {
        // The host announces its zone before it switches it off, so the client has to stop listening.
        zone.Terminate();
        zone.IsEnabled = false;
        collisionHandler.NeedFoodLimitation(false);
    }
}
