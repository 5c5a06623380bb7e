/*
 * Carries the next circle, the wait before the zone moves and the zone's number. A receiver has to
 * keep the circle, because OnServerSetMovingZoneState starts the move without repeating it.
 */
namespace Zeltor.Net;

/// <summary>Announces the safe zone's next circle.</summary>
public sealed class OnServerSetWaitingForZoneMovingState() : GlobalEvent<OnServerSetWaitingForZoneMovingState>(Meta)
{
    public static readonly EventLayout Meta = new(8, EventSender.Host);

    private static readonly VectorProperty _newCenter =
        Meta.Vector(nameof(NewCenter), new FloatRange(-1024, 1024, bits: 13, pack: 2));
    /// <summary>
    /// With pack as steps per unit, 2048 * 2 = 4096, one more than 12 bits can hold, hence 13.
    /// </summary>
    private static readonly FloatProperty _newRadius =
        Meta.Float(nameof(NewRadius), new FloatRange(0, 2048, bits: 13, pack: 2));
    private static readonly FloatProperty _timeToStartMovingZone =
        Meta.Float(nameof(TimeToStartMovingZone), new FloatRange(0, 127, bits: 8, pack: 2));
    /// <summary>
    /// Three bits hold 0 to 7, which caps the zone numbers that can be announced.
    /// </summary>
    private static readonly IntProperty _zoneNumber = Meta.Int(nameof(ZoneNumber), bits: 3);

    public Vector2 NewCenter { get => Get(_newCenter); set => Set(_newCenter, value); }

    public float NewRadius { get => Get(_newRadius); set => Set(_newRadius, value); }

    public float TimeToStartMovingZone
    {
        get => Get(_timeToStartMovingZone);
        set => Set(_timeToStartMovingZone, value);
    }

    public int ZoneNumber { get => Get(_zoneNumber); set => Set(_zoneNumber, value); }

    public override string ToString() =>
        Format("[OnServerSetWaitingForZoneMovingState NewCenter={0} NewRadius={1} TimeToStartMovingZone={2} ZoneNumber={3}]");
}
