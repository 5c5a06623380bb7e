using Zeltor.Analytics;
using Zeltor.GameEvents;

namespace Zeltor.Monetization;

/// <summary>Shows the device's rewarded advertisements, with the next one loading while one plays.</summary>
public sealed class AdMobMonetizationManager : Component, IMonetizationManager
{
    private const string Tag = nameof(AdMobMonetizationManager);
    private const string ResultAnalyticsKey = "Result";
    private const string ResultSuccessAnalyticsKey = "success";
    private const string ResultNotLoadedAnalyticsKey = "notLoaded";
    private const string ResultNotShowedAnalyticsKey = "notShowed";

    [Inject] private readonly MonetizationPlacementConverter _placements = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly GameEventsSystem _gameEvents = null!;

    private IRewardedAds Ads => Engine.Platform.Ads;

    private string UnitId => _placements.AdMobRewardedAdPlacement();

    public bool IsRewardedAdReady() => Ads.IsLoaded(UnitId);

    public void ShowRewardedAd(
        RewardedPlacement placement, Action<AdResultStatus>? resultCallback, string? transactionUid = null)
    {
        var showing = new Showing(
            string.IsNullOrEmpty(transactionUid)
                ? AnalyticsTransactionUidHelper.GenerateTransactionUid()
                : transactionUid,
            RewardOf(placement));
        if (!IsRewardedAdReady())
        {
            Report(showing, AnalyticsAdState.AdBtn, ResultNotLoadedAnalyticsKey);
            resultCallback?.Invoke(AdResultStatus.Failed);
            return;
        }

        Report(showing, AnalyticsAdState.AdBtn, ResultSuccessAnalyticsKey);
        Ads.Show(UnitId, outcome =>
        {
            GameLogger.Log($"{Tag}, RewardedAd_OnAdClosed: adPlacement <{placement}> outcome <{outcome}>");
            var status = Conclude(showing, outcome);
            resultCallback?.Invoke(status);
        });
        LoadAd();
    }

    protected override void OnWake()
    {
        GameLogger.Log($"{Tag}, TurnOnTestMode: IsTestModeEnabled <{!_placements.IsRelease()}>");
        LoadAd();
    }

    private void LoadAd() => Ads.Load(UnitId, isLoaded =>
    {
        if (!isLoaded)
        {
            GameLogger.Error($"{Tag}, RewardedAd_OnAdFailedToLoad: no advertisement could be loaded");
        }
    });

    private AdResultStatus Conclude(Showing showing, AdOutcome outcome)
    {
        if (outcome == AdOutcome.FailedToShow)
        {
            Report(showing, AnalyticsAdState.Open, ResultNotShowedAnalyticsKey);
            return AdResultStatus.Failed;
        }

        Report(showing, AnalyticsAdState.Open, ResultSuccessAnalyticsKey);
        if (outcome == AdOutcome.Rewarded)
        {
            Report(showing, AnalyticsAdState.GiveReward);
        }

        Report(showing, AnalyticsAdState.Closed);
        return outcome == AdOutcome.Rewarded ? AdResultStatus.Succeeded : AdResultStatus.Closed;
    }

    private void Report(Showing showing, AnalyticsAdState state, string? result = null) => _analytics.LogAdsShowEvent(
        state,
        AdContentType.Rewarded,
        showing.TransactionUid,
        showing.Reward,
        result is null ? null : new EventParameters { [ResultAnalyticsKey] = result });

    private AnalyticsAdsRewardType RewardOf(RewardedPlacement placement) => placement switch
    {
        RewardedPlacement.PostMatch when _gameEvents.SelectedEventType == GameEventType.DefaultSinglePlayer =>
            AnalyticsAdsRewardType.BattleReward,
        RewardedPlacement.PostMatch => AnalyticsAdsRewardType.EventBattleReward,
        RewardedPlacement.AvatarLibrary => AnalyticsAdsRewardType.NewCell,
        RewardedPlacement.DailyQuestNew => AnalyticsAdsRewardType.DailyQuestNew,
        RewardedPlacement.DailyQuestChange => AnalyticsAdsRewardType.DailyQuestChange,
        _ => AnalyticsAdsRewardType.None,
    };

    private readonly record struct Showing(string TransactionUid, AnalyticsAdsRewardType Reward);
}
