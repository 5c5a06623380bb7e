namespace Zuzared.Engine.Platform;

/// <summary>An outside service that collects named events.</summary>
public interface IAnalyticsService
{
    bool IsInitialized { get; }

    void Initialize(Action onInitialized);

    /// <summary>Tells the service that the game has come to the front.</summary>
    void ActivateApp();

    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);
}
