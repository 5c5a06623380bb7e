/*
 * Carries the circle as it stands now, as a centre and a radius; the next circle and the timers
 * are not part of it.
 */
namespace Zeltor.Net;

/// <summary>The current safe circle, for a player who comes back to a running match.</summary>
public sealed class OnServerSetBRZoneForReconnectedPlayer() : GlobalEvent<OnServerSetBRZoneForReconnectedPlayer>(Meta)
{
    public static readonly EventLayout Meta = new(18, EventSender.Host);

    /// <summary>
    /// Finer than the announced circle in OnServerSetWaitingForZoneMovingState, which has 13 bits
    /// and pack 2. Here a span of 2048 * 20 = 40960 needs 16 bits.
    /// </summary>
    private static readonly VectorProperty _currentCenter =
        Meta.Vector(nameof(CurrentCenter), new FloatRange(-1024, 1024, bits: 16, pack: 20));
    private static readonly FloatProperty _currentRadius =
        Meta.Float(nameof(CurrentRadius), new FloatRange(0, 2048, bits: 16, pack: 20));

    public Vector2 CurrentCenter { get => Get(_currentCenter); set => Set(_currentCenter, value); }

    public float CurrentRadius { get => Get(_currentRadius); set => Set(_currentRadius, value); }

    public override string ToString() =>
        Format("[OnServerSetBRZoneForReconnectedPlayer CurrentCenter={0} CurrentRadius={1}]");
}
