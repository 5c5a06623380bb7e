using Zuzared.ConfigLoader;

namespace Zeltor;

/// <summary>What kind of build is running, and the outside pages that belong to it.</summary>
[ConfigAsset]
public sealed class BuildSettings : SettingsRecord
{
    /// <summary>False switches on the developer overlay and marks analytics as a developer's.</summary>
    [ConfigField("BuildSettingsIsRelease")]
    public bool IsRelease { get; init; }

    /// <summary>The game's page in its store. While it is empty, nobody is asked to rate the game.</summary>
    public string StorePageUrl { get; init; } = "";

    /// <summary>The licence that the privacy notice links to, a page among the game's own files.</summary>
    public string LicenseAgreementPage { get; init; } = "legal/licence.html";

    /// <summary>The privacy policy that the privacy notice links to, a page among the game's own files.</summary>
    public string PrivacyPolicyPage { get; init; } = "legal/privacy.html";

    /// <summary>The advertisements of a release, on a device that shows any.</summary>
    public string RewardedAdUnitId { get; init; } = "";

    public string TestRewardedAdUnitId { get; init; } = "";
}
