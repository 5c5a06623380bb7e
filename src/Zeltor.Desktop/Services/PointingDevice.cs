using static SDL.SDL3;

namespace Zeltor.Desktop;

/// <summary>What the player points with.</summary>
internal static unsafe class PointingDevice
{
    /// <summary>A mouse, unless the machine reports none and has a touch screen.</summary>
    public static bool IsMouse() => SDL_HasMouse() || !HasTouchScreen();

    public static bool HasTouchScreen()
    {
        int count;
        var screens = SDL_GetTouchDevices(&count);
        SDL_free(screens);
        return count > 0;
    }
}
