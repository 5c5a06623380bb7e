namespace Zuzared.Engine.Networking;

/// <summary>A float, kept exactly and quantised only on the wire.</summary>
public sealed class FloatProperty : NetProperty<float>
{
    private readonly FloatRange _range;

    internal FloatProperty(string name, Audience audience, FloatRange range, Smoothing smoothing)
        : base(name, audience) => (_range, Smoothing) = (range, smoothing);

    /// <summary>What a setter keeps without a warning, and the grid on which it travels.</summary>
    public FloatRange Range => _range;

    internal override Smoothing Smoothing { get; }

    internal override NetValue Store(float value, Network? network)
    {
        if (!_range.Contains(value))
        {
            network?.Log.Warning(ClampWarning(Name, _range.Min, _range.Max, "f"));
        }

        return Hold(_range.Clamp(value));
    }

    internal override float Load(in NetValue value, Network? network) => value.Vector.X;

    internal override void Write(BitWriter writer, in NetValue value) =>
        _range.Compression.Write(writer, value.Vector.X);

    internal override NetValue Read(BitReader reader) => Hold(_range.Read(reader));

    private static NetValue Hold(float value) => new(Vector: new Vector2(value, 0));
}
