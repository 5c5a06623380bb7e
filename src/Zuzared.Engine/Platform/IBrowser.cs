namespace Zuzared.Engine.Platform;

/// <summary>Shows a web page or a store page outside the game.</summary>
public interface IBrowser
{
    void Open(Uri address);
}

/// <summary>A browser for a game without a window: it only remembers what it was asked to open.</summary>
public sealed class RecordingBrowser : IBrowser
{
    private readonly List<Uri> _opened = [];

    public IReadOnlyList<Uri> Opened => _opened;

    public void Open(Uri address) => _opened.Add(address);
}
