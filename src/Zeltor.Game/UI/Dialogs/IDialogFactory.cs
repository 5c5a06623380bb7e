namespace Zeltor.UI;

/// <summary>The dialogs that recur across the client. All but the first answer the sign-in's signals.</summary>
public interface IDialogFactory
{
    void ShowDisconnectionDialog(DisconnectionStatus disconnectionStatus, Action? buttonCallback);

    void ShowMetaServerBadResponseDialog(MetaServerBadResponseSignal signal);

    void ShowUserAuthorizationConflictDialog(UserAuthorizationAccountConflictSignal signal);

    void ShowUserAuthorizationTryCreateNewAccountDialog(UserAuthorizationTryCreateNewAccountSignal signal);
}
