/*
 * Clamps both axes into one shared range on Store, then writes x, y and a constant 0, which Read
 * takes back in the same order.
 */
namespace Zuzared.Engine.Networking;

/// <summary>A point or direction in the plane. The wire has room for a third axis, which is always 0.</summary>
public sealed class VectorProperty : NetProperty<Vector2>
{
    private readonly FloatRange _range;
    private readonly FloatCompression _depth;

    internal VectorProperty(string name, FloatRange range, FloatCompression depth)
        : base(name, Audience.Everyone) => (_range, _depth) = (range, depth);

    internal override NetValue Store(Vector2 value, Network? network) =>
        new(Vector: new Vector2(ClampAxis('x', value.X, network), ClampAxis('y', value.Y, network)));

    internal override Vector2 Load(in NetValue value, Network? network) => value.Vector;

    internal override void Write(BitWriter writer, in NetValue value)
    {
        _range.Compression.Write(writer, value.Vector.X);
        _range.Compression.Write(writer, value.Vector.Y);
        _depth.Write(writer, 0);
    }

    internal override NetValue Read(BitReader reader)
    {
        var vector = new Vector2(_range.Read(reader), _range.Read(reader));
        // The result is dropped, but its bits must be consumed, or the next read would start
        // inside this value.
        _depth.Read(reader);
        return new NetValue(Vector: vector);
    }

    private float ClampAxis(char axis, float value, Network? network)
    {
        // A value outside the range is not refused: it goes on through Clamp, and without a
        // network only the warning is left out.
        if (!_range.Contains(value))
        {
            network?.Log.Warning(AxisClampWarning(axis, Name, _range.Min, _range.Max));
        }

        return _range.Clamp(value);
    }
}
