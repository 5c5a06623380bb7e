/*
 * Takes one running game through the menu, its settings popup, a match and the result screen, and
 * at each stop tries a fixed list of window sizes. ShowsWholeInEveryShape resizes, saves a picture
 * and checks the visible labels. It doesn't restore the size, so the clicks between the stops
 * happen in the last shape of the list.
 */
using Zeltor.Match.View;
using Zeltor.Testing;
using Zuzared.Engine;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.UI;

public sealed class WindowShapeTests
{
    // The smallest window, the common shapes of displays, and a window that the player has made narrow or flat.
    private static readonly (int Width, int Height)[] Shapes =
        [(1024, 576), (1280, 720), (1024, 768), (2560, 1080), (1920, 600), (1200, 1000)];

    [Fact]
    public void Menu_popup_match_and_result_stay_whole_in_every_shape_of_window()
    {
        using var game = GameDriver.LaunchToMenu();
        ShowsWholeInEveryShape(game, "menu");
        game.Click("gear");
        ShowsWholeInEveryShape(game, "menu-settings");
        // Closes the settings before the match is entered.
        game.Press(Key.Escape);

        game.EnterMatch();
        game.RunFor(1);
        ShowsWholeInEveryShape(game, "match");
        game.Eliminate(game.LocalPlayer);
        game.RunUntil(game.Shows<PostMatchScreen>);
        game.RunFor(6);
        ShowsWholeInEveryShape(game, "result");
    }

    private static void ShowsWholeInEveryShape(GameDriver game, string name)
    {
        foreach (var (width, height) in Shapes)
        {
            game.Resize(width, height);
            // Gives the layout a few frames to follow the new size before it is measured.
            game.RunFrames(4);
            game.Capture($"shape-{name}-{width}x{height}");
            var screen = new Rect(Vector2.Zero, new Vector2(width, height));
            foreach (var label in game.Engine.UI.VisibleLabels())
            {
                // Both corners must lie inside the window, which for an upright rectangle means
                // the whole label does.
                var area = game.Engine.UI.ScreenRect(label.Node);
                Assert.False(
                    label.Overflows || !screen.Contains(area.Min) || !screen.Contains(area.Max),
                    $"At {width}x{height}, \"{label.PlainText}\" lies at {area}.");
            }
        }
    }
}
