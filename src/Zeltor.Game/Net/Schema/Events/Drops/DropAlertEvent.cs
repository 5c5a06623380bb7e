/*
 * Defines the host's message about a coming supply drop: two points and three numbers, each tied
 * to a static property object that fixes how it is packed. The accessors read and write through
 * those objects. Static initialisers run from top to bottom, so Meta and the ranges must stay
 * above the properties built from them.
 */
namespace Zeltor.Net;

/// <summary>Shows the area in which a supply drop will land.</summary>
public sealed class DropAlertEvent() : GlobalEvent<DropAlertEvent>(Meta)
{
    public static readonly EventLayout Meta = new(2, EventSender.Host);

    /// <summary>
    /// Steps of a half: 650 units times 2 gives 1300 steps, which need 11 bits (2048 values), since
    /// 10 bits hold only 1024.
    /// </summary>
    private static readonly FloatRange _inLevel = new(-325, 325, bits: 11, pack: 2);
    /// <summary>
    /// Steps of one: 0 to 31 makes 32 values, exactly 5 bits, so a fraction such as 2.5 cannot be
    /// carried.
    /// </summary>
    private static readonly FloatRange _wholeUnits = new(0, 31, bits: 5, pack: 1);

    private static readonly VectorProperty _position = Meta.Vector(nameof(Position), _inLevel);
    private static readonly FloatProperty _time = Meta.Float(nameof(Time), _wholeUnits);
    private static readonly FloatProperty _radius = Meta.Float(nameof(Radius), _wholeUnits);
    private static readonly VectorProperty _dropPosition = Meta.Vector(nameof(DropPosition), _inLevel);
    private static readonly FloatProperty _zoneDisappearTime = Meta.Float(nameof(ZoneDisappearTime), _wholeUnits);

    public Vector2 Position { get => Get(_position); set => Set(_position, value); }

    /// <summary>Seconds for which the area stays.</summary>
    public float Time { get => Get(_time); set => Set(_time, value); }

    public float Radius { get => Get(_radius); set => Set(_radius, value); }

    public Vector2 DropPosition { get => Get(_dropPosition); set => Set(_dropPosition, value); }

    /// <summary>Seconds in which the area then shrinks onto the landing point.</summary>
    public float ZoneDisappearTime { get => Get(_zoneDisappearTime); set => Set(_zoneDisappearTime, value); }

    public override string ToString() =>
        Format("[DropAlertEvent Position={0} Time={1} Radius={2} DropPosition={3} ZoneDisappearTime={4}]");
}
