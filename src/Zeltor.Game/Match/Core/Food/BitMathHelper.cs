namespace Zeltor.Match.Core;

/// <summary>Masks of 32 bits, such as the effect mask and layer masks, given as a bit and not as its index.</summary>
public static class BitMathHelper
{
    public static int AddBitToBitMask(int mask, int bit) => mask | bit;

    public static int RemoveBitFromBitMask(int mask, int bit) => mask & ~bit;

    public static int GetBitMasksDifference(int first, int second) => first ^ second;

    public static int ReadBitFromBitMask(int mask, int bit) => mask & bit;

    public static bool IsCurrentBitActive(int bit) => bit != 0;

    /// <summary>Only the low five bits of the index count, so -1 is bit 31.</summary>
    public static int ConvertIntToBit(int index) => 1 << (index & 31);

    /// <summary>The index of the highest set bit of a positive value; 0 for any value up to 1.</summary>
    public static int ConvertBitToInt(int bit)
    {
        var index = 0;
        for (; bit > 1; bit >>= 1)
        {
            index++;
        }

        return index;
    }

    /// <summary>
    /// Masks of 64 bits, such as a food quad's, which travel as two halves. Only the low six bits of a position count.
    /// </summary>
    public static class LongBitwiseOperations
    {
        public static ulong CircularLeftShift64Bit(ulong value, int shift) =>
            BitOperations.RotateLeft(value, shift & 63);

        /// <returns>The low half first.</returns>
        public static int[] Long2doubleInt(ulong value) => [(int)value, (int)(value >> 32)];

        public static ulong DoubleInt2long(int low, int high) => ((ulong)(uint)high << 32) | (uint)low;

        public static ulong SetBitToZero(ulong value, int position) => value & ~(1UL << (position & 63));

        public static ulong SetBitToOne(ulong value, int position) => value | (1UL << (position & 63));

        public static bool IsBitSet(ulong value, int position) => (value & (1UL << (position & 63))) != 0;

        /// <returns>A clear bit's index, each as likely, or -1 when all are set.</returns>
        public static int GetRandomZeroBitIndex(ulong value)
        {
            var clear = 64 - BitOperations.PopCount(value);
            if (clear == 0)
            {
                return -1;
            }

            for (int drawn = Ambient.Random.Range(0, clear), position = 0; ; position++)
            {
                if (!IsBitSet(value, position) && drawn-- == 0)
                {
                    return position;
                }
            }
        }
    }
}
