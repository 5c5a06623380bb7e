namespace Zuzared;

/// <summary>Log lines that are wanted even at debug level, optionally with a table of values.</summary>
public static class DebugLogHelper
{
    public static void LogMessage(LogType type, string text) =>
        GameLogger.Log(type == LogType.Debug ? LogType.Info : type, text);

    public static void LogMessageWithDictionary<TValue>(
        LogType type, string text, IReadOnlyDictionary<string, TValue>? values)
    {
        if (values is { Count: > 0 })
        {
            text += string.Join(", ", values.Select(pair => $"[{pair.Key} : {pair.Value}]")) + " ";
        }

        LogMessage(type, text);
    }
}
