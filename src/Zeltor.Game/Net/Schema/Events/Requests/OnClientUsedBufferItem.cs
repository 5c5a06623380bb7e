/*
 * Carries the index of the buffered item that a player wants to use.
 */
namespace Zeltor.Net;

/// <summary>A player asks to use a buffered item.</summary>
public sealed class OnClientUsedBufferItem() : GlobalEvent<OnClientUsedBufferItem>(Meta)
{
    public static readonly EventLayout Meta = new(3, EventSender.Anyone);

    /// <summary>
    /// Three bits hold 0 to 7, one more than the two bits of ItemIndex in OnClientUsedItem, which
    /// stop at 3.
    /// </summary>
    private static readonly IntProperty _bufferItemIndex = Meta.Int(nameof(BufferItemIndex), bits: 3);

    public int BufferItemIndex { get => Get(_bufferItemIndex); set => Set(_bufferItemIndex, value); }

    public override string ToString() => Format("[OnClientUsedBufferItem BufferItemIndex={0}]");
}
