namespace Zeltor.Match.Abilities;

/// <summary>The last few harms that one player suffered, oldest first.</summary>
public sealed class BlackBox(int capacity)
{
    private readonly List<BoxLog> _boxLogs = [];

    public IReadOnlyList<BoxLog> GetInternalCollection() => _boxLogs;

    /// <summary>A summable harm that repeats the newest line is added to it.</summary>
    public void Log(BoxLog entry)
    {
        if (_boxLogs is [.., { IsSummable: true } last] && last.SenderName == entry.SenderName
            && last.LogType == entry.LogType)
        {
            _boxLogs[^1] = last with { Mass = last.Mass + entry.Mass, BodyCount = last.BodyCount + entry.BodyCount };
            return;
        }

        if (_boxLogs.Count >= capacity)
        {
            _boxLogs.RemoveAt(0);
        }

        _boxLogs.Add(entry);
    }
}
