namespace Zeltor.Match.Core;

/// <summary>Masks of 64 bits, which travel as two halves.</summary>
public static class BitMathHelper
{
    public static bool IsBitSet(ulong mask, int position) => (mask & (1UL << position)) != 0;

    public static ulong SetBitToOne(ulong mask, int position) => mask | (1UL << position);

    public static ulong SetBitToZero(ulong mask, int position) => mask & ~(1UL << position);

    public static (int Low, int High) Long2doubleInt(ulong mask) => ((int)mask, (int)(mask >> 32));

    public static ulong DoubleInt2long(int low, int high) => ((ulong)(uint)high << 32) | (uint)low;
}
