/*
 * Tells a client how long a supply drop takes to open and which drop it is, as a packed time and
 * an entity reference that may be null.
 */
namespace Zeltor.Net;

/// <summary>The player has begun to open a supply drop.</summary>
public sealed class DropStartOpenningEvent() : GlobalEvent<DropStartOpenningEvent>(Meta)
{
    public static readonly EventLayout Meta = new(14, EventSender.Host);

    /// <summary>
    /// 12 times 20 gives 240 steps of 0.05, within the 255 that 8 bits can count; a top of 13 would
    /// need 260 and a ninth bit.
    /// </summary>
    private static readonly FloatProperty _openTime =
        Meta.Float(nameof(OpenTime), new FloatRange(0, 12, bits: 8, pack: 20));
    private static readonly EntityProperty _dropEntity = Meta.Entity(nameof(DropEntity));

    public float OpenTime { get => Get(_openTime); set => Set(_openTime, value); }

    public NetEntity? DropEntity { get => Get(_dropEntity); set => Set(_dropEntity, value); }

    public override string ToString() => Format("[DropStartOpenningEvent OpenTime={0} DropEntity={1}]");
}
