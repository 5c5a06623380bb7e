namespace Zuzared.Engine.Networking;

/// <summary>The position of a scene node, with its velocity when replicas extrapolate.</summary>
public sealed class TransformProperty : NetProperty
{
    private readonly FloatCompression _axis;

    internal TransformProperty(string name, FloatCompression axis, TransformSpace space, Smoothing smoothing)
        : base(name, Audience.Everyone) => (_axis, Space, Smoothing) = (axis, space, smoothing);

    internal TransformSpace Space { get; }

    internal override Smoothing Smoothing { get; }

    internal static NetValue Hold(Vector2 position, Vector2 velocity, bool isTeleport) =>
        new(isTeleport ? 1 : 0, position, velocity);

    internal static bool IsTeleport(in NetValue value) => value.Integer != 0;

    internal override void Write(BitWriter writer, in NetValue value)
    {
        // The parent entity comes first. Entities hang under plain nodes only, so it is always none.
        EntityProperty.WriteReference(writer, 0);
        writer.WriteBool(IsTeleport(value));
        WriteVector(writer, value.Vector);
        if (Smoothing.Mode == SmoothingMode.Extrapolate)
        {
            WriteVector(writer, value.Velocity);
        }
    }

    internal override NetValue Read(BitReader reader)
    {
        EntityProperty.ReadReference(reader);
        var isTeleport = reader.ReadBool();
        var position = ReadVector(reader);
        var velocity = Smoothing.Mode == SmoothingMode.Extrapolate ? ReadVector(reader) : Vector2.Zero;
        return Hold(position, velocity, isTeleport);
    }

    internal override string Describe(in NetValue value, Network? network) =>
        FormattableString.Invariant($"{value.Vector}");

    private void WriteVector(BitWriter writer, Vector2 vector)
    {
        _axis.Write(writer, vector.X);
        _axis.Write(writer, vector.Y);
    }

    private Vector2 ReadVector(BitReader reader) => new(_axis.Read(reader), _axis.Read(reader));
}

/// <summary>Whether a replicated position is the node's place in the world or under its parent.</summary>
public enum TransformSpace
{
    World,
    Local,
}
