/*
 * Turns a finished purchase into analytics events chosen by the product's item type. Boosters take
 * another way: they are put in a cache, from which a refund can remove them again, and nothing is
 * sent here. ShopSystem calls in after the server's answer and before it updates the account,
 * because the Materia total is worked out from the old balance.
 */
using Zeltor.Analytics;
using Zeltor.Meta;

namespace Zeltor.Shop;

/// <summary>Reports what a shop purchase gave. Boosters wait in their cache until their match starts.</summary>
public sealed class ShopSystemAnalyticsLogHelper(
    IAnalyticsSystem analytics,
    AccountDataHolder account,
    AvatarAnalyticsLogHelper avatarAnalytics,
    GainedBoostersAnalyticsCacheService boosters)
{
    /// <summary>Called before the answer's balances are applied, so that the Materia total can be told.</summary>
    public void LogMetaPurchase(
        MetaItemDTO[]? items, CurrencyType usedCurrency, ShopProductData product, int totalAmount)
    {
        // A purchase without items is not reported at all, neither as an event nor in the booster
        // cache.
        if (items is null || items.Length == 0)
        {
            GameLogger.Error("ShopSystemAnalyticsLogHelper LogMetaPurchase GainedItems is null");
            return;
        }

        // Comes before the currency conversion, so a booster is cached even when its currency has
        // no analytics counterpart.
        if (product.MetaItemType == MetaItemType.Booster)
        {
            boosters.AddBoosterCache(new GainedBoosterCacheData(product.Id, totalAmount, items));
            return;
        }

        // Both conversions must succeed, as each event below needs the currency and the source.
        if (!AnalyticsItemGainedHelper.TryConvertToGainedCurrency(usedCurrency, out var currency)
            || !AnalyticsItemGainedHelper.TryConvertToGainedSource(usedCurrency, out var source))
        {
            GameLogger.Error($"ShopSystemAnalyticsLogHelper Can't log ItemGained ShopProductData <{product.Id}>");
            return;
        }

        var uid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        var payment = new ItemPayment(currency, totalAmount);
        switch (product.MetaItemType)
        {
            case MetaItemType.SoftCurrencyPack:
                // Sale multiplies the count and the fraction is cut off: 5 units at 1.5 give 7. A
                // Sale of 0 means no bonus and leaves the count as it is.
                var materia = product.Sale > 0 ? (int)(product.Count * product.Sale) : product.Count;
                analytics.LogItemGainedMateriaEvent(uid, source, materia, materia + account.Materia, payment);
                break;
            case MetaItemType.Skin:
                analytics.LogItemGainedEvent(uid, source, items, payment, needCalculateItemCount: false, itemAmount: 1);
                // A skin sends this cell event in addition to the item event above.
                avatarAnalytics.LogCellUpdateEvent(
                    product.Id, isGold: false, CellUpdateType.NewCell, CellUpdateSource.Purchase, source, payment);
                break;
            case MetaItemType.LootBox:
                // Any currency other than Hard is reported as a real-money chest. The chest type
                // stays empty unless the product is a LootBoxProductData.
                analytics.LogItemGainedLootBoxEvent(
                    uid,
                    source,
                    usedCurrency == CurrencyType.Hard
                        ? AnalyticsItemGainedType.InstantShopChest
                        : AnalyticsItemGainedType.InstantRealMoneyChest,
                    product is LootBoxProductData chest ? WireText.Of(chest.LootBoxType) : "",
                    lootBoxesAmount: 1,
                    lootBoxesTotalAmount: 1,
                    payment,
                    gameEventUid: null,
                    GameEventType.DefaultMultiPlayer,
                    gameEventRewardStep: 0);
                break;
            default:
                analytics.LogItemGainedEvent(uid, source, items, payment, needCalculateItemCount: false, itemAmount: 1);
                break;
        }
    }

    /// <summary>
    /// After a successful refund the booster must leave the cache, or it would still count as
    /// gained.
    /// </summary>
    public void RemoveBooster(string boosterId) => boosters.RemoveBoosterCache(boosterId);

    public void RemoveAllBoosters() => boosters.Clear();
}
