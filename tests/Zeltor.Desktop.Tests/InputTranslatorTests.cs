/*
 * Feeds hand-made SDL events to the translator and reads the engine's input one frame later. Send
 * does both steps: it translates a batch in order and then runs a single fixed frame. The display
 * has 2560 x 1440 pixels at two to the point, and the engine counts y from the bottom, so the
 * expected positions are doubled and turned over.
 */
using SDL;
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using static SDL.SDL_EventType;

namespace Zeltor.Desktop.Tests;

/// <summary>A window of 1280 x 720 points on a screen with two pixels to the point.</summary>
public sealed class InputTranslatorTests : IDisposable
{
    private readonly GameEngine _engine = new();
    private readonly InputTranslator _translator;

    public InputTranslatorTests()
    {
        _engine.Display.Resize(2560, 1440);
        _translator = new InputTranslator(_engine.Input, _engine.Display);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_mouse_and_each_finger_arrive_in_real_pixels_and_keep_their_ids()
    {
        // The mouse at (100, 20) becomes (200, 1440 - 40). Fingers come as fractions of the
        // window, so 0.75 across is 1920 and 0.75 down is 360 from the bottom. Finger 900 gets id
        // 0 and finger 7 id 1; lifting 900 frees 0, which 901 takes while 7 keeps 1.
        Send(
            new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 100, y = 20 } },
            Finger(SDL_EVENT_FINGER_DOWN, id: 900, x: 0.25f),
            Finger(SDL_EVENT_FINGER_DOWN, id: 7, x: 0.5f),
            Finger(SDL_EVENT_FINGER_UP, id: 900, x: 0.25f),
            Finger(SDL_EVENT_FINGER_MOTION, id: 7, x: 0.75f),
            Finger(SDL_EVENT_FINGER_DOWN, id: 901, x: 0));

        Assert.Equal(
            [new(InputEvent.MouseId, new(200, 1400)), new(1, new(1920, 360)), new PressedPointer(0, new(0, 360))],
            _engine.Input.Pointers.ToArray());
    }

    [Fact]
    public void The_mouse_counts_as_over_the_window_until_it_leaves_it()
    {
        Send(new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 640, y = 360 } });
        Assert.True(_engine.Input.HasMouse);
        Assert.Equal(new Vector2(1280, 720), _engine.Input.MousePosition);

        Send(new SDL_Event { window = new() { type = SDL_EVENT_WINDOW_MOUSE_LEAVE } });
        Assert.False(_engine.Input.HasMouse);

        // The top row is over it. Reported past the edge with no button held, the mouse has left too; with one
        // held, it is still dragging.
        Send(Motion(x: 640, y: 0));
        // y = 0 is the edge itself, which still counts as inside.
        Assert.True(_engine.Input.HasMouse);
        // 1400 lies beyond the window's 1280 points.
        Send(Motion(x: 1400, y: 360));
        Assert.False(_engine.Input.HasMouse);
        Send(Motion(x: 1400, y: 360, SDL_MouseButtonFlags.SDL_BUTTON_LMASK));
        Assert.Equal((true, new Vector2(2800, 720)), (_engine.Input.HasMouse, _engine.Input.MousePosition));
    }

    /// <summary>
    /// Both rows are the same turn: a flipped wheel reports the opposite sign, so its 1 must arrive
    /// as -1, like the normal wheel's -1.
    /// </summary>
    [Theory]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_NORMAL, -1)]
    [InlineData(SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED, 1)]
    public void The_wheel_arrives_where_the_mouse_is_and_counts_a_turn_away_as_up(
        SDL_MouseWheelDirection direction, float systemNotches)
    {
        var wheel = new SDL_MouseWheelEvent
        {
            type = SDL_EVENT_MOUSE_WHEEL,
            direction = direction,
            y = systemNotches,
            mouse_x = 100,
            mouse_y = 20,
        };
        _translator.Translate(new SDL_Event { wheel = wheel }, pixelDensity: 2);
        _engine.RunFrame(Clock.FixedStep);

        var arrived = Assert.Single(_engine.Input.Events.ToArray(), input => input.Kind == InputEventKind.Wheel);
        Assert.Equal((new Vector2(200, 1400), new Vector2(0, -1)), (arrived.Position, arrived.WheelDelta));
    }

    [Theory]
    [InlineData(SDL_Keymod.SDL_KMOD_NONE, Key.Q)]
    [InlineData(SDL_Keymod.SDL_KMOD_LCTRL, Key.A)]
    public void On_a_French_keyboard_steering_goes_by_place_and_a_shortcut_by_letter(SDL_Keymod held, Key expected)
    {
        // The key at the place of Q on a US keyboard types A on a French one: the scancode tells
        // the place, the keycode the letter.
        var stroke = new SDL_KeyboardEvent { scancode = SDL_Scancode.SDL_SCANCODE_Q, key = SDL_Keycode.SDLK_A };

        Send(new SDL_Event { key = stroke with { type = SDL_EVENT_KEY_DOWN, mod = held } });
        Assert.True(_engine.Input.IsHeld(expected));

        // The release comes without the modifier, so by itself it would mean Q even after Ctrl+A.
        // It must end the key that the press began, or A would stay held.
        Send(new SDL_Event { key = stroke with { type = SDL_EVENT_KEY_UP } });
        Assert.False(_engine.Input.IsHeld(expected));
    }

    private static SDL_Event Motion(float x, float y, SDL_MouseButtonFlags held = 0) =>
        new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = x, y = y, state = held } };

    /// <summary>
    /// Takes x as a fraction of the window's width; y is the same for all fingers, since the tests
    /// tell them apart by x.
    /// </summary>
    private static SDL_Event Finger(SDL_EventType type, ulong id, float x) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = 0.75f } };

    private void Send(params SDL_Event[] events)
    {
        Array.ForEach(events, next => _translator.Translate(next, pixelDensity: 2));
        _engine.RunFrame(Clock.FixedStep);
    }
}
