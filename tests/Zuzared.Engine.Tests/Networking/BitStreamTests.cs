/*
 * Pins the bytes that numbers and entity references take on the wire, then reads them back to show
 * that reader and writer agree. References are built from a flag and two of the variable-length
 * numbers checked first, so a change to the number format shows in both.
 */
using Zuzared.Engine.Networking;

namespace Zuzared.Engine.Tests.Networking;

public sealed class BitStreamTests
{
    [Theory]
    [InlineData(0, "00")]
    [InlineData(127, "7F")]
    [InlineData(128, "8001")]
    [InlineData(300, "AC02")]
    [InlineData(-1, "FFFFFFFF0F")]
    public void A_number_travels_in_groups_of_seven_bits_lowest_first(int value, string bytes)
    {
        var writer = new BitWriter();
        writer.WriteVarInt(value);

        Assert.Equal(bytes, Convert.ToHexString(writer.Bytes));
        Assert.Equal(value, new BitReader(writer.Bytes).ReadVarInt());
    }

    // 300 is AC 02 in groups of seven; the flag in front moves every byte up by one bit.
    [Theory]
    [InlineData(0, 1, "00")]
    [InlineData(300, 25, "01580500")]
    public void An_entity_reference_is_a_flag_then_the_peer_then_the_entity(int id, int bits, string bytes)
    {
        // No entity costs the flag alone. For 300 the count is 1 bit of flag, 8 for peer 0 and 16
        // for the number, 25 in all.
        var writer = new BitWriter();
        EntityProperty.WriteReference(writer, id);

        Assert.Equal((bits, bytes), (writer.BitCount, Convert.ToHexString(writer.Bytes)));
        Assert.Equal(id, EntityProperty.ReadReference(new BitReader(writer.Bytes)));
    }

    [Fact]
    public void A_reference_to_an_entity_that_a_client_made_reads_as_none()
    {
        // Put together by hand, since `WriteReference` takes no peer: flag, peer 1, entity 5.
        var forged = new BitWriter();
        forged.WriteBool(true);
        forged.WriteVarInt(1);
        forged.WriteVarInt(5);

        Assert.Equal(0, EntityProperty.ReadReference(new BitReader(forged.Bytes)));
    }
}
