/*
 * Keeps a flag as 0 or 1 in the integer slot of NetValue; Load takes any nonzero integer as true,
 * so a cleared value reads as false.
 */
namespace Zuzared.Engine.Networking;

/// <summary>A flag of one bit.</summary>
public sealed class BoolProperty(string name, Audience audience) : NetProperty<bool>(name, audience)
{
    internal override NetValue Store(bool value, Network? network) => new(value ? 1 : 0);

    internal override bool Load(in NetValue value, Network? network) => value.Integer != 0;

    internal override void Write(BitWriter writer, in NetValue value) => writer.WriteInt(value.Integer, 1);

    internal override NetValue Read(BitReader reader) => new(reader.ReadInt(1));
}
