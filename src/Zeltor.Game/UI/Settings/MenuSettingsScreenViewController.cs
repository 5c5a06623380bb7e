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

    public required SettingsViewUidPanel UidPanel { get; init; }

    public required SettingsViewGooglePlayPanel GooglePlayPanel { get; init; }

    public required SettingsViewChangeAccountNamePanel ChangeAccountNamePanel { get; init; }

    protected override bool IsJoystickVisible => false;

    // A sign-in can end in the background at any time.
    protected override void OnUpdate() => UpdateSocialButton();

    protected override void OnShowBegin()
    {
        base.OnShowBegin();
        _authorization.OnLoggedIn += UserAuthorizationSystem_OnLoggedIn;
        _account.OnNameChanged += AccountDataHolder_OnNameChanged;
        GooglePlayPanel.OnGooglePlaySyncButtonClicked += GooglePlayPanel_OnGooglePlaySyncButtonClicked;
        ChangeAccountNamePanel.OnApplyChangeAccountNameButtonClicked += ChangeAccountName;
        UpdateSocialButton();
        UidPanel.SetUid(_account.Uid);
        SetNameInSettings();
    }

    protected override void OnHideBegin()
    {
        base.OnHideBegin();
        _authorization.OnLoggedIn -= UserAuthorizationSystem_OnLoggedIn;
        _account.OnNameChanged -= AccountDataHolder_OnNameChanged;
        GooglePlayPanel.OnGooglePlaySyncButtonClicked -= GooglePlayPanel_OnGooglePlaySyncButtonClicked;
        ChangeAccountNamePanel.OnApplyChangeAccountNameButtonClicked -= ChangeAccountName;
    }

    protected override void OnHidden() => _analytics.SendScreenChangeEvent(AnalyticsScreenType.MainMenu);

    private void UpdateSocialButton() => GooglePlayPanel.SetGooglePlaySync(_authorization.IsLoggedIn);

    private void SetNameInSettings() => AccountDataHolder_OnNameChanged(_account.Name);

    private void AccountDataHolder_OnNameChanged(string name) =>
        ChangeAccountNamePanel.SetActiveChangeNameComponent(isActive: true, name);

    private void ChangeAccountName(string name) => _web.ChangeAccountName(name, response =>
    {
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
            ChangeAccountNamePanel.SetChangeNameErrorText(null);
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
