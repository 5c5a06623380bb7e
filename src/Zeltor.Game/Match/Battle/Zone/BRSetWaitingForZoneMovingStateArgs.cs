namespace Zeltor.Match.Battle;

/// <summary>The safe zone's next circle, and the seconds until the zone starts to move onto it.</summary>
public sealed record BRSetWaitingForZoneMovingStateArgs(
    Vector2 NewCenter,
    float NewRadius,
    float TimeToStartMovingZone,
    int ZoneNumber);
