namespace Zeltor.Net;

/// <summary>A player asks to use the item in an inventory cell.</summary>
public sealed class OnClientUsedItem() : GlobalEvent<OnClientUsedItem>(Meta)
{
    public static readonly EventLayout Meta = new(4, EventSender.Anyone);

    private static readonly IntProperty _itemIndex = Meta.Int(nameof(ItemIndex), bits: 2);

    public int ItemIndex { get => Get(_itemIndex); set => Set(_itemIndex, value); }

    public override string ToString() => Format("[OnClientUsedItem ItemIndex={0}]");
}
