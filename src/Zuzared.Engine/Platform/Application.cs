namespace Zuzared.Engine.Platform;

/// <summary>The running program and its life: paused, focused, quitting.</summary>
public sealed class Application
{
    private bool _isClosed;

    public event Action<bool>? PauseChanged;

    public event Action<bool>? FocusChanged;

    /// <summary>Raised once, after the last pause, while everything still works.</summary>
    public event Action? Quitting;

    public string Version { get; init; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The arguments, without the program's own name.</summary>
    public IReadOnlyList<string> CommandLine { get; init; } = [];

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsQuitRequested { get; private set; }

    public int ExitCode { get; private set; }

    /// <summary>Asks the host to end its loop after this frame.</summary>
    public void Quit(int exitCode = 0)
    {
        IsQuitRequested = true;
        ExitCode = exitCode;
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            PauseChanged?.Invoke(isPaused);
        }
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            FocusChanged?.Invoke(hasFocus);
        }
    }

    /// <summary>Raises pause and then quitting, so that code which saves on pause also saves at the end.</summary>
    public void Close()
    {
        if (_isClosed)
        {
            return;
        }

        _isClosed = true;
        IsQuitRequested = true;
        SetPaused(true);
        Quitting?.Invoke();
    }
}
