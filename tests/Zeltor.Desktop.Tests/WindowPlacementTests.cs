/*
 * Checks where a window opens: a new one by the size and scale of its display, and a remembered
 * one only while its place is still usable.
 */
namespace Zeltor.Desktop.Tests;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// Each row gives the display's area and scale, then the window's area and smallest width. For
    /// 1366 x 738 the window is 73 * 16 by 73 * 9, or 1168 x 657, and (1366 - 1168) / 2 puts it at
    /// x = 99.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2560, 1080, 1, 640, 180, 1280, 720, 1024)]
    [InlineData(0, 0, 1920, 1050, 1, 320, 165, 1280, 720, 1024)]
    [InlineData(0, 0, 1280, 720, 1, 64, 36, 1152, 648, 1024)]
    [InlineData(0, 0, 1366, 738, 1, 99, 40, 1168, 657, 1024)]
    [InlineData(0, 0, 1024, 768, 1, 0, 96, 1024, 576, 1024)]
    [InlineData(0, 28, 1024, 740, 1, 0, 110, 1024, 576, 1024)]
    [InlineData(0, 0, 800, 600, 1, 0, 75, 800, 450, 800)]
    [InlineData(0, 0, 3840, 2160, 2, 640, 360, 2560, 1440, 1024)]
    [InlineData(0, 0, 2560, 1600, 2, 128, 152, 2304, 1296, 1024)]
    [InlineData(1920, 0, 1920, 1080, 1.25, 2080, 90, 1600, 900, 1024)]
    public void A_new_window_is_16_by_9_whole_and_in_the_middle_of_its_display(
        int x, int y, int width, int height, float contentScale,
        int windowX, int windowY, int windowWidth, int windowHeight, int smallestWidth)
    {
        var placement = WindowPlacement.On(new ScreenArea(x, y, width, height), contentScale);

        // The smallest height follows from the width: 1024 / 16 * 9 is 576.
        Assert.Equal(
            new WindowPlacement(
                new ScreenArea(windowX, windowY, windowWidth, windowHeight), smallestWidth, smallestWidth / 16 * 9),
            placement);
    }

    /// <summary>
    /// The refused places start left of the display, end past its right edge (1000 + 1400 &gt;
    /// 1920), are narrower than 1024, or are not four numbers. They get the placement of a new
    /// window.
    /// </summary>
    [Theory]
    [InlineData("100 50 1400 800", "100 50 1400 800")]
    [InlineData("0 0 1920 1050", "0 0 1920 1050")]
    [InlineData("-20 50 1400 800", "320 165 1280 720")]
    [InlineData("1000 400 1400 800", "320 165 1280 720")]
    [InlineData("100 50 900 600", "320 165 1280 720")]
    [InlineData("100 50", "320 165 1280 720")]
    [InlineData("a b c d", "320 165 1280 720")]
    public void A_window_reopens_where_the_player_left_it_while_the_display_has_room_for_it(string left, string opened)
    {
        var placement = WindowPlacement.On(new ScreenArea(0, 0, 1920, 1050), 1, ScreenArea.Parse(left));

        Assert.Equal(opened, placement.Bounds.ToString());
    }
}
