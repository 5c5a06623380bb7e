/*
 * Launches a game for each pointing device, enters a match and inspects the steering hint's text,
 * picture and key caps. It then resizes the screen and checks that the bubble around the text
 * stays within the edges.
 */
using Zeltor.Content;
using Zeltor.Testing;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Match.Hud;

/// <summary>
/// The newcomer's hint on the stick names and pictures the way that this device steers, and fits on the screen.
/// </summary>
public sealed class SteeringHintTests
{
    [Theory]
    [InlineData(true, "Use the mouse, or WASD", "Drag, or use WASD")]
    [InlineData(false, "Drag, or use WASD", "Use the mouse, or WASD")]
    public void The_stick_hint_speaks_of_the_mouse_on_a_desktop_and_of_dragging_on_a_touch_screen(
        bool pointsWithMouse, string says, string never)
    {
        using var game = GameDriver.LaunchToMenu(new DriverOptions { PointsWithMouse = pointsWithMouse });
        game.EnterMatch();
        game.RunFor(1f);
        Assert.True(game.Shows("SteeringHint"));
        Assert.DoesNotContain(never, game.Texts);
        var hint = game.Engine.UI.Find("SteeringHint")!;
        // Images that are not running are left out, so a picture for the other device may exist in
        // the tree as long as it is switched off.
        var drawn = hint.FindAllInChildren<Image>().Where(image => image.IsRunning).Select(image => image.Sprite);
        Assert.Contains(pointsWithMouse ? TutorialHelpersLayout.Pointer : TutorialHelpersLayout.Finger, drawn);
        Assert.DoesNotContain(pointsWithMouse ? TutorialHelpersLayout.Finger : TutorialHelpersLayout.Pointer, drawn);
        // Key caps are recognised as labels of one character; a touch screen must show none of
        // them.
        var keys = hint.FindAllInChildren<Label>().Where(label => label.IsRunning && label.Text.Length == 1);
        Assert.Equal(pointsWithMouse ? ["W", "A", "S", "D"] : [], keys.Select(label => label.Text));
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
        {
            game.Resize(width, height);
            game.RunFrames(2);
            game.Capture($"hud-steering-hint-{(pointsWithMouse ? "mouse" : "touch")}-{width}x{height}");
            // The bubble is measured as the parent of the expected text, so a hint with the wrong
            // wording fails here too.
            var bubble = game.Engine.UI.ScreenRect(game.Engine.UI.Find(says)!.Parent!);
            Assert.True(
                bubble.Min.X >= 0 && bubble.Min.Y >= 0 && bubble.Max.X <= width && bubble.Max.Y <= height,
                $"The hint lies at {bubble} on a screen of {width}x{height}.");
        }
    }
}
