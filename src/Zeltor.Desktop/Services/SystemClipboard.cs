/*
 * Passes text between the game and SDL's clipboard, with a null from SDL read as empty text.
 */
using Zuzared.Engine.Platform;
using static SDL.SDL3;

namespace Zeltor.Desktop;

/// <summary>The desktop's clipboard.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
