namespace Zuzared;

/// <summary>A second way to the log, of the same shape as <see cref="GameLogger"/> and with a sink of its own.</summary>
public static class Logger
{
    private static readonly ILogBehaviour LoggerBehaviour = new ConsoleLogger();

    public static void Log(string text) => Log(LogType.Info, text);

    public static void Warning(string text) => Log(LogType.Warning, text);

    public static void Error(string text) => Log(LogType.Error, text);

    public static void Debug(string text) => Log(LogType.Debug, text);

    public static void Log(LogType type, string text) => LoggerBehaviour.Write(type, text);
}
