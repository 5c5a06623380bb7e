namespace Zeltor.Net;

/// <summary>Attached to a food quad: the four draws from which every peer rebuilds the same 64 units.</summary>
public sealed class FoodInitProtocolToken : INetToken
{
    /// <summary>Quarter turns of the layout.</summary>
    public int Angle { get; set; }

    /// <summary>The left rotation of the baked mask.</summary>
    public int Shift { get; set; }

    public int BakedFoodIndex { get; set; }

    public int BakedBitMaskIndex { get; set; }

    public void Write(BitWriter packet)
    {
        packet.WriteInt(Angle);
        packet.WriteInt(Shift);
        packet.WriteInt(BakedFoodIndex);
        packet.WriteInt(BakedBitMaskIndex);
    }

    public void Read(BitReader packet)
    {
        Angle = packet.ReadInt();
        Shift = packet.ReadInt();
        BakedFoodIndex = packet.ReadInt();
        BakedBitMaskIndex = packet.ReadInt();
    }
}
