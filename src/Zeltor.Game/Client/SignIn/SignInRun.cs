/*
 * Settles which account the game goes on with once the platform has answered. StartSilently leads
 * towards loading an account, while StartInteractively starts from the one in use and may leave it
 * as it is. Each step sends a request whose callback picks the next step, and isSilent is handed
 * along to decide whether the busy screen shows. Paths end in SetAccountDataFromResponse, which
 * stores an account, or in Finish, which keeps the current one; both report through onLoggedIn.
 * Progress events are sent on silent steps only.
 */
using System.Runtime.CompilerServices;
using Zeltor.Analytics;
using Zeltor.PatchNotePopup;

namespace Zeltor.Client;

/// <summary>
/// One sign-in, from the platform's answer to a loaded account. It compares the account that the device knows with
/// the one that the platform user is linked to, and creates, links or asks the player until the two agree. A failed
/// request opens a dialog whose button repeats just that step.
/// </summary>
public sealed class SignInRun(
    SignInStatus status,
    Action<UserLogInArgs> onLoggedIn,
    ISocialRegister register,
    AccountDataHolder account,
    IWebRequestBuilderClient requests,
    SignalBus signals,
    UIManager uiManager,
    IPatchNotePopupSystem patchNotes,
    IChangeNewUserNicknameSystem nickname,
    SignInProgressReporter progress,
    IAnalyticStatistics statistics,
    SaveStore saves,
    Clock clock)
{
    /// <summary>
    /// Log lines carry the name of UserAuthorizationSystem, not of this class, so search the log
    /// for that name.
    /// </summary>
    private const string Tag = nameof(UserAuthorizationSystem);

    public void StartSilently()
    {
        Log($"signInStatus <{status}>");
        progress.GoogleResponse(status);
        if (status == SignInStatus.Success)
        {
            CheckUserAfterSuccessSilentLogIn();
        }
        else if (account.IsAccountDataSet())
        {
            // Without the platform, the device's own account can still be used, provided that the
            // server knows it.
            CheckUserAfterFailSilentLogIn();
        }
        else
        {
            AuthorizeAsGuest();
        }
    }

    public void StartInteractively()
    {
        Log($"signInStatus <{status}>");
        if (status == SignInStatus.Success)
        {
            CheckLinkedAccountAfterLogIn();
        }
        else
        {
            // A failed or cancelled interactive sign-in changes nothing, but it is still reported,
            // so that whoever waits for onLoggedIn can go on.
            Finish();
        }
    }

    private void CheckUserAfterSuccessSilentLogIn() =>
        requests.CheckExistingOfAccountWithSocial(register.UserId, register.AuthorizationType, response =>
        {
            if (!response.IsSuccess)
            {
                ShowNoInternet(CheckUserAfterSuccessSilentLogIn);
                return;
            }

            var linked = Logged(response.Data);
            progress.CheckAccountWithSocialKeyOnMeta(register.UserId, linked);
            // The order of the cases matters, as the second also matches what the first lets
            // through. With device account A and linked account B the player is asked; with A and
            // A, or with no device account and B, the linked account is loaded. With A and no
            // link, A is checked and linked; with neither, a new account is made.
            switch (linked.IsUserExist, account.IsAccountDataSet())
            {
                case (true, true) when linked.AccountUid != account.Uid:
                    ResolveAccountConflict(linked.AccountUid, isSilent: true);
                    break;
                case (true, _):
                    GetAccountLevelInfoAndSet(linked.AccountUid, isSilent: true);
                    break;
                case (false, true):
                    CheckCurrentAccountForSocial(isSilent: true, withAccountInfo: true);
                    break;
                default:
                    CreateNewAccountAndLinkSocial(isSilent: true);
                    break;
            }
        });

    private void CheckUserAfterFailSilentLogIn() => requests.GetAccountInfo(account.Uid, response =>
    {
        // UserNotFound is a valid answer here, not a failure: repeating the request would not
        // help, so the run goes on to a new guest. Other failures offer the retry.
        if (!response.IsSuccess && !IsUserNotFound(response))
        {
            ShowNoInternet(CheckUserAfterFailSilentLogIn);
            return;
        }

        progress.CheckUserAfterFailSilentLogIn(isExist: response.IsSuccess);
        if (response.IsSuccess)
        {
            GetAccountLevelInfoAndSet(account.Uid, isSilent: true);
        }
        else
        {
            AuthorizeAsGuest();
        }
    });

    private void CheckLinkedAccountAfterLogIn()
    {
        Log($"socialId <{register.UserId}>, type <{register.AuthorizationType}>");
        requests.CheckExistingOfAccountWithSocial(
            register.UserId,
            register.AuthorizationType,
            OrRetry<CheckExistingOfAccountWithGpgDTO>(isSilent: false, CheckLinkedAccountAfterLogIn, answer =>
            {
                var linked = Logged(answer);
                if (!linked.IsUserExist)
                {
                    // No account info is asked for, because the interactive path starts with the
                    // account already loaded. The silent path passes true, as it still has to load
                    // it.
                    CheckCurrentAccountForSocial(isSilent: false, withAccountInfo: false);
                }
                else if (linked.AccountUid != account.Uid)
                {
                    ResolveAccountConflict(linked.AccountUid, isSilent: false);
                }
                else
                {
                    Finish();
                }
            }));
    }

    /// <summary>
    /// Makes sure that the server still has the device's account before linking to it. It uses Busy
    /// rather than OrRetry because a missing account must lead to a new one, while OrRetry would
    /// treat it like any other failure.
    /// </summary>
    private void CheckCurrentAccountForSocial(bool isSilent, bool withAccountInfo) =>
        requests.GetAccountInfo(account.Uid, Busy<Response>(isSilent, response =>
        {
            if (response.IsSuccess)
            {
                LinkCurrentAccount(isSilent, withAccountInfo);
            }
            else if (IsUserNotFound(response))
            {
                CreateNewAccountAndLinkSocial(isSilent);
            }
            else
            {
                ShowBadResponse(() => CheckCurrentAccountForSocial(isSilent, withAccountInfo));
            }
        }));

    private void LinkCurrentAccount(bool isSilent, bool withAccountInfo)
    {
        if (isSilent)
        {
            progress.CheckCurrentAccountForSocial();
        }

        // The server found no account for this platform user, yet this account is marked as
        // linked, so its link belongs to another platform user. The player decides whether to
        // start a new account.
        if (account.IsGoogleGamesLinked)
        {
            ConflictToCreateNewAccount();
            return;
        }

        LinkSocialAccountToMainAccount(account.Uid, withAccountInfo, isSilent);
        // With account info, the login is reported once the account has been read after linking.
        // Without it, a successful link reports nothing by itself, so the report is made here.
        if (!withAccountInfo)
        {
            Finish();
        }
    }

    private void LinkSocialAccountToMainAccount(
        string uid, bool withAccountInfo, bool isSilent, Action? onLinked = null)
    {
        var onAnswer = Busy<Response>(isSilent, response =>
        {
            GameLogger.Log($"{Tag}, {nameof(LinkSocialAccountToMainAccount)}: IsSuccess <{response.IsSuccess}>");
            if (IsUserNotFound(response))
            {
                GameLogger.Error(
                    "UserAuthorizationSystem, LinkSocialAccountToMainAccount: UserNotFound:  Trying to link account social when user not created!");
                CreateNewAccountAndLinkSocial(isSilent: false);
                return;
            }

            // UserAlreadyAttached is let through, as repeating the link would get the same answer,
            // and the account is still loaded if withAccountInfo is set. Only a success reaches
            // the linked flag and onLinked below.
            if (response.Exception is { ErrorCode: not ResponseErrorCode.UserAlreadyAttached })
            {
                ShowBadResponse(() => LinkSocialAccountToMainAccount(uid, withAccountInfo, isSilent, onLinked));
                return;
            }

            if (withAccountInfo)
            {
                GetAccountLevelInfoAndSet(uid, isSilent);
            }

            if (response.IsSuccess)
            {
                account.SetIsGoogleGamesLinked(true);
                onLinked?.Invoke();
            }
        });
        requests.LinkSocialToAccount(uid, register.UserId, register.AuthorizationType, onAnswer);
    }

    /// <summary>
    /// Reads the linked account first, since the question shows its name and level next to the
    /// current ones. Nothing is replaced until the player confirms, and the confirmation uses the
    /// answer already held, without another request. Only an interactive switch asks for a reload.
    /// </summary>
    private void ResolveAccountConflict(string linkedUid, bool isSilent) => requests.GetAccountInfo(
        linkedUid,
        OrRetry<AccountInfoDTO>(isSilent, () => ResolveAccountConflict(linkedUid, isSilent), linked =>
            signals.Fire(new UserAuthorizationAccountConflictSignal(
                account.Name,
                account.AccountLevelData.Level,
                linked.AccountName,
                linked.AccountLevel,
                ConfirmChangeCallback: () => SetAccountDataFromResponse(linked, needReload: !isSilent),
                DenyChangeCallback: () => DenyChangeAccount(isSilent)))));

    /// <summary>
    /// Keeps the device's account and signs out of the platform user that is linked to the other
    /// one. A silent run has not loaded the account yet and does so now; an interactive one has it
    /// already.
    /// </summary>
    private void DenyChangeAccount(bool isSilent)
    {
        register.SignOut();
        if (isSilent)
        {
            GetAccountLevelInfoAndSet(account.Uid, isSilent);
        }
        else
        {
            Finish();
        }
    }

    private void ConflictToCreateNewAccount() => signals.Fire(new UserAuthorizationTryCreateNewAccountSignal(
        ConfirmCallback: AcceptCallbackAfterCreateNewAccountConflict,
        DenyCallback: () =>
        {
            GameLogger.Log("UserAuthorizationSystem, ConflictToCreateNewAccount: Deny!");
            register.SignOut();
            Finish();
        }));

    /// <summary>
    /// The current account and its preferences are replaced only in the last callback, after the
    /// link has succeeded. The retry of a failed link reuses the uid of the guest already made, so
    /// it does not create a second guest.
    /// </summary>
    private void AcceptCallbackAfterCreateNewAccountConflict() =>
        GenerateGuest(isSilent: false, AcceptCallbackAfterCreateNewAccountConflict, guest =>
            LinkSocialAccountToMainAccount(guest.AccountUid, withAccountInfo: false, isSilent: false, () =>
                SetAccountDataFromResponse(guest, isNewUser: true, needReload: true)));

    /// <summary>
    /// Creating the guest never shows the busy screen, whatever isSilent says; the value applies to
    /// the linking and loading that follow.
    /// </summary>
    private void CreateNewAccountAndLinkSocial(bool isSilent) =>
        GenerateGuest(isSilent: true, () => CreateNewAccountAndLinkSocial(isSilent), guest =>
            LinkSocialAccountToMainAccount(guest.AccountUid, withAccountInfo: true, isSilent));

    private void AuthorizeAsGuest() =>
        GenerateGuest(isSilent: true, AuthorizeAsGuest, guest => SetAccountDataFromResponse(guest, isNewUser: true));

    private void GenerateGuest(bool isSilent, Action retry, Action<AccountInfoDTO> onCreated) =>
        requests.GenerateGuestUserData(saves.DeviceId, OrRetry<AccountInfoDTO>(isSilent, retry, guest =>
        {
            Log($"accountUid <{guest.AccountUid}>");
            // Both marks are set before onCreated, because that callback can report the login at
            // once, and its listeners should find them in place.
            patchNotes.SetNewUser();
            nickname.SetNeedChangeNickname();
            onCreated(guest);
        }));

    private void GetAccountLevelInfoAndSet(string uid, bool isSilent)
    {
        GameLogger.Log($"UserAuthorizationSystem, GetAccountLevelInfoAndSet: accountUid <{uid}>");
        requests.GetAccountInfo(uid, OrRetry<AccountInfoDTO>(
            isSilent, () => GetAccountLevelInfoAndSet(uid, isSilent), info => SetAccountDataFromResponse(info)));
    }

    private void SetAccountDataFromResponse(AccountInfoDTO info, bool isNewUser = false, bool needReload = false)
    {
        GameLogger.Log($"{Tag}, {nameof(SetAccountDataFromResponse)}: levelInfoDTO <{info}>, isNewUser <{isNewUser}>");
        if (isNewUser)
        {
            // Preferences belong to the previous player, for example the reminder days that
            // LogInReminderSystem marks as shown, so a new user starts without them.
            GamePrefs.DeleteAll();
            statistics.SetStartDeltaAnalyticsEventTime(clock.Time);
        }

        // The account is stored before the report, so that listeners of onLoggedIn read the new
        // one.
        account.SetAccountData(info);
        onLoggedIn(new UserLogInArgs(isNewUser, needReload, status));
    }

    private void Finish() => onLoggedIn(new UserLogInArgs(IsNewUser: false, NeedReload: false, status));

    /// <summary>Unless silent, shows the busy screen now, and hides it before the answer is handled.</summary>
    private Action<TResponse> Busy<TResponse>(bool isSilent, Action<TResponse> onAnswer)
    {
        if (isSilent)
        {
            return onAnswer;
        }

        // The screen appears when the wrapper is built, which is before the request is sent, as
        // the wrapper is its argument. Build a new one for each request; the retries do so by
        // calling the whole step again.
        uiManager.ShowHoldOnView();
        return response =>
        {
            // Hiding comes first because onAnswer may start another request that shows the screen
            // again; hiding afterwards would remove it while that request runs.
            uiManager.HideHoldOnView();
            onAnswer(response);
        };
    }

    /// <summary>
    /// Treats all failures alike, UserNotFound included. A step that must tell them apart checks
    /// the response itself. The retry has to be the calling step with the same arguments.
    /// </summary>
    private Action<DataResponse<T>> OrRetry<T>(bool isSilent, Action retry, Action<T> onSuccess) =>
        Busy<DataResponse<T>>(isSilent, response =>
        {
            if (response.IsSuccess)
            {
                onSuccess(response.Data);
            }
            else
            {
                ShowBadResponse(retry);
            }
        });

    private void ShowBadResponse(Action retry) => signals.Fire(new MetaServerBadResponseSignal(retry));

    private void ShowNoInternet(Action retry) => uiManager.ShowDialog(
        UIDialogScreenId.NoInternetConnection, new UIDialogParameters(retry) { IsAllowOnly = true });

    /// <summary>
    /// A failure without an exception gives false, so it is handled as an ordinary failed request
    /// and not as a missing account.
    /// </summary>
    private static bool IsUserNotFound(Response response) =>
        response.Exception?.ErrorCode == ResponseErrorCode.UserNotFound;

    private static CheckExistingOfAccountWithGpgDTO Logged(CheckExistingOfAccountWithGpgDTO linked)
    {
        GameLogger.Log("CheckExistingOfAccountWithGpgDTO, CheckExistingOfAccountWithGpgDTO: accountUid <"
            + $"{linked.AccountUid}>, accountName <{linked.AccountName}>");
        return linked;
    }

    /// <summary>
    /// The compiler fills in step with the calling method, also from inside a lambda: the call in
    /// the callback of GenerateGuest logs "UserAuthorizationSystem, GenerateGuest: ...".
    /// </summary>
    private static void Log(string text, [CallerMemberName] string step = "") =>
        GameLogger.Log($"{Tag}, {step}: {text}");
}
