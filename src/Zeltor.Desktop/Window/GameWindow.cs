using System.Runtime.InteropServices;
using SDL;
using Zuzared.Engine.Drawing;
using Zuzared.Engine.Platform;
using static SDL.SDL3;

namespace Zeltor.Desktop;

/// <summary>The system's window with its OpenGL context. One thread opens, uses and disposes it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float BaseDpi = 96;
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    // What is assumed where the system cannot say how large its display is: a common one, with room for 1280 x 720.
    private static readonly ScreenArea UnknownDisplay = new(0, 0, 1600, 900);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private bool? _verticalSync;
    private bool? _keepAwake;
    private bool _takesText;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL.</exception>
    public GameWindow(string title)
        : this(title, left: null)
    {
    }

    /// <param name="title">The window's title.</param>
    /// <param name="left">Where the player left the window last time, if anywhere.</param>
    /// <exception cref="StartupException">There is no display, or it has no OpenGL.</exception>
    internal GameWindow(string title, ScreenArea? left)
    {
        StartVideo(title);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        // Windows and X11 count windows in pixels, so a dense display asks for a larger one through its content scale.
        var screen = left is { } last ? DisplayOf(last) : SDL_GetPrimaryDisplay();
        var placement = WindowPlacement.On(UsableArea(screen), SDL_GetDisplayContentScale(screen), left);
        var bounds = placement.Bounds;

        // Hidden until it is in its place, so that it does not show up elsewhere first.
        _window = SDL_CreateWindow(
            title,
            bounds.Width,
            bounds.Height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        Surface = (_context is null ? null : GpuSurface.Open(name => SDL_GL_GetProcAddress(name), StencilBits))
            ?? throw Abandon($"{title} needs OpenGL, which this display does not offer.");
        SDL_SetWindowMinimumSize(_window, placement.SmallestWidth, placement.SmallestHeight);
        SDL_SetWindowPosition(_window, bounds.X, bounds.Y);
        SDL_ShowWindow(_window);
        GraphicsDevice = ReadGraphicsDevice();
        Measure();
    }

    /// <summary>Shows a message in a window of its own until the player closes it, where there is a display.</summary>
    public static void Tell(string title, string message)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, title, message, null);
        SDL_Quit();
    }

    /// <summary>The window's size, kept up to date, and the game's wishes for it.</summary>
    public Display Display { get; } = new();

    /// <summary>Where the window is now, unless it fills its display or is hidden in the task bar.</summary>
    internal ScreenArea? Placement
    {
        get
        {
            const SDL_WindowFlags Taken = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
            int x, y, width, height;
            if ((SDL_GetWindowFlags(_window) & Taken) != 0
                || !SDL_GetWindowPosition(_window, &x, &y) || !SDL_GetWindowSize(_window, &width, &height))
            {
                return null;
            }

            return new ScreenArea(x, y, width, height);
        }
    }

    /// <summary>What draws the window, in its driver's words.</summary>
    public string GraphicsDevice { get; }

    /// <summary>Real pixels per unit of the positions that the system reports for the mouse.</summary>
    internal float PixelDensity { get; private set; }

    public void SetIcon(PixelImage icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>The screen buffer of the window's OpenGL context.</summary>
    public GpuSurface Surface { get; }

    /// <summary>Draws the engine's next frame; <see cref="Present"/> shows it.</summary>
    public void Draw(FrameRenderer frame) => Surface.Draw(frame, Display.Width, Display.Height);

    public void Present()
    {
        Surface.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        PixelDensity = SDL_GetWindowPixelDensity(_window);
        Display.Resize(width, height, BaseDpi * SDL_GetWindowDisplayScale(_window));
    }

    /// <summary>Tells the system what the game has come to wish for since the last frame.</summary>
    internal void FollowWishes(InputState input)
    {
        if (_verticalSync != Display.VerticalSync)
        {
            _verticalSync = Display.VerticalSync;
            SDL_GL_SetSwapInterval(Display.VerticalSync ? 1 : 0);
        }

        if (_keepAwake != Display.KeepAwake)
        {
            _keepAwake = Display.KeepAwake;
            _ = Display.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }

        if (_takesText != input.WantsText)
        {
            _takesText = input.WantsText;
            _ = _takesText ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Wayland looks for its socket in the runtime folder. Without either, it cannot connect, and its library
        // would say so on the terminal. A player's own choice of driver still comes first.
        if (IsUnset("WAYLAND_DISPLAY") && IsUnset("XDG_RUNTIME_DIR"))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display, SDL falls back to a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw Abandon($"{title} cannot open its window because there is no display.");
        }
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static string ReadGraphicsDevice()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }

    // The display on which most of the window was, or the primary one if it is gone.
    private static SDL_DisplayID DisplayOf(ScreenArea area)
    {
        var rect = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        var display = SDL_GetDisplayForRect(&rect);
        return display != 0 ? display : SDL_GetPrimaryDisplay();
    }

    // Panels and docks leave no room for the window. A system that cannot tell where they are gives the whole display.
    private static ScreenArea UsableArea(SDL_DisplayID screen)
    {
        SDL_Rect room;
        var isKnown = SDL_GetDisplayUsableBounds(screen, &room) || SDL_GetDisplayBounds(screen, &room);
        return isKnown && room.w > 0 && room.h > 0 ? new ScreenArea(room.x, room.y, room.w, room.h) : UnknownDisplay;
    }

    private static StartupException Abandon(string message)
    {
        var cause = new InvalidOperationException(SDL_GetError());
        SDL_Quit();
        return new StartupException(message, cause);
    }
}
