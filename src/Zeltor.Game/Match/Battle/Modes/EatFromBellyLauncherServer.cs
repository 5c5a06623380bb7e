namespace Zeltor.Match.Battle;

/// <summary>The eating contest on the host: no decay, no cap on mass from food, and no zone.</summary>
public sealed class EatFromBellyLauncherServer(
    BodyMassCollector bodyMassCollector,
    FoodEater foodEater,
    BRZoneManagerServer zone) : IConcreteGameEventLauncher
{
    public void PerformPreMatchActions()
    {
        bodyMassCollector.SetNeedToBeActive(false);
        foodEater.SetNeedLimitMass(false);
    }

    public void PerformMatchActions() => zone.Terminate();
}
