namespace Zuzared.Engine.Networking;

/// <summary>
/// Sends a float as a step number of <paramref name="Bits"/> bits, on a grid that starts at minus
/// <paramref name="Shift"/> and has <paramref name="Pack"/> steps to the unit. A value arrives as the step below it.
/// </summary>
public readonly record struct FloatCompression(int Bits, float Shift, float Pack)
{
    /// <summary>All 32 bits of the value, unchanged.</summary>
    public static FloatCompression Full => new(32, 0, 1);

    /// <summary>Nothing is sent, and the value arrives as 0.</summary>
    public static FloatCompression None => new(0, 0, 1);

    public bool IsFull => Bits == 32;

    public void Write(BitWriter writer, float value)
    {
        if (IsFull)
        {
            writer.WriteFloat(value);
            return;
        }

        // Without the clamp a value off the grid would lose its high bits and arrive at the other end.
        writer.WriteInt(Math.Clamp((int)((value + Shift) * Pack), 0, (1 << Bits) - 1), Bits);
    }

    public float Read(BitReader reader)
    {
        if (IsFull)
        {
            return reader.ReadFloat();
        }

        // The product is rounded before the shift is taken off, which is what makes 0 arrive as exactly 0.
        var distance = reader.ReadInt(Bits) * (1f / Pack);
        return distance - Shift;
    }
}
