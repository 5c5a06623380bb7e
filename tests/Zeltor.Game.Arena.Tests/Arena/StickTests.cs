/*
 * Checks how touches, keys and the mouse turn into one steering direction, and which of them wins
 * when several are in use. Each test enters a match, sends raw input events through the driver and
 * compares the InputManager's direction with the one expected. Events are cumulative: a finger,
 * key or button stays down until its release is sent, so later steps of a test depend on the
 * earlier ones. The tests of InputSettings work on plain numbers, without looking at the match.
 */
using Zeltor.Match.Core;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;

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
            // Measured after each resize, so that the touches below scale with the ring and the
            // same fractions hold in every window.
            var ring = _game.Engine.UI.ScreenRect(_game.Engine.UI.Find("Stick")!);

            // 0.225 of the ring's width to the right gives half deflection.
            _game.Send(InputEvent.PointerDown(0, ring.Center + new Vector2(ring.Width * 0.225f, 0)));
            AssertSteers(new Vector2(0.5f, 0));
            // A second finger comes and goes on the ring while the first still holds the stick;
            // neither event may change the direction or release it.
            _game.Send(InputEvent.PointerDown(1, ring.Min));
            _game.Send(InputEvent.PointerUp(1, ring.Min));
            AssertSteers(new Vector2(0.5f, 0));
            // Half a window's height is far outside the ring, yet the direction is cut to a length
            // of one and the finger keeps its hold.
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
        AssertSteers(Vector2.Zero);
        // The stick is centred where the finger came down, so 300 to the left means fully left.
        _game.Send(InputEvent.PointerMove(0, new Vector2(500, 400)));
        AssertSteers(-Vector2.UnitX);

        // No release is ever sent for the finger. The pause alone has to drop it, or the player
        // would go on steering after coming back.
        _game.Engine.Application.SetPaused(true);
        _game.Engine.Application.SetPaused(false);
        _game.RunFrames();
        AssertSteers(Vector2.Zero);
        Assert.False(_game.Shows("Stick"));

        _game.Send(InputEvent.KeyDown(Key.Down));
        _game.RunFor(0.2f);
        AssertSteers(-Vector2.UnitY);

        // The floating stick's area is the arena itself, so the mouse steers over it.
        _game.Send(InputEvent.KeyUp(Key.Down));
        var center = _game.Resolve<PointerSteering>().Center!.Value;
        _game.Send(InputEvent.PointerMove(InputEvent.MouseId, center - new Vector2(400, 0)));
        AssertSteers(-Vector2.UnitX);

        // A held button keeps the mouse reported past the window's edge, where it no longer steers.
        _game.Send(InputEvent.PointerDown(InputEvent.MouseId, new Vector2(800, 400)));
        _game.Send(InputEvent.PointerMove(InputEvent.MouseId, new Vector2(800, 700)));
        AssertSteers(Vector2.UnitY);
        _game.Send(InputEvent.PointerMove(InputEvent.MouseId, new Vector2(800, 900)));
        AssertSteers(Vector2.Zero);
        _game.Send(InputEvent.PointerMove(InputEvent.MouseId, new Vector2(500, 400)));
        AssertSteers(-Vector2.UnitX);
        _game.Send(InputEvent.PointerUp(InputEvent.MouseId, new Vector2(500, 400)));
    }

    [Fact]
    public void Keys_act_only_while_a_touch_would_reach_their_control_and_splits_are_spaced()
    {
        _game.LocalPlayer.Place(Vector2.Zero, mass: 32);
        _game.Send(InputEvent.KeyDown(Key.W));
        _game.Send(InputEvent.KeyDown(Key.Right));
        _game.RunFor(0.2f);
        AssertSteers(Vector2.Normalize(Vector2.One));

        // W and Right are still held down. The open dialog has to silence them as well as the
        // Space that follows, so the direction is zero and the body stays whole.
        _game.Resolve<UIManager>().ShowDialog(UIDialogScreenId.NoInternetConnectionOk, new UIDialogParameters());
        _game.Press(Key.Space);
        _game.RunFor(0.2f);
        AssertSteers(Vector2.Zero);
        Assert.Equal(1, _game.LocalPlayer.PlayerBodyContainer.BodyCount);

        _game.Resolve<UIManager>().CloseAllDialog();
        _game.RunFor(0.3f);
        // The key and the button ask for two splits in quick succession. Just one goes through,
        // which leaves two bodies.
        _game.Press(Key.Space);
        _game.Click("Split");
        _game.RunFor(0.1f);
        Assert.Equal(2, _game.LocalPlayer.PlayerBodyContainer.BodyCount);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(60, 80, 0, 0)]
    [InlineData(0, 300, 0, 0.5f)]
    [InlineData(-500, 0, -1, 0)]
    [InlineData(1200, -1600, 0.6f, -0.8f)]
    public void The_pointer_deflects_past_a_dead_zone_and_fully_at_its_reach(
        float x, float y, float expectedX, float expectedY)
    {
        // On a short side of 1000 the dead zone ends at 100 and the full reach is 500. The point
        // (60, 80) is exactly 100 away and gives zero; 300 gives (300 - 100) / 400 = 0.5; (1200,
        // -1600) is 2000 away and is cut to length one, keeping its direction.
        var settings = new InputSettings { PointerDeadZone = 0.1f, PointerFullReach = 0.5f };

        var deflection = settings.PointerDeflection(new Vector2(x, y), shortSide: 1000);

        Assert.True(Vector2.Distance(new Vector2(expectedX, expectedY), deflection) < 1e-4f, $"{deflection}");
    }

    /// <summary>
    /// The cases are a negative dead zone, a dead zone equal to the reach, which leaves no span to
    /// scale over, and a reach above one. Loading has to throw for each.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 0.2f)]
    [InlineData(0.2f, 0.2f)]
    [InlineData(0.1f, 1.5f)]
    public void Pointer_tuning_that_cannot_work_is_refused_when_it_loads(float deadZone, float fullReach) =>
        Assert.Throws<InvalidOperationException>(() => new SettingsRegistry().Load(
            new InputSettings { PointerDeadZone = deadZone, PointerFullReach = fullReach }));

    [Fact]
    public void The_mouse_alone_steers_until_keys_take_over_it_leaves_or_holds_a_control_down()
    {
        var body = _game.LocalPlayer.Place(Vector2.Zero, mass: 32);
        _game.RunFrames();
        // The centre is nullable and has to exist by now, which is why a frame is run after the
        // body is placed.
        var center = _game.Resolve<PointerSteering>().Center!.Value;

        _game.Send(InputEvent.PointerMove(InputEvent.MouseId, center + new Vector2(300, 10)));
        _game.RunFor(1f);
        AssertSteers(Vector2.Normalize(new Vector2(300, 10)));
        Assert.True(body.Position.X > 2f && MathF.Abs(body.Position.Y) < 0.5f, $"The body is at {body.Position}.");

        // The centre is read again, since the view may have moved along with the body. Resting on
        // it for a second lets the body come to a stop before the measurement.
        _game.Send(InputEvent.PointerMove(InputEvent.MouseId, _game.Resolve<PointerSteering>().Center!.Value));
        AssertSteers(Vector2.Zero);
        _game.RunFor(1f);

        // Where nothing is eaten, the pointer's frames allocate nothing.
        var least = FrameGarbage.LeastOf(3, () =>
        {
            for (var frame = 0; frame < 50; frame++)
            {
                _game.Engine.RunFrame(Clock.FixedStep);
            }
        });

        // Over 50 frames a limit of 1000 leaves 20 a frame, enough for a stray allocation but not
        // for a regular one.
        Assert.InRange(least, 0, 1000);

        _game.Send(InputEvent.PointerMove(InputEvent.MouseId, center - new Vector2(0, 300)));
        // The mouse points down while the key says up, and the key wins. On its release the mouse
        // steers again from where it lies, without a new move.
        _game.Send(InputEvent.KeyDown(Key.Up));
        _game.RunFor(0.3f);
        AssertSteers(Vector2.UnitY);
        _game.Send(InputEvent.KeyUp(Key.Up));
        AssertSteers(-Vector2.UnitY);

        // Passing over the controls and the stick's corner, the mouse keeps steering, down and to the left as well.
        var steering = _game.Resolve<PointerSteering>();
        foreach (var control in new[] { "Split", "gear", "Stick", "Still alive" })
        {
            var point = _game.CenterOf(control);
            _game.Send(InputEvent.PointerMove(InputEvent.MouseId, point));
            _game.RunFor(0.2f);
            // The expected direction depends on where the control lies in this window, so it is
            // computed from the same point. The length checked next rules out that both agree
            // merely by being near zero.
            AssertSteers(steering.DeflectionAt(point, _game.Engine.Display.Size));
            Assert.True(_game.Resolve<InputManager>().Direction.Length() > 0.5f, $"Over {control} it hardly steers.");
        }

        _game.Send(InputEvent.PointerMove(InputEvent.MouseId, center - new Vector2(0, 300)));
        AssertSteers(-Vector2.UnitY);
        _game.Send(InputEvent.MouseLeave());
        _game.RunFor(0.2f);
        AssertSteers(Vector2.Zero);

        // Nor does a mouse reported beyond the window's edge, which a system may do before it says it has left.
        _game.Send(InputEvent.PointerMove(InputEvent.MouseId, new Vector2(center.X, -40)));
        _game.RunFor(0.2f);
        AssertSteers(Vector2.Zero);

        // A control held down keeps the mouse to itself, and the popup that it opens lies over the arena.
        var gear = _game.CenterOf("gear");
        _game.Send(InputEvent.PointerMove(InputEvent.MouseId, gear));
        // Pressing the button takes the mouse away from steering at once. Releasing it opens the
        // popup, which then covers the arena, so moving back to a point that steered before gives
        // nothing.
        _game.Send(InputEvent.PointerDown(InputEvent.MouseId, gear));
        _game.RunFor(0.2f);
        AssertSteers(Vector2.Zero);
        _game.Send(InputEvent.PointerUp(InputEvent.MouseId, gear));
        _game.Send(InputEvent.PointerMove(InputEvent.MouseId, center - new Vector2(0, 300)));
        _game.RunFor(0.5f);
        AssertSteers(Vector2.Zero);
    }

    /// <summary>
    /// Reads the direction as it stands and runs no frame, so a caller whose input needs time to
    /// act has to run the game first. The tolerance is on the distance between the vectors, so it
    /// covers angle and strength together.
    /// </summary>
    private void AssertSteers(Vector2 expected)
    {
        var direction = _game.Resolve<InputManager>().Direction;
        Assert.True(Vector2.Distance(expected, direction) < 0.01f, $"Steers {direction}, not {expected}.");
    }
}
