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

    /// <summary>Takes what must stay secret out of every line before it is written.</summary>
    public Func<string, string> Redact { get; set; } = static text => text;

    public void Info(string text) => Write(LogSeverity.Info, text);

    public void Warning(string text) => Write(LogSeverity.Warning, text);

    public void Error(string text) => Write(LogSeverity.Error, text);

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

    private void Write(LogSeverity severity, string text) => Written?.Invoke(new LogEntry(severity, Redact(text)));
}
