using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Zuzared.Engine.Networking;

/// <summary>Packs values into a growing buffer, lowest bit first and with no padding between them.</summary>
public sealed class BitWriter
{
    private byte[] _buffer = new byte[64];

    public int BitCount { get; private set; }

    public int ByteCount => (BitCount + 7) / 8;

    public ReadOnlySpan<byte> Bytes => _buffer.AsSpan(0, ByteCount);

    public void Clear() => Truncate(0);

    /// <summary>Takes back everything that was written after the first <paramref name="bitCount"/> bits.</summary>
    public void Truncate(int bitCount)
    {
        BitCount = bitCount;
        if (bitCount % 8 != 0)
        {
            _buffer[bitCount / 8] &= (byte)((1 << (bitCount % 8)) - 1);
        }
    }

    /// <summary>Writes the low <paramref name="bits"/> bits of a value.</summary>
    public void WriteInt(int value, int bits = 32)
    {
        var (index, used) = Math.DivRem(BitCount, 8);
        if (index + sizeof(ulong) > _buffer.Length)
        {
            Array.Resize(ref _buffer, _buffer.Length * 2);
        }

        var kept = used == 0 ? 0UL : _buffer[index];
        var added = (uint)value & ((1UL << bits) - 1);
        BinaryPrimitives.WriteUInt64LittleEndian(_buffer.AsSpan(index), kept | (added << used));
        BitCount += bits;
    }

    /// <summary>
    /// Puts a value in the place of zeros that were written at <paramref name="position"/> to hold it.
    /// </summary>
    public void Fill(int position, int value)
    {
        var window = _buffer.AsSpan(position / 8);
        var added = (ulong)(uint)value << (position % 8);
        BinaryPrimitives.WriteUInt64LittleEndian(window, BinaryPrimitives.ReadUInt64LittleEndian(window) | added);
    }

    public void WriteBool(bool value) => WriteInt(value ? 1 : 0, 1);

    public void WriteFloat(float value) => WriteInt(BitConverter.SingleToInt32Bits(value));

    /// <summary>Writes a number in groups of seven bits, so that a small one takes one byte.</summary>
    public void WriteVarInt(int value)
    {
        var rest = (uint)value;
        for (; rest >= 0x80; rest >>= 7)
        {
            WriteInt((int)(rest | 0x80), 8);
        }

        WriteInt((int)rest, 8);
    }

    public void WriteBytes(ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
        {
            WriteInt(value, 8);
        }
    }

    /// <summary>Writes a 16-bit byte count and the text in UTF-8, cut to what the count can hold.</summary>
    public void WriteText(string? text)
    {
        Span<byte> encoded = stackalloc byte[Math.Min(Encoding.UTF8.GetByteCount(text ?? ""), ushort.MaxValue)];
        Utf8.FromUtf16(text, encoded, out _, out var length);
        WriteInt(length, 16);
        WriteBytes(encoded[..length]);
    }

    public void Append(BitWriter other)
    {
        var (wholeBytes, lastBits) = Math.DivRem(other.BitCount, 8);
        WriteBytes(other.Bytes[..wholeBytes]);
        if (lastBits > 0)
        {
            WriteInt(other.Bytes[wholeBytes], lastBits);
        }
    }
}
