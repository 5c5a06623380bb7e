namespace Zeltor.App;

/// <summary>
/// The entries of a per-mode installer by their mode. The first entry of a mode stays; each later one is reported.
/// </summary>
public static class GameEventSettingsMap
{
    /// <param name="reportDuplicate">Given the mode and the index of an entry that repeats it.</param>
    public static Dictionary<GameEventType, T> Build<T>(
        IReadOnlyList<T>? entries, Func<T, GameEventType> modeOf, Action<GameEventType, int> reportDuplicate)
    {
        var map = new Dictionary<GameEventType, T>();
        for (var i = 0; i < (entries?.Count ?? 0); i++)
        {
            if (!map.TryAdd(modeOf(entries![i]), entries[i]))
            {
                reportDuplicate(modeOf(entries[i]), i);
            }
        }

        return map;
    }
}
