/*
 * Checks that touches and keys end up as the right InputManager.Direction, and that splits obey
 * the same limits. Each test gets its own game, already in a match. Tests send raw input events,
 * let frames run where the effect needs time, and read the result through AssertSteers.
 */
using Zeltor.Match.Core;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Match.Arena;

public sealed class StickTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    public StickTests() => _game.EnterMatch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_fixed_stick_obeys_its_first_finger_in_a_window_of_any_size()
    {
        foreach (var (width, height) in new[] { (1280, 720), (2560, 1080), (800, 600) })
        {
            _game.Resize(width, height);
            // Read again after each resize, since the ring's place and size in pixels depend on
            // the window.
            var ring = _game.Engine.UI.ScreenRect(_game.Engine.UI.Find("Stick")!);

            // An offset of 0.225 of the ring's width is half deflection, hence the 0.5 expected
            // next.
            _game.Send(InputEvent.PointerDown(0, ring.Center + new Vector2(ring.Width * 0.225f, 0)));
            AssertSteers(new Vector2(0.5f, 0));
            // A second finger that lands on the ring and lifts must neither steer nor release the
            // first.
            _game.Send(InputEvent.PointerDown(1, ring.Min));
            _game.Send(InputEvent.PointerUp(1, ring.Min));
            AssertSteers(new Vector2(0.5f, 0));
            // Half a window height lies far outside the ring, so the direction is clamped to
            // length 1.
            _game.Send(InputEvent.PointerMove(0, ring.Center + new Vector2(0, height / 2f)));
            AssertSteers(Vector2.UnitY);
            _game.Send(InputEvent.PointerUp(0, ring.Center));
            AssertSteers(Vector2.Zero);
        }
    }

    [Fact]
    public void The_floating_stick_appears_under_the_finger_and_lets_go_at_a_pause()
    {
        _game.Resolve<JoystickHandler>().SwitchJoystick(isActive: true, isVisible: true);
        _game.RunFrames();
        Assert.False(_game.Shows("Stick"));

        _game.Send(InputEvent.PointerDown(0, new Vector2(800, 400)));
        Assert.Equal(new Vector2(800, 400), _game.CenterOf("Stick"));
        // The stick centres itself on the finger, so a touch alone steers nowhere until the finger
        // moves.
        AssertSteers(Vector2.Zero);
        _game.Send(InputEvent.PointerMove(0, new Vector2(500, 400)));
        AssertSteers(-Vector2.UnitX);

        _game.Engine.Application.SetPaused(true);
        // No PointerUp is sent: the pause alone has to drop the finger, or the player would go on
        // steering after the return.
        _game.Engine.Application.SetPaused(false);
        _game.RunFrames();
        AssertSteers(Vector2.Zero);
        Assert.False(_game.Shows("Stick"));

        _game.Send(InputEvent.KeyDown(Key.Down));
        _game.RunFor(0.2f);
        AssertSteers(-Vector2.UnitY);
    }

    [Fact]
    public void Keys_act_only_while_a_touch_would_reach_their_control_and_splits_are_spaced()
    {
        _game.LocalPlayer.Place(Vector2.Zero, mass: 32);
        _game.Send(InputEvent.KeyDown(Key.W));
        _game.Send(InputEvent.KeyDown(Key.Right));
        _game.RunFor(0.2f);
        // Two keys at right angles give a diagonal of length 1, about (0.71, 0.71), so diagonals
        // are no faster.
        AssertSteers(Vector2.Normalize(Vector2.One));

        _game.Resolve<UIManager>().ShowDialog(UIDialogScreenId.NoInternetConnectionOk, new UIDialogParameters());
        // W and Right are still held here, yet under the dialog they stop steering, and Space does
        // not split.
        _game.Press(Key.Space);
        _game.RunFor(0.2f);
        AssertSteers(Vector2.Zero);
        Assert.Equal(1, _game.LocalPlayer.PlayerBodyContainer.BodyCount);

        _game.Resolve<UIManager>().CloseAllDialog();
        _game.RunFor(0.3f);
        _game.Press(Key.Space);
        // Asks for a second split right after the key's. Only one is granted, so the single body
        // becomes exactly two.
        _game.Click("Split");
        _game.RunFor(0.1f);
        Assert.Equal(2, _game.LocalPlayer.PlayerBodyContainer.BodyCount);
    }

    private void AssertSteers(Vector2 expected)
    {
        var direction = _game.Resolve<InputManager>().Direction;
        Assert.True(Vector2.Distance(expected, direction) < 0.01f, $"Steers {direction}, not {expected}.");
    }
}
