/*
 * Shows a guest the sign-in reminder and reports to the opener how it ended. Staying a guest
 * reports at once, while the sign-in button only starts the request, whose outcome comes back
 * through the authorization system's OnLoggedIn event. Each path that closes the popup goes
 * through CloseAndReport.
 */
using Zeltor.Social;

namespace Zeltor.UI;

/// <summary>What the sign-in reminder is opened with.</summary>
public sealed class LogInReminderUiPopupScreenProperties(
    Action? closeScreenCallback,
    Action<LogInReminderArgs>? showedCallback) : UIPopupScreenProperties(closeScreenCallback)
{
    /// <summary>Called when the reminder has closed.</summary>
    public Action<LogInReminderArgs>? ShowedCallback => showedCallback;
}

/// <summary>Runs a sign-in from the reminder, which stays open only if the network was at fault.</summary>
public sealed class LogInReminderScreenController
    : UIPopupScreenController<LogInReminderScreen, LogInReminderUiPopupScreenProperties>
{
    [Inject] private readonly IUserAuthorizationSystem _authorization = null!;
    [Inject] private readonly UIManager _uiManager = null!;
    [Inject] private readonly AppReloader _reloader = null!;

    protected override void OnShowed()
    {
        Screen.OnGuestButtonClicked += Screen_OnGuestButtonClicked;
        Screen.OnGooglePlayButtonClicked += Screen_OnGooglePlayButtonClicked;
        _authorization.OnLoggedIn += Authorization_OnLoggedIn;
    }

    protected override void OnHideBegin()
    {
        Screen.OnGuestButtonClicked -= Screen_OnGuestButtonClicked;
        Screen.OnGooglePlayButtonClicked -= Screen_OnGooglePlayButtonClicked;
        _authorization.OnLoggedIn -= Authorization_OnLoggedIn;
    }

    private void Screen_OnGuestButtonClicked() => CloseAndReport(isReloaded: false);

    private void Screen_OnGooglePlayButtonClicked() => _authorization.LogIn(isSilent: false);

    private void Authorization_OnLoggedIn(UserLogInArgs args)
    {
        // Tested before the status, so a needed reload wins, and the report then waits for the
        // reloader's callback.
        if (args.NeedReload)
        {
            _reloader.ReloadApp(() => CloseAndReport(isReloaded: true));
        }
        else if (args.SignInStatus == SignInStatus.NetworkError)
        {
            // The popup and its handlers stay in place, so the player can press either button
            // again.
            _uiManager.ShowDialog(UIDialogScreenId.NoInternetConnectionOk, null);
        }
        else
        {
            CloseAndReport(isReloaded: false);
        }
    }

    /// <summary>
    /// False covers both staying a guest and a sign-in answer that needed no reload, so the
    /// receiver cannot tell these apart by the flag.
    /// </summary>
    private void CloseAndReport(bool isReloaded)
    {
        Close();
        ScreenProperties?.ShowedCallback?.Invoke(new LogInReminderArgs(isReloaded));
    }
}
