using Zeltor.App;

namespace Zeltor.Monetization;

/// <summary>Chooses the advertisements of a build: real ones for a release, the service's samples otherwise.</summary>
public sealed class MonetizationPlacementConverter(BuildSettings build)
{
    public bool IsRelease() => build.IsRelease;

    public string AdMobRewardedAdPlacement() => build.IsRelease ? build.RewardedAdUnitId : build.TestRewardedAdUnitId;
}
