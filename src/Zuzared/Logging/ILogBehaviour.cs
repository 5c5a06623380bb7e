namespace Zuzared;

/// <summary>Where the lines of <see cref="GameLogger"/> go.</summary>
public interface ILogBehaviour
{
    void Error(string text);

    void Warning(string text);

    void Info(string text);

    void Debug(string text);
}

/// <summary>Sends a line to the sink's method for its type.</summary>
public static class LogBehaviourExtensions
{
    public static void Write(this ILogBehaviour sink, LogType type, string text)
    {
        switch (type)
        {
            case LogType.Error:
                sink.Error(text);
                break;
            case LogType.Info:
                sink.Info(text);
                break;
            case LogType.Warning:
                sink.Warning(text);
                break;
            case LogType.Debug:
                sink.Debug(text);
                break;
        }
    }
}
