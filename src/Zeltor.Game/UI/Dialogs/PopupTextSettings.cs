/*
 * Stores localization keys, and resolves many of them through LocalizationDataBase.Text whenever
 * the matching property is read. The DialogFactory takes the disconnection keys raw and looks them
 * up itself, but takes ChangeAccountTitle already resolved. A caller must know which of the two it
 * holds, since a resolved text passed to Text again would be looked up as if it were a key.
 */
namespace Zeltor.UI;

/// <summary>
/// The keys of the texts that the <see cref="DialogFactory"/> puts into its dialogs, and the icons of the
/// disconnections that are no lost connection. The disconnections' keys are handed on as they are; the other texts
/// are read in the player's language.
/// </summary>
public sealed class PopupTextSettings : SettingsRecord
{
    public string? NoInternetConnectionTitleTextKey { get; init; }

    public string? NoInternetConnectionButtonTextKey { get; init; }

    /// <summary>
    /// The fallback for each disconnection status that the DialogFactory gives no case of its own.
    /// </summary>
    public string? DisconnectionTitleTextKey { get; init; }

    public string? DisconnectionButtonTextKey { get; init; }

    public string? GameNotFoundTitleTextKey { get; init; }

    public string? GameNotFoundFirstButtonTextKey { get; init; }

    public string? GameNotFoundSecondButtonTextKey { get; init; }

    public string? MetaServerErrorTitleTextKey { get; init; }

    public string? MetaServerErrorButtonTextKey { get; init; }

    public string? HoldOnMessageTitleKey { get; init; }

    /// <summary>
    /// Called a title, but its text lands in the dialog's description, as do those of the other
    /// disconnections.
    /// </summary>
    public string? SkinNotAvailableTitleKey { get; init; }

    public string? SkinNotAvailableButtonKey { get; init; }

    /// <summary>
    /// Null leaves the icon that the dialog's template already has.
    /// </summary>
    public Sprite? SkinNotAvailableSymbol { get; init; }

    public string? AttemptToPlayWithSecondDeviceTitleKey { get; init; }

    public string? AttemptToPlayWithSecondDeviceButtonKey { get; init; }

    public Sprite? AttemptToPlayWithSecondDeviceSymbol { get; init; }

    /// <summary>
    /// The text behind this key needs the linked account's marker, which the DialogFactory replaces
    /// with the name and level.
    /// </summary>
    public string? ChangeAccountTitleKey { get; init; }

    public string? ChangeAccountDenyButtonKey { get; init; }

    public string? ChangeAccountConfirmButtonKey { get; init; }

    public string? RateUsAllowButtonTextKey { get; init; }

    public string? RateUsDenyButtonTextKey { get; init; }

    /// <summary>
    /// This and the getters below look the text up on each read and store nothing here.
    /// </summary>
    public string NoInternetConnectionTitleText => LocalizationDataBase.Text(NoInternetConnectionTitleTextKey);

    public string NoInternetConnectionButtonText => LocalizationDataBase.Text(NoInternetConnectionButtonTextKey);

    public string GameNotFoundTitleText => LocalizationDataBase.Text(GameNotFoundTitleTextKey);

    public string GameNotFoundFirstButtonText => LocalizationDataBase.Text(GameNotFoundFirstButtonTextKey);

    public string GameNotFoundSecondButtonText => LocalizationDataBase.Text(GameNotFoundSecondButtonTextKey);

    public string MetaServerErrorTitleText => LocalizationDataBase.Text(MetaServerErrorTitleTextKey);

    public string MetaServerErrorButtonText => LocalizationDataBase.Text(MetaServerErrorButtonTextKey);

    public string HoldOnMessageTitle => LocalizationDataBase.Text(HoldOnMessageTitleKey);

    /// <summary>
    /// Used as the description of the conflict dialog, whose header stays the template's.
    /// </summary>
    public string ChangeAccountTitle => LocalizationDataBase.Text(ChangeAccountTitleKey);

    public string ChangeAccountDenyButton => LocalizationDataBase.Text(ChangeAccountDenyButtonKey);

    public string ChangeAccountConfirmButton => LocalizationDataBase.Text(ChangeAccountConfirmButtonKey);

    /// <summary>The rating dialog's allow button, in the player's language.</summary>
    public string RateUsAllowButtonKey => LocalizationDataBase.Text(RateUsAllowButtonTextKey);

    /// <summary>
    /// Returns the finished text despite its suffix; the key itself is RateUsDenyButtonTextKey.
    /// </summary>
    public string RateUsDenyButtonKey => LocalizationDataBase.Text(RateUsDenyButtonTextKey);
}
