/*
 * Chooses a dialog id and its parameters for each event and hands both to the UIManager, which
 * does the showing. The disconnection dialog takes its texts and icon from the status, and the
 * account conflict builds its description from the signal. The other two pass callbacks alone, so
 * their templates' texts stay. Nothing is kept between calls.
 */
namespace Zeltor.UI;

/// <inheritdoc cref="IDialogFactory"/>
public sealed class DialogFactory(PopupTextSettings texts, UIManager uiManager) : IDialogFactory
{
    /// <summary>Where the conflict's text would name the device's own account; the text names only the other.</summary>
    public const string ChangeCurrentAccountReplaceableString = "<currentAccountIfno>";

    /// <summary>
    /// Has to match the marker in the localized text letter for letter, or Replace finds nothing
    /// and the text is shown unchanged.
    /// </summary>
    private const string ChangeLinkedAccountReplaceableString = "<linkedAccountIfno>";

    public void ShowDisconnectionDialog(DisconnectionStatus disconnectionStatus, Action? buttonCallback)
    {
        // A status without its own case counts as a plain lost connection, whose null symbol keeps
        // the template's icon.
        var (descriptionKey, buttonKey, symbol) = disconnectionStatus switch
        {
            DisconnectionStatus.SkinNotAvailable =>
                (texts.SkinNotAvailableTitleKey, texts.SkinNotAvailableButtonKey, texts.SkinNotAvailableSymbol),
            DisconnectionStatus.AttemptToPlayFromSecondDevice => (
                texts.AttemptToPlayWithSecondDeviceTitleKey,
                texts.AttemptToPlayWithSecondDeviceButtonKey,
                texts.AttemptToPlayWithSecondDeviceSymbol),
            _ => (texts.DisconnectionTitleTextKey, texts.DisconnectionButtonTextKey, null),
        };
        uiManager.ShowDialog(UIDialogScreenId.Disconnection, new UIDialogParameters(buttonCallback)
        {
            Header = "",
            Description = LocalizationDataBase.Text(descriptionKey),
            AllowButtonText = LocalizationDataBase.Text(buttonKey),
            Symbol = symbol,
        });
    }

    /// <summary>
    /// The callback goes in as the allow action and no deny action is given, so
    /// MetaServerErrorDialogScreenController offers no way back.
    /// </summary>
    public void ShowMetaServerBadResponseDialog(MetaServerBadResponseSignal signal) =>
        uiManager.ShowDialog(UIDialogScreenId.MetaServerError, new UIDialogParameters(signal.Callback));

    public void ShowUserAuthorizationConflictDialog(UserAuthorizationAccountConflictSignal signal)
    {
        // A linked account named Ann at level 7 becomes "#Ann(7)".
        var linkedAccount = $"#{signal.LinkedAccountName}({signal.LinkedAccountLevel})";
        var description = texts.ChangeAccountTitle.Replace(ChangeLinkedAccountReplaceableString, linkedAccount);
        uiManager.ShowDialog(
            UIDialogScreenId.UserAuthorizationConflict,
            new UIDialogParameters(header: null, description, signal.ConfirmChangeCallback, signal.DenyChangeCallback));
    }

    public void ShowUserAuthorizationTryCreateNewAccountDialog(UserAuthorizationTryCreateNewAccountSignal signal) =>
        uiManager.ShowDialog(
            UIDialogScreenId.UserAuthorizationTryCreateNewAccount,
            new UIDialogParameters(signal.ConfirmCallback, signal.DenyCallback));
}
