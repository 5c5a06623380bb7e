/*
 * Runs the practice stick inside a real match and watches when its guiding finger shows, hides and
 * returns. The constructor launches the game, enters a match and spawns the stick on a stage of
 * its own, and Dispose closes the game; xUnit builds the class anew for each test, so none sees
 * another's input. Input goes in as key and pointer events, and the idle rules are tested by
 * running the game just short of and past IdleSeconds.
 */
using Zeltor.Content;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Tutorial.Views;

/// <summary>The practice stick, over a running match, steered with keys and a finger.</summary>
public sealed class TutorialJoystickTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();
    private readonly TutorialJoystick _stick;

    public TutorialJoystickTests()
    {
        _game.EnterMatch();
        // One above the joystick's sort order, so the practice stage is ordered over that layer.
        var stage = _game.Engine.Spawn(new Node("Practice").OnScreen(SortOrder.Joystick + 1));
        _stick = _game.Engine.Spawn(TutorialHelpersLayout.Joystick, stage);
        _game.RunFor(0.3f);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_finger_shows_how_to_steer_until_the_player_steers_and_comes_back_when_the_player_waits()
    {
        Assert.True(_stick.IsFingerShown);
        Assert.True(_stick.IsAnimating);
        var pushed = _stick.TutorialHandler.AnchoredPosition;
        _game.RunFor(0.3f);
        Assert.NotEqual(pushed, _stick.TutorialHandler.AnchoredPosition);
        // The demonstration moves the handle but must not steer: the input stays zero while the
        // finger plays.
        Assert.Equal(Vector2.Zero, _stick.InputVector);
        _game.Capture("tutorial-stick-finger");

        _game.Send(InputEvent.KeyDown(Key.D));
        _game.RunFor(0.2f);
        Assert.True(_stick.InputVector.X > 0.5f);
        Assert.False(_stick.IsFingerShown);
        Assert.False(_stick.IsAnimating);

        _game.Send(InputEvent.KeyUp(Key.D));
        // Stops half a second short of the idle time, then runs one second more, so the finger's
        // return is caught on either side of the limit.
        _game.RunFor(TutorialHelpersLayout.JoystickSettings.IdleSeconds - 0.5f);
        Assert.False(_stick.IsFingerShown);
        _game.RunFor(1f);
        Assert.True(_stick.IsFingerShown);
        Assert.True(_stick.IsAnimating);

        var ring = _game.Engine.UI.ScreenRect(_stick.Background.Node);
        // An offset of 0.3 of the width is 0.6 of the ring's radius. No frame runs before the
        // checks, so the press and the release must take effect at once.
        _game.Send(InputEvent.PointerDown(0, ring.Center + new Vector2(ring.Width * 0.3f, 0)));
        Assert.True(_stick.InputVector.X > 0.3f);
        Assert.False(_stick.IsFingerShown);
        _game.Send(InputEvent.PointerUp(0, ring.Center));
        Assert.Equal(Vector2.Zero, _stick.InputVector);
    }

    [Fact]
    public void A_chapter_can_point_the_finger_another_way_or_put_it_away()
    {
        // Without this the finger could come back by itself after the idle wait below, and the
        // check that it stays away would fail.
        _stick.ShowsFingerWhenIdle = false;
        _stick.EnableAnimation(Vector2.UnitY);
        _game.RunFor(TutorialHelpersLayout.JoystickSettings.Duration);
        Assert.True(_stick.TutorialHandler.AnchoredPosition.Y > TutorialHelpersLayout.JoystickSettings.TutorialDistance / 2);
        Assert.Equal(0, _stick.TutorialHandler.AnchoredPosition.X, 0.01f);

        _stick.DisableAnimation();
        _game.RunFor(TutorialHelpersLayout.JoystickSettings.IdleSeconds + 1);
        Assert.False(_stick.IsFingerShown);
        Assert.Equal(Vector2.Zero, _stick.TutorialHandler.AnchoredPosition);

        // Asking for the finger outright works even with its idle return switched off.
        _stick.SetActiveFinger(true);
        Assert.True(_stick.IsFingerShown);
    }
}
