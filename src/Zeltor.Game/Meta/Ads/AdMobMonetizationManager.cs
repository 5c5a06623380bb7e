/*
 * Runs a rewarded advertisement from the button press to the caller's status, and reports each
 * step to analytics. OnWake requests the first load; ShowRewardedAd checks that one is ready,
 * hands it to the platform and requests the next. The platform later calls back with a single
 * outcome, which Conclude turns into log lines, analytics events and the status for the caller. A
 * Showing travels along that path, so that the events of one press carry the same transaction id
 * and reward type.
 */
using System.Globalization;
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

    public bool IsRewardedAdReady()
    {
        var isAdReady = Ads.IsLoaded(UnitId);
        GameLogger.Log($"AdMobMonetizationManager, IsRewardedAdReady: rewardedAd <{UnitId}> isAdReady <{isAdReady}>");
        return isAdReady;
    }

    public void ShowRewardedAd(
        RewardedPlacement placement, Action<AdResultStatus>? resultCallback, string? transactionUid = null)
    {
        // Fixed before anything is shown: the reward type depends on the event selected now, and
        // the reports sent after the advertisement must match the first one. A null or empty
        // transaction id is replaced by a generated one.
        var showing = new Showing(
            string.IsNullOrEmpty(transactionUid)
                ? AnalyticsTransactionUidHelper.GenerateTransactionUid()
                : transactionUid,
            RewardOf(placement));
        if (!IsRewardedAdReady())
        {
            // Only the button press is reported here, since nothing was opened. The caller gets
            // Failed before this method returns, whereas a showing is answered from the platform's
            // callback.
            Report(showing, AnalyticsAdState.AdBtn, ResultNotLoadedAnalyticsKey);
            resultCallback?.Invoke(AdResultStatus.Failed);
            return;
        }

        Report(showing, AnalyticsAdState.AdBtn, ResultSuccessAnalyticsKey);
        Ads.Show(UnitId, outcome =>
        {
            // Concluding first sends the analytics events before the caller's code runs and acts
            // on the status.
            var status = Conclude(placement, showing, outcome);
            resultCallback?.Invoke(status);
        });
        LoadAd();
    }

    protected override void OnWake()
    {
        GameLogger.Log(string.Format(
            CultureInfo.InvariantCulture, "{0}, {1}: IsTestModeEnabled <{2}>", Tag, "TurnOnTestMode",
            !_placements.IsRelease()));
        GameLogger.Log("AdMobMonetizationManager, CreateAllRewardedAds");
        LoadAd();
    }

    /// <summary>
    /// The trailing space lets a caller append its own message to the line.
    /// </summary>
    private static string AdLine(string handler, RewardedPlacement placement) =>
        string.Format(CultureInfo.InvariantCulture, "{0}, {1}: adPlacement <{2}> ", Tag, handler, placement);

    // The device tells only how a showing ended; the steps of the showing are read back from that.
    private AdResultStatus Conclude(RewardedPlacement placement, Showing showing, AdOutcome outcome)
    {
        // A showing that failed never opened, so neither a reward nor a close is reported for it.
        if (outcome == AdOutcome.FailedToShow)
        {
            GameLogger.Error(AdLine("RewardedAd_OnAdFailedToShow", placement) + "Message <" + outcome + ">");
            Report(showing, AnalyticsAdState.Open, ResultNotShowedAnalyticsKey);
            return AdResultStatus.Failed;
        }

        GameLogger.Log(AdLine("RewardedAd_OnAdOpening", placement).TrimEnd());
        Report(showing, AnalyticsAdState.Open, ResultSuccessAnalyticsKey);
        // Every outcome left here other than Rewarded counts as closed early. Rewarded reports
        // Open, GiveReward and Closed and returns Succeeded; the others report Open and Closed and
        // return Closed.
        var isRewardGained = outcome == AdOutcome.Rewarded;
        if (isRewardGained)
        {
            GameLogger.Log(AdLine("RewardedAd_OnUserEarnedReward", placement).TrimEnd());
            Report(showing, AnalyticsAdState.GiveReward);
        }

        GameLogger.Log(AdLine("RewardedAd_OnAdClosed", placement) + "isRewardGained <" + isRewardGained + ">");
        Report(showing, AnalyticsAdState.Closed);
        return isRewardGained ? AdResultStatus.Succeeded : AdResultStatus.Closed;
    }

    /// <summary>
    /// Loading is not tied to a placement, because all placements share one unit id; the log lines
    /// therefore name None.
    /// </summary>
    private void LoadAd() => Ads.Load(UnitId, isLoaded =>
    {
        if (isLoaded)
        {
            GameLogger.Log(AdLine("RewardedAd_OnAdLoaded", RewardedPlacement.None));
        }
        else
        {
            GameLogger.Error(AdLine("RewardedAd_OnAdFailedToLoad", RewardedPlacement.None)
                + "Message <no advertisement could be loaded>");
        }
    });

    /// <summary>
    /// Without a result the event is sent with null parameters, as for GiveReward and Closed.
    /// </summary>
    private void Report(Showing showing, AnalyticsAdState state, string? result = null) => _analytics.LogAdsShowEvent(
        state,
        AdContentType.Rewarded,
        showing.TransactionUid,
        showing.Reward,
        result is null ? null : new EventParameters { [ResultAnalyticsKey] = result });

    /// <summary>
    /// The guarded PostMatch arm must stay above the plain one, which would otherwise take every
    /// match. A placement without an arm of its own is reported as None.
    /// </summary>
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
