namespace Zeltor.UI.Settings;

/// <summary>The texts and pictures that the settings screens change between.</summary>
public sealed class SettingsScreenSettings : SettingsRecord
{
    public required string GooglePlaySyncedTextKey { get; init; }

    public required string GooglePlayNotSyncedTextKey { get; init; }

    public required Sprite GooglePlaySyncedButtonSprite { get; init; }

    public required Sprite GooglePlayNotSyncedButtonSprite { get; init; }

    public required string ChangeAccountNameErrorTextKey { get; init; }

    public string GooglePlaySyncedText => LocalizationDataBase.Text(GooglePlaySyncedTextKey);

    public string GooglePlayNotSyncedText => LocalizationDataBase.Text(GooglePlayNotSyncedTextKey);

    public string ChangeAccountNameErrorText => LocalizationDataBase.Text(ChangeAccountNameErrorTextKey);
}
