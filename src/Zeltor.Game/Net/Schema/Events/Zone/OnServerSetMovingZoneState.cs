/*
 * Carries only how long the move takes; the target circle comes earlier, in
 * OnServerSetWaitingForZoneMovingState.
 */
namespace Zeltor.Net;

/// <summary>The safe zone starts to move onto the announced circle.</summary>
public sealed class OnServerSetMovingZoneState() : GlobalEvent<OnServerSetMovingZoneState>(Meta)
{
    public static readonly EventLayout Meta = new(9, EventSender.Host);

    /// <summary>
    /// The range ends at 127, so a longer move does not fit; 127 * 2 = 254 stays within 8 bits.
    /// </summary>
    private static readonly FloatProperty _timeOfMovingZone =
        Meta.Float(nameof(TimeOfMovingZone), new FloatRange(0, 127, bits: 8, pack: 2));

    public float TimeOfMovingZone { get => Get(_timeOfMovingZone); set => Set(_timeOfMovingZone, value); }

    public override string ToString() => Format("[OnServerSetMovingZoneState TimeOfMovingZone={0}]");
}
