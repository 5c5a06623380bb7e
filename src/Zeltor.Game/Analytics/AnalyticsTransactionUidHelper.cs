namespace Zeltor.Analytics;

/// <summary>Makes the id that ties together all the events of one action of the player.</summary>
public static class AnalyticsTransactionUidHelper
{
    public static string GenerateTransactionUid() => Guid.NewGuid().ToString();
}
