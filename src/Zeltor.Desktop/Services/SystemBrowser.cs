/*
 * Hands an address to SDL in its escaped absolute form, and turns a refusal into a logged warning
 * and a false result.
 */
using Zuzared.Engine;
using Zuzared.Engine.Platform;
using static SDL.SDL3;

namespace Zeltor.Desktop;

/// <summary>Opens addresses in the player's own browser.</summary>
internal sealed class SystemBrowser(LogFile log) : IBrowser
{
    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
        {
            return true;
        }

        log.Write(new LogEntry(LogSeverity.Warning, $"SystemBrowser: Cannot open <{address}>: {SDL_GetError()}"));
        return false;
    }
}
