namespace Zuzared.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogSeverity Severity, string Text);

/// <summary>The engine's console. Whoever hosts the engine decides where the lines go.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string text) => Written?.Invoke(new LogEntry(LogSeverity.Info, text));

    public void Warning(string text) => Written?.Invoke(new LogEntry(LogSeverity.Warning, text));

    public void Error(string text) => Written?.Invoke(new LogEntry(LogSeverity.Error, text));

    public void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Calls game code. What it throws is logged with its stack, and the frame goes on.</summary>
    public void Guard<T>(T state, Action<T> call)
    {
        try
        {
            call(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public void Guard(Action? call) => Guard(call, static action => action?.Invoke());
}
