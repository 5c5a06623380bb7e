namespace Zuzared.Engine.Platform;

/// <summary>Shows a web page or a store page outside the game.</summary>
public interface IBrowser
{
    /// <summary>False where the system has no browser to hand the address to, or would not hand it over.</summary>
    bool Open(Uri address);
}

/// <summary>A browser for a game without a window: it only remembers what it was asked to open.</summary>
public sealed class RecordingBrowser : IBrowser
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    /// <summary>False stands for a machine without a browser, which opens nothing.</summary>
    public bool IsInstalled { get; init; } = true;

    public bool Open(Uri address)
    {
        if (IsInstalled)
        {
            _opened.Add(address);
        }

        return IsInstalled;
    }
}
