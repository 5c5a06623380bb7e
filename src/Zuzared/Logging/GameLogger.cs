namespace Zuzared;

/// <summary>How much a log line matters.</summary>
public enum LogType
{
    Error = 0,
    Info = 1,
    Warning = 2,
    Debug = 3,
}

/// <summary>
/// The game's way to the log. A line starts with its class ("GameLauncher: StartState") and puts values in angle
/// brackets; nothing is added to it here.
/// </summary>
public static class GameLogger
{
    private static readonly ILogBehaviour LoggerBehaviour = new ConsoleLogger();

    public static void Log(string text) => Log(LogType.Info, text);

    public static void Warning(string text) => Log(LogType.Warning, text);

    public static void Error(string text) => Log(LogType.Error, text);

    public static void Debug(string text) => Log(LogType.Debug, text);

    public static void Log(LogType type, string text) => LoggerBehaviour.Write(type, text);
}
