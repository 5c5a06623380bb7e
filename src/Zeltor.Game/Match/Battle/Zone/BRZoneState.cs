namespace Zeltor.Match.Battle;

/// <summary>What the safe zone is doing.</summary>
public enum BRZoneState
{
    None,
    WaitingForFirstZone,
    WaitingForZoneMoving,
    ZoneMoving,
}
