/*
 * Empties SDL's event queue on each Pump and offers every event first to HandleWindow, which
 * drives the application's quit, pause and focus state, and then to the InputTranslator. Wait only
 * sleeps: it passes no event to fill, so whatever woke it stays queued for the next Pump.
 */
using SDL;
using Zuzared.Engine.Platform;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zeltor.Desktop;

/// <summary>Turns the system's events into the engine's input and life-cycle calls.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, InputState input, Application application)
{
    private readonly InputTranslator _input = new(input, window.Display);

    /// <summary>Sleeps until there is an event, or the time is up.</summary>
    public void Wait(TimeSpan timeout) => SDL_WaitEventTimeout(null, (int)timeout.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            // The density is read after HandleWindow, so a change of size or scale already counts
            // for the events behind it in the queue.
            _input.Translate(next, window.PixelDensity);
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                application.Quit();
                break;
            // Measure asks the window for its current size and scale, so the event's own data is
            // not needed.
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
}
