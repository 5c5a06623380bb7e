/*
 * Extends the shared settings popup with the account's id, its name and the sign-in button. A
 * rename goes from the name panel's event to a web request; on success the name is stored in the
 * account holder, whose name event this class passes back to the panel. The sign-in button is
 * instead refreshed by polling the login state in OnUpdate. Subscriptions last from OnShowBegin to
 * OnHideBegin, but a web response can still arrive after that.
 */
using Zeltor.Analytics;

namespace Zeltor.UI;

/// <summary>The settings in the menu, which add the account: its name, its id and the platform's sign-in.</summary>
public sealed class MenuSettingsScreenViewController : BaseSettingsScreenViewController
{
    [Inject] private readonly IUserAuthorizationSystem _authorization = null!;
    [Inject] private readonly AccountDataHolder _account = null!;
    [Inject] private readonly IWebRequestBuilderClient _web = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly AppReloader _reloader = null!;
    [Inject] private readonly IAnalyticsSystem _analytics = null!;

    public required SettingsViewUidPanel SettingsViewUidPanel { get; init; }

    public required SettingsViewGooglePlayPanel SettingsViewGooglePlayPanel { get; init; }

    public required SettingsViewChangeAccountNamePanel SettingsViewChangeAccountNamePanel { get; init; }

    protected override bool IsJoystickVisible => false;

    // A sign-in can end in the background at any time.
    protected override void OnUpdate() => UpdateSocialButton();

    protected override void OnShowBegin()
    {
        base.OnShowBegin();
        // Each of these four needs its match in OnHideBegin. One left behind would be handled
        // twice after the next showing, so that a single rename, for example, would send two
        // requests.
        _authorization.OnLoggedIn += UserAuthorizationSystem_OnLoggedIn;
        _account.OnNameChanged += AccountDataHolder_OnNameChanged;
        SettingsViewGooglePlayPanel.OnGooglePlaySyncButtonClicked += GooglePlayPanel_OnGooglePlaySyncButtonClicked;
        SettingsViewChangeAccountNamePanel.OnApplyChangeAccountNameButtonClicked +=
            ChangeAccountNamePanel_OnApplyChangeAccountNameButtonClicked;
        UpdateSocialButton();
        SettingsViewUidPanel.SetUid(_account.Uid);
        SetNameInSettings();
    }

    protected override void OnHideBegin()
    {
        base.OnHideBegin();
        _authorization.OnLoggedIn -= UserAuthorizationSystem_OnLoggedIn;
        _account.OnNameChanged -= AccountDataHolder_OnNameChanged;
        SettingsViewGooglePlayPanel.OnGooglePlaySyncButtonClicked -= GooglePlayPanel_OnGooglePlaySyncButtonClicked;
        SettingsViewChangeAccountNamePanel.OnApplyChangeAccountNameButtonClicked -=
            ChangeAccountNamePanel_OnApplyChangeAccountNameButtonClicked;
    }

    protected override void OnHidden() => _analytics.SendScreenChangeEvent(AnalyticsScreenType.MainMenu);

    private void UpdateSocialButton() => SettingsViewGooglePlayPanel.SetGooglePlaySync(_authorization.IsLoggedIn);

    /// <summary>
    /// Runs the handler by hand with the stored name, because the event only tells of changes. As
    /// the error dialog's callback it also throws away the typed name and unlocks the rename
    /// button.
    /// </summary>
    private void SetNameInSettings() => AccountDataHolder_OnNameChanged(_account.Name);

    private void AccountDataHolder_OnNameChanged(string name) =>
        SettingsViewChangeAccountNamePanel.SetActiveChangeNameComponent(isActive: true, name);

    private void ChangeAccountNamePanel_OnApplyChangeAccountNameButtonClicked(string newName) =>
        ChangeAccountName(newName);

    private void ChangeAccountName(string name) => _web.ChangeAccountName(name, response =>
    {
        // The answer may come after the popup is hidden. A success is stored even then, since the
        // server has taken the name, but a failure is shown only while the popup is active.
        if (response.IsSuccess)
        {
            _account.ChangeName(name);
        }
        else if (IsActive)
        {
            ShowRenameFailure(response.Exception.ErrorCode);
        }
    });

    private void ShowRenameFailure(ResponseErrorCode errorCode)
    {
        if (errorCode == ResponseErrorCode.InvalidName)
        {
            // Null makes the panel show its own text on the naming rule and keep what was typed.
            // Other errors leave the panel locked in its applying state until the dialog's
            // callback resets it.
            SettingsViewChangeAccountNamePanel.SetChangeNameErrorText(null);
            return;
        }

        // The button only restores the old name, so it must not promise another try.
        _uiManager.ShowDialog(UIDialogScreenId.MetaServerError, new UIDialogParameters(SetNameInSettings)
        {
            AllowButtonText = LocalizationDataBase.Text("dialog.button.ok"),
        });
    }

    private void GooglePlayPanel_OnGooglePlaySyncButtonClicked()
    {
        // Neither branch touches the button's look, as OnUpdate picks up the new state.
        if (_authorization.IsLoggedIn)
        {
            _authorization.LogOut();
        }
        else
        {
            _authorization.LogIn(isSilent: false);
        }
    }

    private void UserAuthorizationSystem_OnLoggedIn(UserLogInArgs args)
    {
        // Checked first, so a login that needs a reload doesn't also raise the network dialog.
        // Other outcomes pass without a message.
        if (args.NeedReload)
        {
            _reloader.ReloadApp(Close);
        }
        else if (args.SignInStatus == SignInStatus.NetworkError)
        {
            _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnectionOk, null);
        }
    }
}
