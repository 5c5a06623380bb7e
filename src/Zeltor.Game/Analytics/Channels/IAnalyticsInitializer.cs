namespace Zeltor.Analytics;

/// <summary>Starts an analytics service at launch.</summary>
public interface IAnalyticsInitializer
{
    void Initialize();
}
