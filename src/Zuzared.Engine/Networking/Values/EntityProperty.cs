namespace Zuzared.Engine.Networking;

/// <summary>
/// A reference to an entity. It is kept as an id, so it reads as none wherever the entity is not attached.
/// </summary>
public sealed class EntityProperty(string name) : NetProperty<NetEntity?>(name, Audience.Everyone)
{
    private const int NoEntity = 0;

    // An id names the peer that made the entity, and only the host makes any.
    private const int HostPeer = 0;

    internal static void WriteReference(BitWriter writer, int id)
    {
        writer.WriteBool(id != NoEntity);
        if (id != NoEntity)
        {
            writer.WriteVarInt(HostPeer);
            writer.WriteVarInt(id);
        }
    }

    internal static int ReadReference(BitReader reader)
    {
        if (!reader.ReadBool())
        {
            return NoEntity;
        }

        var (peer, id) = (reader.ReadVarInt(), reader.ReadVarInt());
        return peer == HostPeer ? id : NoEntity;
    }

    internal override NetValue Store(NetEntity? value, Network? network) =>
        new(value is { IsAttached: true } ? value.NetworkId : NoEntity);

    internal override NetEntity? Load(in NetValue value, Network? network) => network?.FindEntity(value.Integer);

    internal override void Write(BitWriter writer, in NetValue value) => WriteReference(writer, value.Integer);

    internal override NetValue Read(BitReader reader) => new(ReadReference(reader));
}
