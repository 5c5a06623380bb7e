namespace Zeltor.Net;

/// <summary>The size of the area that the safe zone's first circle covers.</summary>
public sealed class OnServerInitializedBRZoneManager() : GlobalEvent<OnServerInitializedBRZoneManager>(Meta)
{
    public static readonly EventLayout Meta = new(7, EventSender.Host);

    private static readonly VectorProperty _zoneSize =
        Meta.Vector(nameof(ZoneSize), new FloatRange(-1024, 1024, bits: 13, pack: 2), sendsDepth: true);
    private static readonly FloatProperty _timeToStartMovingZone =
        Meta.Float(nameof(TimeToStartMovingZone), new FloatRange(0, 127, bits: 8, pack: 2));

    public Vector2 ZoneSize { get => Get(_zoneSize); set => Set(_zoneSize, value); }

    /// <summary>Until the zone first moves, for a timer that runs from the match's first frame; 0 once it has.</summary>
    public float TimeToStartMovingZone
    {
        get => Get(_timeToStartMovingZone);
        set => Set(_timeToStartMovingZone, value);
    }

    public override string ToString() => Format("[OnServerInitializedBRZoneManager ZoneSize={0}]");
}
