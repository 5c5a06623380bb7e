namespace Zuzared.Engine.Networking;

/// <summary>One update of a state on the wire: a count, then that many pairs of property index and value.</summary>
internal static class StateUpdate
{
    /// <summary>Writes as many of the wanted properties as the state's limits allow, and returns which.</summary>
    public static ulong Write(BitWriter writer, NetState state, ulong wanted)
    {
        var layout = state.Layout;
        var start = writer.BitCount;
        var written = 0UL;
        writer.WriteInt(0, layout.CountBits);
        for (; wanted != 0 && BitOperations.PopCount(written) < layout.MaxProperties; wanted &= wanted - 1)
        {
            var index = BitOperations.TrailingZeroCount(wanted);
            var before = writer.BitCount;
            writer.WriteInt(index, layout.IndexBits);
            layout.Fields[index].Property.Write(writer, state.Values[index]);
            if (writer.BitCount - start > layout.MaxBits && written != 0)
            {
                writer.Truncate(before);
                break;
            }

            written |= 1UL << index;
        }

        writer.Fill(start, BitOperations.PopCount(written));
        return written;
    }

    /// <summary>Reads an update into a replica's state or, without one, only steps over it.</summary>
    public static void Read(BitReader reader, StateLayout layout, NetState? state, int frame)
    {
        for (var left = reader.ReadInt(layout.CountBits); left > 0; left--)
        {
            var index = reader.ReadInt(layout.IndexBits);
            if (index >= layout.Fields.Count)
            {
                throw new InvalidDataException($"State {layout.TypeId} has no property {index}.");
            }

            var value = layout.Fields[index].Property.Read(reader);
            state?.Receive(index, value, frame);
        }
    }
}
