using Zuzared.ConfigLoader;

namespace Zeltor;

/// <summary>What kind of build is running, and the outside pages that belong to it.</summary>
[ConfigAsset]
public sealed class BuildSettings : SettingsRecord
{
    /// <summary>False switches on the developer overlay and marks analytics as a developer's.</summary>
    [ConfigField("BuildSettingsIsRelease")]
    public bool IsRelease { get; init; }

    /// <summary>The game's page in its store. Like the two below, it opens nothing while empty.</summary>
    public string StorePageUrl { get; init; } = "";

    public string LicenseAgreementUrl { get; init; } = "";

    public string PrivacyPolicyUrl { get; init; } = "";

    /// <summary>The advertisements of a release, on a device that shows any.</summary>
    public string RewardedAdUnitId { get; init; } = "";

    public string TestRewardedAdUnitId { get; init; } = "";
}
