namespace Zuzared;

/// <summary>A second way to the log, of the same shape as <see cref="GameLogger"/> and with a sink of its own.</summary>
public static class Logger
{
    private static readonly ILogBehaviour LoggerBehaviour = new ConsoleLogger();

    public static void Log(string text) => Log(LogType.Info, text);

    public static void Warning(string text) => Log(LogType.Warning, text);

    public static void Error(string text) => Log(LogType.Error, text);

    public static void Debug(string text) => Log(LogType.Debug, text);

    public static void Log(LogType type, string text)
    {
        switch (type)
        {
            case LogType.Error:
                LoggerBehaviour.Error(text);
                break;
            case LogType.Info:
                LoggerBehaviour.Info(text);
                break;
            case LogType.Warning:
                LoggerBehaviour.Warning(text);
                break;
            case LogType.Debug:
                LoggerBehaviour.Debug(text);
                break;
        }
    }
}
