namespace Zeltor.Analytics;

/// <summary>What an item cost. Only real money has an ISO code.</summary>
public readonly record struct ItemPayment(AnalyticsItemGainedCurrencyType Currency, float Price, string? Iso = null)
{
    public static ItemPayment Free => default;

    public string? CurrencyText => Currency == AnalyticsItemGainedCurrencyType.Real ? Iso : WireText.Of(Currency);
}
