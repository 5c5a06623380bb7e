namespace Zeltor.UI;

/// <summary>
/// The keys of the texts that the <see cref="DialogFactory"/> puts into its dialogs, and the icons of the
/// disconnections that are no lost connection.
/// </summary>
public sealed class PopupTextSettings : SettingsRecord
{
    public string? DisconnectionTitleTextKey { get; init; }

    public string? DisconnectionButtonTextKey { get; init; }

    public string? SkinNotAvailableTitleKey { get; init; }

    public string? SkinNotAvailableButtonKey { get; init; }

    public Sprite? SkinNotAvailableSymbol { get; init; }

    public string? AttemptToPlayWithSecondDeviceTitleKey { get; init; }

    public string? AttemptToPlayWithSecondDeviceButtonKey { get; init; }

    public Sprite? AttemptToPlayWithSecondDeviceSymbol { get; init; }

    public string? ChangeAccountTitleKey { get; init; }

    public string ChangeAccountTitle => LocalizationDataBase.Text(ChangeAccountTitleKey);
}
