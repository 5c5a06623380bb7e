namespace Zeltor.Match.View;

/// <summary>Passes the zone's news to the match screen, from being prepared until it is disposed.</summary>
public sealed class BRGameTimerViewController(BRZoneManagerClient zone, IBRTimerView view) : IDisposable
{
    public void Prepare()
    {
        zone.OnActivateTimer += view.SetActiveTime;
        zone.OnDeactivateTimer += view.DeactivateTimer;
        zone.OnZoneStartMoving += view.ShowStartMovingZoneText;
        zone.OnFinalStageStarted += view.ShowFinalStageText;
    }

    public void Dispose()
    {
        zone.OnActivateTimer -= view.SetActiveTime;
        zone.OnDeactivateTimer -= view.DeactivateTimer;
        zone.OnZoneStartMoving -= view.ShowStartMovingZoneText;
        zone.OnFinalStageStarted -= view.ShowFinalStageText;
        view.DeactivateTimer();
    }
}
