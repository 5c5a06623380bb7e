using SDL;
using Zuzared.Engine.Platform;
using static SDL.SDL_EventType;

namespace Zeltor.Desktop;

/// <summary>Turns the system's mouse, touch and keyboard events into the engine's.</summary>
internal sealed class InputTranslator(InputState input, Display display)
{
    // The system's finger ids are arbitrary; the engine's are the lowest free index here.
    private readonly List<SDL_FingerID?> _fingers = [];

    // A key stays what it went down as, even if the control key changes before it comes up.
    private readonly Dictionary<SDL_Scancode, Key> _keysDown = [];

    /// <param name="next">An event of any kind.</param>
    /// <param name="pixelDensity">Real pixels per unit of the mouse's positions.</param>
    public void Translate(in SDL_Event next, float pixelDensity)
    {
        HandleMouse(next, pixelDensity);
        HandleTouch(next);
        HandleKeyboard(next);
    }

    private void HandleMouse(in SDL_Event next, float density)
    {
        switch (next.Type)
        {
            // Some systems go on reporting a mouse beyond the window's edge; without a button held, it has left.
            case SDL_EVENT_MOUSE_MOTION:
                var place = ToScreen(next.motion.x, next.motion.y);
                input.Post(next.motion.state == 0 && !display.Contains(place)
                    ? InputEvent.MouseLeave()
                    : InputEvent.PointerMove(InputEvent.MouseId, place));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Post(InputEvent.PointerDown(InputEvent.MouseId, ToScreen(next.button.x, next.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Post(InputEvent.PointerUp(InputEvent.MouseId, ToScreen(next.button.x, next.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = next.wheel;

                // The engine's notches count up for a turn away from the player, whatever the system's setting.
                var turn = wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                var notches = new Vector2(wheel.x, wheel.y) * turn;
                input.Post(InputEvent.Wheel(ToScreen(wheel.mouse_x, wheel.mouse_y), notches));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Post(InputEvent.MouseLeave());
                break;
        }

        Vector2 ToScreen(float x, float y) => new(x * density, display.Height - (y * density));
    }

    private void HandleTouch(in SDL_Event next)
    {
        if (next.Type is not
            (SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED))
        {
            return;
        }

        var id = PointerOf(next.tfinger.fingerID);
        var position = new Vector2(next.tfinger.x, 1 - next.tfinger.y) * display.Size;
        input.Post(next.Type switch
        {
            SDL_EVENT_FINGER_DOWN => InputEvent.PointerDown(id, position),
            SDL_EVENT_FINGER_MOTION => InputEvent.PointerMove(id, position),
            SDL_EVENT_FINGER_UP => InputEvent.PointerUp(id, position),
            _ => InputEvent.PointerCancel(id, position),
        });
        _fingers[id] = next.Type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED ? null : next.tfinger.fingerID;
    }

    private void HandleKeyboard(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_KEY_DOWN when KeyMap.Find(next.key) is { } key:
                key = _keysDown.TryAdd(next.key.scancode, key) ? key : _keysDown[next.key.scancode];
                input.Post(InputEvent.KeyDown(key, next.key.repeat));
                break;
            case SDL_EVENT_KEY_UP when _keysDown.Remove(next.key.scancode, out var key):
                input.Post(InputEvent.KeyUp(key));
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                input.Post(InputEvent.TextTyped(text));
                break;
        }
    }

    private int PointerOf(SDL_FingerID finger)
    {
        if (!_fingers.Contains(null))
        {
            _fingers.Add(null);
        }

        var known = _fingers.IndexOf(finger);
        return known >= 0 ? known : _fingers.IndexOf(null);
    }
}
