/*
 * Listens to the screen's allow button while the dialog is shown and sends a changed name to the
 * server under the hold-on view. Success closes the dialog, an invalid name keeps it open with the
 * error tip, and another failure offers a retry.
 */
namespace Zeltor.UI;

/// <summary>
/// Sends a new name to the meta server. The allow callback runs when the name was changed, when it was left as it
/// is, and when the player gave up after a failure.
/// </summary>
public sealed class UIChangeNameDialogScreenController : UIDialogScreenControllerBase<UIChangeNameDialogScreen>
{
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly IWebRequestBuilderClient _web = null!;

    protected override void OnShowBegin()
    {
        Screen.OnChangeNameButtonClicked += Screen_OnChangeNameButtonClicked;
        Screen.Setup(_account.Name);
    }

    protected override void OnHideBegin()
    {
        base.OnHideBegin();
        // Paired with OnShowBegin, so that showing the screen again does not send a name twice.
        Screen.OnChangeNameButtonClicked -= Screen_OnChangeNameButtonClicked;
    }

    private void Screen_OnChangeNameButtonClicked(string enteredName)
    {
        if (IsNameDifferent(enteredName))
        {
            SendRequestForChangeName(enteredName);
        }
        else
        {
            CloseScreen();
        }
    }

    /// <summary>
    /// An empty name counts as unchanged and just closes the dialog. Case matters: "ann" differs
    /// from "Ann".
    /// </summary>
    private bool IsNameDifferent(string name) => name.Length > 0 && name != _account.Name;

    private void SendRequestForChangeName(string name)
    {
        _uiManager.ShowHoldOnView();
        _web.ChangeAccountName(name, response =>
        {
            _uiManager.HideHoldOnView();
            if (response.IsSuccess)
            {
                // The local name changes only after the server agreed, and before the closing, so
                // the allow callback can already read it.
                _account.ChangeName(name);
                CloseScreen();
            }
            else if (response.Exception.ErrorCode == ResponseErrorCode.InvalidName)
            {
                Screen.ShowChangeNameErrorText();
            }
            else
            {
                // Allowing sends the same name again; the deny action makes this dialog closable
                // and ends the renaming too.
                _uiManager.ShowDialog(
                    UIDialogScreenId.MetaServerError,
                    new UIDialogParameters(() => SendRequestForChangeName(name), CloseScreen));
            }
        });
    }

    private void CloseScreen() => AllowButtonClicked();
}
