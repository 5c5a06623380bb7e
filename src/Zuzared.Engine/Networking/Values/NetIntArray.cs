namespace Zuzared.Engine.Networking;

/// <summary>A fixed number of replicated integers, each a property of its own and none of them clamped.</summary>
public sealed class NetIntArray
{
    internal static readonly IntProperty Element = new("[]", Audience.Everyone, bits: 32, shift: 0);

    private readonly NetRecord _record;
    private readonly int _first;

    internal NetIntArray(NetRecord record, int first, int length) =>
        (_record, _first, Length) = (record, first, length);

    public int Length { get; }

    public int this[int index]
    {
        get => _record.Load(Locate(index), Element);
        set => _record.Store(Locate(index), Element, value);
    }

    private int Locate(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Length);
        return _first + index;
    }
}
