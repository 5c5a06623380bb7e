namespace Zeltor.Desktop;

/// <summary>A rectangle of a display, in the units in which the system places windows.</summary>
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height);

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
    public static WindowPlacement On(ScreenArea usable, float contentScale)
    {
        var smallest = Math.Min(SmallestWidthWanted, WidestWithin(usable.Width, usable.Height));
        var roomy = WidestWithin(
            usable.Width * LargestPercentOfScreen / 100, usable.Height * LargestPercentOfScreen / 100);
        var wanted = WidestWithin((int)(FirstWidth * MathF.Max(contentScale, 1)), int.MaxValue);
        var width = Math.Max(Math.Min(wanted, roomy), smallest);
        var height = HeightOf(width);
        var bounds = new ScreenArea(
            usable.X + ((usable.Width - width) / 2), usable.Y + ((usable.Height - height) / 2), width, height);
        return new WindowPlacement(bounds, smallest, HeightOf(smallest));
    }

    // In whole steps of 16 x 9, so that the shape is exact.
    private static int WidestWithin(int width, int height) => 16 * Math.Min(width / 16, height / 9);

    private static int HeightOf(int width) => width / 16 * 9;
}
