using System.Buffers.Binary;
using System.Text;

namespace Zuzared.Engine.Networking;

/// <summary>
/// Reads what a <see cref="BitWriter"/> wrote. The bytes may come from anyone, so every length is checked against
/// what is really there, and a read past the end throws <see cref="InvalidDataException"/>.
/// </summary>
public sealed class BitReader
{
    private byte[] _buffer = [];
    private int _end;

    public BitReader()
    {
    }

    public BitReader(ReadOnlySpan<byte> bytes) => Load(bytes);

    public int Position { get; private set; }

    public int BitsLeft => _end - Position;

    /// <summary>Starts over on a copy of the bytes.</summary>
    public void Load(ReadOnlySpan<byte> bytes)
    {
        // The slack lets every read fetch eight bytes at once.
        if (_buffer.Length < bytes.Length + sizeof(ulong))
        {
            _buffer = new byte[BitOperations.RoundUpToPowerOf2((uint)bytes.Length + sizeof(ulong))];
        }

        bytes.CopyTo(_buffer);
        _end = bytes.Length * 8;
        Position = 0;
    }

    /// <summary>Reads a value of <paramref name="bits"/> bits. Below 32 bits it has no sign.</summary>
    public int ReadInt(int bits = 32)
    {
        Require(bits);
        var window = BinaryPrimitives.ReadUInt64LittleEndian(_buffer.AsSpan(Position / 8));
        var value = (window >> (Position % 8)) & ((1UL << bits) - 1);
        Position += bits;
        return (int)value;
    }

    public bool ReadBool() => ReadInt(1) == 1;

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt());

    public int ReadVarInt()
    {
        var value = 0;
        for (var shift = 0; shift < 32; shift += 7)
        {
            var group = ReadInt(8);
            value |= (group & 0x7F) << shift;
            if (group < 0x80)
            {
                return value;
            }
        }

        throw new InvalidDataException("A number runs on past 32 bits.");
    }

    public byte[] ReadBytes(int count)
    {
        Require(count * 8L);
        var bytes = new byte[count];
        for (var i = 0; i < count; i++)
        {
            bytes[i] = (byte)ReadInt(8);
        }

        return bytes;
    }

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes(ReadInt(16)));

    private void Require(long bits)
    {
        if (bits < 0 || bits > BitsLeft)
        {
            throw new InvalidDataException("The data ends too early.");
        }
    }
}
