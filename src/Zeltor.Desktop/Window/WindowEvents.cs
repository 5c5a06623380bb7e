using SDL;
using Zuzared.Engine.Platform;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zeltor.Desktop;

/// <summary>Turns the system's events into the engine's input and life-cycle calls.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, InputState input, Application application)
{
    // The system's finger ids are arbitrary; the engine's are the lowest free index here.
    private readonly List<SDL_FingerID?> _fingers = [];

    /// <summary>Sleeps until there is an event, or the time is up.</summary>
    public void Wait(TimeSpan timeout) => SDL_WaitEventTimeout(null, (int)timeout.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            HandleMouse(next);
            HandleTouch(next);
            HandleKeyboard(next);
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                application.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                application.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                application.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                application.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                application.SetFocus(false);
                break;
        }
    }

    private void HandleMouse(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.Post(InputEvent.PointerMove(InputEvent.MouseId, ToScreen(next.motion.x, next.motion.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Post(InputEvent.PointerDown(InputEvent.MouseId, ToScreen(next.button.x, next.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Post(InputEvent.PointerUp(InputEvent.MouseId, ToScreen(next.button.x, next.button.y)));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = next.wheel;
                input.Post(InputEvent.Wheel(ToScreen(wheel.mouse_x, wheel.mouse_y), new Vector2(wheel.x, wheel.y)));
                break;
        }
    }

    private void HandleTouch(in SDL_Event next)
    {
        if (next.Type is not
            (SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED))
        {
            return;
        }

        var id = PointerOf(next.tfinger.fingerID);
        var position = new Vector2(next.tfinger.x, 1 - next.tfinger.y) * window.Display.Size;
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
            case SDL_EVENT_KEY_DOWN when KeyMap.Find(next.key.scancode) is { } key:
                input.Post(InputEvent.KeyDown(key, next.key.repeat));
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Find(next.key.scancode) is { } key:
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

    private Vector2 ToScreen(float x, float y) =>
        new(x * window.PixelDensity, window.Display.Height - (y * window.PixelDensity));
}
