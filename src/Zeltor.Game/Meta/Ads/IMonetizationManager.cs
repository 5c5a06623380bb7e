namespace Zeltor.Monetization;

/// <summary>Where an advertisement is offered.</summary>
public enum RewardedPlacement
{
    None = 0,
    PostMatch = 1,
    AvatarLibrary = 2,
    DailyQuestNew = 3,
    DailyQuestChange = 4,
}

/// <summary>How an advertisement ended.</summary>
public enum AdResultStatus
{
    /// <summary>None could be shown.</summary>
    Failed = 0,

    /// <summary>It was watched up to the reward.</summary>
    Succeeded = 1,

    /// <summary>It was closed before the reward.</summary>
    Closed = 2,
}

/// <summary>The kinds of advertisement.</summary>
public enum AdContentType
{
    Interstitial = 0,
    Rewarded = 1,
}

/// <summary>Shows advertisements that the player watches for a reward.</summary>
public interface IMonetizationManager
{
    /// <summary>The callback gets exactly one status.</summary>
    void ShowRewardedAd(
        RewardedPlacement placement, Action<AdResultStatus>? resultCallback, string? transactionUid = null);

    bool IsRewardedAdReady();
}
