namespace Zeltor.Monetization;

/// <summary>For a device without advertisements, such as the desktop: the reward is given at once.</summary>
public sealed class MockUpMonetizationManager : IMonetizationManager
{
    public void ShowRewardedAd(
        RewardedPlacement placement, Action<AdResultStatus>? resultCallback, string? transactionUid = null) =>
        resultCallback?.Invoke(AdResultStatus.Succeeded);

    public bool IsRewardedAdReady() => true;
}
