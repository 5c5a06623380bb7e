namespace Zuzared.Engine.Platform;

/// <summary>An outside service that collects named events.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);
}
