namespace Zuzared.Engine.Networking;

/// <summary>Warns of bad input, but only so often: a hostile sender must not be able to fill the log.</summary>
internal sealed class DropLog(Log log)
{
    private const int MaxLines = 20;

    private int _lines;

    public void Warning(string text)
    {
        if (_lines < MaxLines)
        {
            _lines++;
            log.Warning($"Network: {text}");
        }
    }
}
