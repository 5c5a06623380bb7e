namespace Zeltor.Client;

/// <summary>The launch view's step texts, and how its bar creeps. Progress runs from 0 to 1.</summary>
public sealed class LaunchingViewSettings : SettingsRecord
{
    public string? InitializationTextKey { get; init; }

    public string? InternetCheckTextKey { get; init; }

    public string? LocalizationCheckTextKey { get; init; }

    public string? LocalizationUpdateTextKey { get; init; }

    public string? CheckVersionTextKey { get; init; }

    public string? UserAuthorisationTextKey { get; init; }

    public string? ProductInitializationTextKey { get; init; }

    public string? UpdateUserDataTextKey { get; init; }

    /// <summary>The fewest seconds that a step text stays.</summary>
    public float ChangeTextTime { get; init; } = 1.5f;

    /// <summary>The progress at which the glow appears.</summary>
    public float StartGlowAlphaActionsValue { get; init; }

    /// <summary>The progress at which the glow is at its strongest.</summary>
    public float EndGlowAlphaActionsValue { get; init; }

    public float MaxGlowAlphaValue { get; init; }

    /// <summary>Where the first phase of creeping ends.</summary>
    public float MaxProgressBarIdleValue { get; init; } = 0.85f;

    /// <summary>Progress per second in the first phase, drawn anew every frame.</summary>
    public float MinRandomProgressBarSpeed { get; init; }

    public float MaxRandomProgressBarSpeed { get; init; }

    /// <summary>Where the second phase ends, and the bar waits for the launch.</summary>
    public float MaxProgressBarIdleValueAfterStop { get; init; } = 0.85f;

    public float MinRandomProgressBarSpeedAfterStop { get; init; }

    public float MaxRandomProgressBarSpeedAfterStop { get; init; }

    public string InitializationText => TextOf(InitializationTextKey);

    public string CheckInternetText => TextOf(InternetCheckTextKey);

    public string CheckLocalizationText => TextOf(LocalizationCheckTextKey);

    public string LocalizationUpdateText => TextOf(LocalizationUpdateTextKey);

    public string CheckVersionText => TextOf(CheckVersionTextKey);

    public string UserAuthorisationText => TextOf(UserAuthorisationTextKey);

    public string ProductInitializationText => TextOf(ProductInitializationTextKey);

    public string UpdateUserDataText => TextOf(UpdateUserDataTextKey);

    private static string TextOf(string? key) => LocalizationDataBase.Instance.GetValueByKey(key, isReturnEmpty: true);
}
