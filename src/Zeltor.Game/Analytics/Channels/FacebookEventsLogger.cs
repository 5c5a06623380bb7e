/*
 * Sends events to the app events service through one gate, LogEvent, which checks build, platform
 * and a list of withheld names. The overrides give some events the service's own names and
 * parameters, then go through the same gate.
 */
using Zeltor.App;
using Zeltor.Monetization;

namespace Zeltor.Analytics;

/// <summary>The app events channel. It sends only from release builds on a phone.</summary>
public sealed class FacebookEventsLogger(BuildSettings buildSettings, GameEngine engine)
    : BaseAnalyticsEventLogger(buildSettings)
{
    internal const string ServiceName = "facebook";

    private static readonly HashSet<string> Withheld = ["Battle Start", "Battle End", "CellUpdate", "ChestSlotState"];

    private readonly IAnalyticsService _service = engine.Platform.OpenAnalytics(ServiceName);
    private readonly bool _isTargetPlatform = FacebookPlatformChecker.IsTargetPlatform;

    public override void LogAdsShowEvent(
        string eventName, AnalyticsAdState adState, AdContentType adContentType, string transactionUid,
        AnalyticsAdsRewardType rewardType, EventParameters? additionalParameters)
    {
        // The content view comes on top of the base handling of the ad event, not in place of it.
        base.LogAdsShowEvent(eventName, adState, adContentType, transactionUid, rewardType, additionalParameters);
        LogEvent("fb_mobile_content_view", new() { ["fb_content_type"] = adContentType.ToString() });
    }

    /// <summary>
    /// The base is not called, so this override sends the level only under the service's name:
    /// level 7 goes out as fb_level = 7, and eventName is ignored.
    /// </summary>
    public override void LogAchievedLevelEvent(string eventName, int level) =>
        LogEvent("fb_mobile_level_achieved", new() { ["fb_level"] = level });

    public override void LogAllMandatoryTutorialsCompleted() => LogEvent("fb_mobile_tutorial_completion", []);

    protected override void LogEvent(string eventName, EventParameters parameters)
    {
        if (IsRelease && _isTargetPlatform && !Withheld.Contains(eventName))
        {
            _service.LogEvent(eventName, parameters);
        }
    }
}
