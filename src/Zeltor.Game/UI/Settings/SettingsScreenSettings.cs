namespace Zeltor.UI.Settings;

/// <summary>The texts and pictures that the settings screens change between.</summary>
public sealed class SettingsScreenSettings : SettingsRecord
{
    public required string SoundTextKey { get; init; }

    public required string VibrationTextKey { get; init; }

    public required string FloatingJoystickTextKey { get; init; }

    /// <summary>The way out of a match, which its button spells out by itself.</summary>
    public string? LeaveGameButtonTextKey { get; init; }

    /// <summary>What a switch's knob shows while it is off.</summary>
    public required Sprite DisabledSettingSprite { get; init; }

    /// <summary>What a switch's knob shows while it is on.</summary>
    public required Sprite EnabledSettingSprite { get; init; }

    /// <summary>A word on the state of the game, which no screen shows.</summary>
    public string? EarlyAccessBetaTextKey { get; init; }

    public required string GooglePlaySyncedTextKey { get; init; }

    public required string GooglePlayNotSyncedTextKey { get; init; }

    public required Sprite GooglePlaySyncedButtonSprite { get; init; }

    public required Sprite GooglePlayNotSyncedButtonSprite { get; init; }

    public required string ChangeAccountNameErrorTextKey { get; init; }

    public string SoundText => LocalizationDataBase.Text(SoundTextKey);

    public string VibrationText => LocalizationDataBase.Text(VibrationTextKey);

    public string FloatingJoystickText => LocalizationDataBase.Text(FloatingJoystickTextKey);

    public string LeaveGameButtonText => LocalizationDataBase.Text(LeaveGameButtonTextKey);

    public string EarlyAccessBetaText => LocalizationDataBase.Text(EarlyAccessBetaTextKey);

    public string GooglePlaySyncedText => LocalizationDataBase.Text(GooglePlaySyncedTextKey);

    public string GooglePlayNotSyncedText => LocalizationDataBase.Text(GooglePlayNotSyncedTextKey);

    public string ChangeAccountNameErrorText => LocalizationDataBase.Text(ChangeAccountNameErrorTextKey);
}
