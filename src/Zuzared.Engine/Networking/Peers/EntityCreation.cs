/*
 * Defines the body of a Create message between the handle and the first state update. ClientScope
 * writes it and LinkToHost reads it. Nothing on the wire names the fields, so Read must take them
 * in exactly the order in which Write puts them.
 */
namespace Zuzared.Engine.Networking;

/// <summary>What a client needs to build a replica. On the wire a first state update follows it.</summary>
internal readonly record struct EntityCreation(
    int NetworkId,
    int Frame,
    PrefabId PrefabId,
    StateLayout Layout,
    Vector2 Position,
    float Rotation,
    bool HasControl,
    INetToken? Token)
{
    /// <summary>
    /// Arguments are evaluated from left to right, so their order here is the order of reading.
    /// </summary>
    public static EntityCreation Read(BitReader reader, Network network) => new(
        NetworkId: reader.ReadVarInt(),
        Frame: reader.ReadVarInt(),
        new PrefabId(reader.ReadVarInt()),
        network.Schema.ReadType<NetState>(reader).Layout,
        ReadPosition(reader),
        ReadRotation(reader),
        HasControl: reader.ReadBool(),
        network.Tokens.Read(reader));

    public void Write(BitWriter writer, TokenRegistry tokens)
    {
        writer.WriteVarInt(NetworkId);
        writer.WriteVarInt(Frame);
        writer.WriteVarInt(PrefabId.Value);
        writer.WriteVarInt(Layout.TypeId);

        // The pose travels in three dimensions: a position, then a quaternion about the view axis.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation) / 2);
        // For 90 degrees the half angle is 45, so sin and cos are both about 0.707.
        foreach (var number in (ReadOnlySpan<float>)[Position.X, Position.Y, 0, 0, 0, sin, cos])
        {
            writer.WriteFloat(number);
        }

        writer.WriteBool(HasControl);
        tokens.Write(writer, Token);
    }

    private static Vector2 ReadPosition(BitReader reader) =>
        new Vector3(reader.ReadFloat(), reader.ReadFloat(), reader.ReadFloat()).AsVector2();

    private static float ReadRotation(BitReader reader)
    {
        var turn = new Quaternion(reader.ReadFloat(), reader.ReadFloat(), reader.ReadFloat(), reader.ReadFloat());
        // Atan2 gives back the half angle, 45 degrees in that example, and doubling it gives 90.
        // Whole turns can be lost: 400 comes back as -320.
        return float.RadiansToDegrees(2 * MathF.Atan2(turn.Z, turn.W));
    }
}
