namespace Zuzared;

/// <summary>Writes to the running engine's log, and drops debug lines.</summary>
public sealed class ConsoleLogger : ILogBehaviour
{
    public void Error(string text) => Ambient.Engine.Log.Error(text);

    public void Warning(string text) => Ambient.Engine.Log.Warning(text);

    public void Info(string text) => Ambient.Engine.Log.Info(text);

    public void Debug(string text)
    {
    }
}
