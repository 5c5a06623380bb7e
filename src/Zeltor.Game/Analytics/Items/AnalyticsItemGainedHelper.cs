/*
 * Maps a CurrencyType to the currency and the source that item reports use, through two
 * independent switches that keep no state.
 */
namespace Zeltor.Analytics;

/// <summary>Puts a shop currency into the words of the item reports.</summary>
public static class AnalyticsItemGainedHelper
{
    public static bool TryConvertToGainedCurrency(CurrencyType currency, out AnalyticsItemGainedCurrencyType gained)
    {
        gained = currency switch
        {
            CurrencyType.Soft => AnalyticsItemGainedCurrencyType.Soft,
            CurrencyType.Hard => AnalyticsItemGainedCurrencyType.Hard,
            CurrencyType.Real => AnalyticsItemGainedCurrencyType.Real,
            _ => AnalyticsItemGainedCurrencyType.Free,
        };
        // True means that the value is a declared CurrencyType member. An undeclared number gives
        // false, with the out value already set to Free.
        return Enum.IsDefined(currency);
    }

    public static bool TryConvertToGainedSource(CurrencyType currency, out AnalyticsItemGainedSourceType source)
    {
        source = currency switch
        {
            CurrencyType.Soft => AnalyticsItemGainedSourceType.SoftPurchase,
            CurrencyType.Hard => AnalyticsItemGainedSourceType.HardPurchase,
            CurrencyType.Real => AnalyticsItemGainedSourceType.RealMoneyPurchase,
            _ => AnalyticsItemGainedSourceType.BattleReward,
        };
        // The same test as for the currency; an undeclared number leaves BattleReward in the out
        // value.
        return Enum.IsDefined(currency);
    }
}
