namespace Zuzared.Engine.Networking;

/// <summary>The values that a float or a vector axis may take, and the grid on which they travel.</summary>
public readonly record struct FloatRange(float Min, float Max, FloatCompression Compression)
{
    /// <summary>
    /// A range whose grid starts at <paramref name="min"/> and has <paramref name="pack"/> steps a unit.
    /// </summary>
    public FloatRange(float min, float max, int bits, float pack)
        : this(min, max, new FloatCompression(bits, -min, pack))
    {
    }

    public static FloatRange Unlimited => new(float.NegativeInfinity, float.PositiveInfinity, FloatCompression.Full);

    internal bool Contains(float value) => Compression.IsFull || (value >= Min && value <= Max);

    internal float Clamp(float value) => Contains(value) ? value : Math.Clamp(float.IsNaN(value) ? 0 : value, Min, Max);

    // The grid's width has room for more steps than the range, and a forged packet can use them.
    internal float Read(BitReader reader) => Clamp(Compression.Read(reader));
}
