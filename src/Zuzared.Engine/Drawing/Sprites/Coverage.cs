using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuzared.Engine.Drawing;

/// <summary>
/// Finds the parts of a large picture that are not empty. Without a graphics card an empty pixel costs as much as a
/// painted one, and a background layer or a vignette is mostly empty.
/// </summary>
internal static class Coverage
{
    private const int CellSide = 32;
    private const int SmallestArea = 512 * 512;
    private const float LargestUsefulShare = 0.8f;

    /// <summary>Strips, in pixels, that hold all that is painted. Null if drawing the whole is as cheap.</summary>
    public static SKRectI[]? FindStrips(SKPixmap picture)
    {
        if (picture.Width * picture.Height < SmallestArea)
        {
            return null;
        }

        var strips = new List<SKRectI>();
        for (var top = 0; top < picture.Height; top += CellSide)
        {
            for (var left = 0; left < picture.Width; left += CellSide)
            {
                var cell = SKRectI.Intersect(SKRectI.Create(left, top, CellSide, CellSide), picture.Rect);
                if (IsEmpty(picture, cell))
                {
                    continue;
                }

                if (strips is [.., var last] && last.Top == top && last.Right == left)
                {
                    strips[^1] = SKRectI.Union(last, cell);
                }
                else
                {
                    strips.Add(cell);
                }
            }
        }

        var share = (float)strips.Sum(strip => strip.Width * strip.Height) / (picture.Width * picture.Height);
        return share <= LargestUsefulShare ? [.. strips] : null;
    }

    private static bool IsEmpty(SKPixmap picture, SKRectI cell)
    {
        // Sampling blends each pixel with its neighbours, so paint just outside the cell shows in it.
        var reach = SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), picture.Rect);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        for (var y = reach.Top; y < reach.Bottom; y++)
        {
            if (pixels.Slice((y * picture.Width) + reach.Left, reach.Width).ContainsAnyExcept(0u))
            {
                return false;
            }
        }

        return true;
    }
}
