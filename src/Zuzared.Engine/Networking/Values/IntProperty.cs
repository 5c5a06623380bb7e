/*
 * Keeps a whole number in the integer slot of NetValue, clamped by Store alone; Read keeps the
 * number as it arrives.
 */
namespace Zuzared.Engine.Networking;

/// <summary>A whole number. Its width only sets the range of the setter; it always travels as 32 bits.</summary>
public sealed class IntProperty : NetProperty<int>
{
    private readonly int _min;
    private readonly int _max;

    /// <summary>
    /// Bits 3 with shift 2 gives -2 to 5. The 32-bit case stands apart because 1 &lt;&lt; 32 is 1
    /// in C#, which would leave an empty range.
    /// </summary>
    internal IntProperty(string name, Audience audience, int bits, int shift)
        : base(name, audience) =>
        (_min, _max) = bits == 32 ? (int.MinValue, int.MaxValue) : (-shift, (1 << bits) - 1 - shift);

    internal override NetValue Store(int value, Network? network)
    {
        if (value < _min || value > _max)
        {
            network?.Log.Warning(ClampWarning(Name, _min, _max, ""));
        }

        return new NetValue(Math.Clamp(value, _min, _max));
    }

    internal override int Load(in NetValue value, Network? network) => value.Integer;

    internal override void Write(BitWriter writer, in NetValue value) => writer.WriteInt(value.Integer);

    internal override NetValue Read(BitReader reader) => new(reader.ReadInt());
}
