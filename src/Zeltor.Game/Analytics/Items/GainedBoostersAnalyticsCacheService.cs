namespace Zeltor.Analytics;

/// <summary>A booster that was bought, with the Materia paid and the items it gave.</summary>
public sealed record GainedBoosterCacheData(string Id, int Price, IReadOnlyList<MetaItemDTO> GainedItems);

/// <summary>Holds booster purchases back until their match starts, since until then they can be given back.</summary>
public sealed class GainedBoostersAnalyticsCacheService(IAnalyticsSystem analytics)
{
    private readonly List<GainedBoosterCacheData> _boosters = [];

    /// <summary>The purchases still waiting to be reported.</summary>
    public IReadOnlyList<GainedBoosterCacheData> Boosters => _boosters;

    public void AddBoosterCache(GainedBoosterCacheData booster) => _boosters.Add(booster);

    public void RemoveBoosterCache(string productId) => _boosters.RemoveAll(booster => booster.Id == productId);

    public void Clear() => _boosters.Clear();

    public void SendEvents()
    {
        var transactionUid = AnalyticsTransactionUidHelper.GenerateTransactionUid();
        foreach (var booster in _boosters)
        {
            analytics.LogItemGainedEvent(
                transactionUid,
                AnalyticsItemGainedSourceType.SoftPurchase,
                booster.GainedItems,
                new ItemPayment(AnalyticsItemGainedCurrencyType.Soft, booster.Price),
                needCalculateItemCount: false,
                itemAmount: 1);
        }

        Clear();
    }
}
