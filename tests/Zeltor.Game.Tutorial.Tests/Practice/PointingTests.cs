/*
 * Runs the shipped split lesson once with a mouse and once with touch, and looks at the pictures
 * drawn over the controls. Pictures and Keys collect what is running under a node, first under the
 * joystick while the player is shown how to aim, then under the split button once the aim is true.
 * Both helpers leave out hidden elements, so the comparisons are about what is in view.
 */
using Zeltor.Content;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;

namespace Zeltor.Game.Tests.Tutorial.Practice;

/// <summary>
/// The practice pictures what the device points with, as the guide's words do: on a desktop the mouse's pointer and
/// the keys, on a touch screen a finger.
/// </summary>
public sealed class PointingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_aim_and_the_split_show_the_pointer_and_the_keys_with_a_mouse_and_a_finger_on_a_touch_screen(
        bool pointsWithMouse)
    {
        var device = pointsWithMouse ? "mouse" : "touch";
        using var game = PracticeRun.Start(
            new DriverOptions { Seed = 4, PointsWithMouse = pointsWithMouse },
            new InitializeCoreMechanicChapter(),
            new Grown(),
            PracticeRun.Shipped<HunterSplitChapter>(),
            new Waiting());
        var players = game.Resolve<TutorialPlayerContainer>();
        game.RunUntil(() => players.GetPlayer(1) is not null);
        var stick = (TutorialJoystick)game.Resolve<JoystickHandler>().CurrentJoystick!;
        var ghost = stick.TutorialHandler.Node;
        // The distance the ghost knob travels at full swing. Waiting for 90 percent of it catches
        // the knob clearly pushed out, when a key should be lit.
        var reach = TutorialHelpersLayout.JoystickSettings.TutorialDistance;

        // The ghost knob swings out the way to aim, and back.
        game.RunUntil(() => ghost.LocalPosition.Length() > reach * 0.9f);
        game.Capture($"practice-pointing-{device}-aim");
        var drawn = pointsWithMouse ? TutorialHelpersLayout.Pointer : TutorialHelpersLayout.Finger;
        Assert.Equal([drawn], Pictures(stick.Node).Select(picture => picture.Sprite));
        var keys = Keys(stick.Node);
        if (pointsWithMouse)
        {
            Assert.Equal(["W", "A", "S", "D"], keys.Select(key => key.Letter));
            var push = ghost.LocalPosition;
            // The dot product is largest for the key whose way lies closest to the push and
            // smallest for the one pointing most against it. Only these two are checked, so a
            // diagonal push may light a second key.
            var lit = keys.MaxBy(key => Vector2.Dot(key.Way, push));
            var unlit = keys.MinBy(key => Vector2.Dot(key.Way, push));
            Assert.True(
                IsLit(lit.Cap) && !IsLit(unlit.Cap), $"Pushed {push}, {lit.Letter} is not lit or {unlit.Letter} is.");
            // Less than one unit from its centre the knob counts as back at rest, and no key may
            // stay lit.
            game.RunUntil(() => ghost.LocalPosition.Length() < 1f);
            Assert.DoesNotContain(keys, key => IsLit(key.Cap));
        }
        else
        {
            Assert.Empty(keys);
        }

        // Aimed true, the split button is pressed in the picture; the key's name on it stays in view.
        var split = game.FindRunning<CoreMechanicTutorialView>()!.SplitButton.Node;
        var appeared = players.GetPlayer(1)!.PlayerBodyBoundsCalculator!.GetBounds().Center;
        // The condition also steers: each time it is evaluated it points at the spot where the
        // enemy appeared, until the player is allowed to split.
        game.RunUntil(() =>
        {
            game.PointTowards(appeared);
            return game.PracticePlayer.IsCanBeSplited;
        });
        game.RunFor(0.5f);
        game.Capture($"practice-pointing-{device}-split");
        var pictures = Pictures(split);
        Assert.Equal([drawn], pictures.Select(picture => picture.Sprite));
        if (pointsWithMouse)
        {
            var ui = game.Engine.UI;
            // Both rectangles are in screen space, so they can be compared although the pointer
            // and the label are different nodes.
            var (pointer, space) = (ui.ScreenRect(pictures[0].Node), ui.ScreenRect(game.Engine.UI.Find("Space")!));
            Assert.False(pointer.Overlaps(space), $"The pointer at {pointer} covers \"Space\" at {space}.");
        }
    }

    /// <summary>
    /// Accepts either sprite, not just the expected one, so a finger shown beside the pointer makes
    /// the comparison with a single picture fail.
    /// </summary>
    private static List<Image> Pictures(Node under) =>
        under.FindAllInChildren<Image>().FindAll(image => image.IsRunning
            && (image.Sprite == TutorialHelpersLayout.Pointer || image.Sprite == TutorialHelpersLayout.Finger));

    private static List<(string Letter, Vector2 Way, Panel Cap)> Keys(Node stick) =>
        stick.FindAllInChildren<SteeringKeys>().Where(keys => keys.IsRunning)
            .SelectMany(keys => keys.Keys.Where(key => key.Cap.IsRunning))
            .Select(key => (key.Letter.Text, key.Way, key.Cap))
            .ToList();

    /// <summary>
    /// A cap is lit when its style starts from the same From value as the primary face, so
    /// restyling that face moves this check along with it.
    /// </summary>
    private static bool IsLit(Panel cap) => cap.Style.From == Faces.Primary.From;
}
