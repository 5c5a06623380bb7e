using System.Globalization;

namespace Zeltor.App;

/// <summary>
/// The entries of a per-mode installer by their mode. The first entry of a mode stays; each later one is reported.
/// </summary>
public static class GameEventSettingsMap
{
    /// <param name="reportDuplicate">Given the mode and the index of an entry that repeats it.</param>
    private static Dictionary<GameEventType, T> Build<T>(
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

    /// <summary>
    /// What a per-mode installer binds for a mode: the records of the mode's first entry, none for a mode without one.
    /// A repeated mode is logged as an error with the installer's own words, filled with the mode and the index.
    /// </summary>
    public static Func<GameEventType, SettingsRecord[]> RecordsByMode<T>(
        IReadOnlyList<T>? entries,
        Func<T, GameEventType> modeOf,
        Func<T, SettingsRecord[]> recordsOf,
        string duplicateError)
    {
        var map = Build(
            entries,
            modeOf,
            (mode, index) => Ambient.Engine.Log.Error(
                string.Format(CultureInfo.InvariantCulture, duplicateError, mode, index)));
        return mode => map.TryGetValue(mode, out var entry) ? recordsOf(entry) : [];
    }
}
