using System.Globalization;

namespace Zeltor.Desktop;

/// <summary>A rectangle of a display, in the units in which the system places windows.</summary>
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public bool Contains(ScreenArea other) => other.X >= X && other.Y >= Y
        && other.X + other.Width <= X + Width && other.Y + other.Height <= Y + Height;

    /// <summary>Reads what <see cref="ToString"/> wrote; null for anything else.</summary>
    public static ScreenArea? Parse(string? text)
    {
        var parts = text?.Trim().Split(' ');
        var numbers = new int[4];
        if (parts is not { Length: 4 })
        {
            return null;
        }

        for (var i = 0; i < numbers.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
            {
                return null;
            }
        }

        return new ScreenArea(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{X} {Y} {Width} {Height}");
}

/// <summary>Where a new window opens on its display, and how small the player may make it.</summary>
internal readonly record struct WindowPlacement(ScreenArea Bounds, int SmallestWidth, int SmallestHeight)
{
    // The rest is for the title bar, the frame and a glimpse of the desktop around them.
    private const int LargestPercentOfScreen = 90;

    private const int FirstWidth = 1280;

    // Below this, the menu's smallest texts would be hard to read.
    private const int SmallestWidthWanted = 1024;

    /// <summary>
    /// A window of 1280 x 720, larger on a dense display, as far as nine tenths of the usable area have room for
    /// it, and never smaller than 1024 x 576 unless the area itself is. Always 16:9, in the middle of the area.
    /// </summary>
    /// <param name="usable">The display without its panels and docks.</param>
    /// <param name="contentScale">How much larger than usual the system draws its own texts.</param>
    /// <param name="left">Where the player left the window last time, if anywhere. It is kept while the display has
    /// room for it and it is no smaller than the smallest window.</param>
    public static WindowPlacement On(ScreenArea usable, float contentScale, ScreenArea? left = null)
    {
        var smallest = Math.Min(SmallestWidthWanted, WidestWithin(usable.Width, usable.Height));
        var roomy = WidestWithin(
            usable.Width * LargestPercentOfScreen / 100, usable.Height * LargestPercentOfScreen / 100);
        var wanted = WidestWithin((int)(FirstWidth * MathF.Max(contentScale, 1)), int.MaxValue);
        var width = Math.Max(Math.Min(wanted, roomy), smallest);
        var height = HeightOf(width);
        var bounds = new ScreenArea(
            usable.X + ((usable.Width - width) / 2), usable.Y + ((usable.Height - height) / 2), width, height);
        if (left is { } last && usable.Contains(last) && last.Width >= smallest && last.Height >= HeightOf(smallest))
        {
            bounds = last;
        }

        return new WindowPlacement(bounds, smallest, HeightOf(smallest));
    }

    // In whole steps of 16 x 9, so that the shape is exact.
    private static int WidestWithin(int width, int height) => 16 * Math.Min(width / 16, height / 9);

    private static int HeightOf(int width) => width / 16 * 9;
}
