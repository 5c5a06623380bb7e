namespace Zeltor.Analytics;

/// <summary>The button by which the result screen was left.</summary>
public enum AnalyticsEndGameButton
{
    Home = 0,
    AdditionalHome = 1,
    ToBattle = 2,
    GetStarterPack = 3,
}
