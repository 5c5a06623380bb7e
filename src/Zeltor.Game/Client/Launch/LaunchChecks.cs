/*
 * Builds a chain of steps in which each gets a callback and the next one waits for it. Calling it
 * with true opens the gate, and with false reports the step as failed to whoever runs the chain.
 * Several steps do neither at once: they show a dialog and keep the callback until the player's
 * answer allows the launch to go on, or hold it for good. Progress goes to the launch view as text
 * and to the reporter as launch steps.
 */
using System.Globalization;
using Zeltor.Analytics;
using Zeltor.Meta.Web;
using Zeltor.PatchNotePopup;

namespace Zeltor.Client;

/// <summary>
/// The first half of the launch: the gates that the player passes one by one, up to a signed-in account. A gate that
/// must stay shut opens its dialog and never completes.
/// </summary>
public sealed class LaunchChecks(
    IWebRequestBuilderClient requests,
    INetworkReachabilityCheckerSystem reachability,
    IMaintenanceSystem maintenance,
    IGameConfigLoader configLoader,
    ILocalizationSystem localization,
    IBuildVersionCheckerClient versionChecker,
    IBuildVersionUpdater versionUpdater,
    GdprNotificator gdprNotificator,
    IUserAuthorizationSystem authorization,
    IPatchNotePopupSystem patchNotes,
    PlatformServices platform,
    UIManager uiManager,
    ILaunchingScreenView view,
    LaunchingViewSettings texts,
    LaunchStepReporter reporter)
{
    /// <summary>
    /// The order matters. The connection is tested before the first request, and the maintenance
    /// data is loaded before ShowMaintenanceIfNeeded asks about it. That question waits until texts
    /// and version are settled. The privacy notice comes before the sign-in, and the patch notes
    /// for a new user come after it.
    /// </summary>
    public OperationBlock CreateSteps() => ConsistentBlock.Create(
        CheckInternetConnection,
        LoadMaintenanceInfo,
        LoadConfig,
        CheckLocalization,
        CheckVersion,
        ShowMaintenanceIfNeeded,
        ShowGdpr,
        InitializeSocial,
        PreparePatchNoteForNewUser);

    private void CheckInternetConnection(Action<bool> complete)
    {
        view.SetLoadingText(texts.CheckInternetText);
        reporter.SendLaunchStepEvent(LaunchStep.ConnectionCheck);
        if (reachability.IsInternetReachable())
        {
            complete(true);
        }
        else
        {
            // The dialog's button runs the whole step again with the same callback, so the chain
            // stays here until the network is reachable. Each retry also reports ConnectionCheck
            // again.
            Ask(UIDialogScreenId.NoInternetConnection, () => CheckInternetConnection(complete));
        }
    }

    private void LoadMaintenanceInfo(Action<bool> complete) => maintenance.Load(complete);

    private void LoadConfig(Action<bool> complete)
    {
        reporter.SendLaunchStepEvent(LaunchStep.ConfigCheck);
        configLoader.LoadConfig(complete);
    }

    private void CheckLocalization(Action<bool> complete)
    {
        view.SetLoadingText(texts.CheckLocalizationText);
        reporter.SendLaunchStepEvent(LaunchStep.LocalizationRequest);
        requests.LoadLocalizationVersion(GetApplicationLanguage(), response =>
        {
            reporter.SendLaunchStepEvent(LaunchStep.LocalizationCheck);
            if (!response.IsSuccess)
            {
                // A failed version request is passed on as a failed step, unlike a failed download
                // of the text, which opens its own dialog in LoadLocalizationText.
                complete(false);
            }
            else if (IsNeedLoadNewLocalization(response.Data.Language, response.Data.Version))
            {
                reporter.SendLaunchStepEvent(LaunchStep.LocalizationCheckResult, LaunchStepInfo.NeedUpdate);
                LoadLocalizationText(complete);
            }
            else
            {
                reporter.SendLaunchStepEvent(LaunchStep.LocalizationCheckResult);
                complete(true);
            }
        });
    }

    /// <summary>The name of the device's language, such as English.</summary>
    private string GetApplicationLanguage() => platform.Device.Language;

    /// <summary>
    /// A different language needs the download whatever the versions say. Within one language the
    /// versions are compared as numbers, so own "9" against server "10" loads, while "10" against
    /// "10" does not. If either fails to parse as an integer, the present text stays.
    /// </summary>
    private bool IsNeedLoadNewLocalization(string serverLocalizationLanguage, string serverLocalizationVersion) =>
        serverLocalizationLanguage != localization.Language
        || (int.TryParse(localization.Version, CultureInfo.InvariantCulture, out var ownVersion)
            && int.TryParse(serverLocalizationVersion, CultureInfo.InvariantCulture, out var serverVersion)
            && ownVersion < serverVersion);

    // A failed download is asked again at once, not queued behind the other steps' failures.
    private void LoadLocalizationText(Action<bool> complete) =>
        requests.LoadLocalizationText(GetApplicationLanguage(), response =>
        {
            if (response.IsSuccess)
            {
                // Stored before the step completes, so that the steps after it start with the new
                // text in place.
                localization.SetLocalizationText(response.Data);
                complete(true);
            }
            else
            {
                HandleError(() => LoadLocalizationText(complete));
            }
        });

    private void CheckVersion(Action<bool> complete)
    {
        view.SetLoadingText(texts.CheckVersionText);
        reporter.SendLaunchStepEvent(LaunchStep.VersionCheck);
        versionChecker.CheckCurrentVersionState(state =>
        {
            switch (state)
            {
                case BuildVersionStateClient.Actual:
                    reporter.SendLaunchStepEvent(LaunchStep.VersionCheckResult);
                    complete(true);
                    break;
                // Must stand above the unguarded case of the same state, which would otherwise
                // take the builds without a store page too.
                case BuildVersionStateClient.NotActualButCanBePlayed when !versionUpdater.HasStorePage:
                    // An update that may wait is only worth a question where the build has a page to get it from.
                    reporter.SendLaunchStepEvent(LaunchStep.VersionCheckResult);
                    complete(true);
                    break;
                case BuildVersionStateClient.NotActualButCanBePlayed:
                    reporter.SendLaunchStepEvent(LaunchStep.VersionCheckResult);
                    // Refusing completes the step and the launch goes on with this build.
                    // Accepting calls the updater and leaves the step open.
                    Ask(UIDialogScreenId.CouldUpdateVersion, UpdateBuildVersion, () => complete(true));
                    break;
                case BuildVersionStateClient.Deprecated:
                    reporter.SendLaunchStepEvent(LaunchStep.VersionCheckResult, LaunchStepInfo.NeedUpdate);
                    // No refusal is given, so the dialog offers the update alone and the step
                    // stays open whatever the player does.
                    Ask(UIDialogScreenId.MustUpdateVersion, UpdateBuildVersion);
                    break;
                default:
                    // Any state not listed above counts as a failed check, not as permission to
                    // play.
                    complete(false);
                    break;
            }
        });
    }

    private void UpdateBuildVersion() => versionUpdater.UpdateBuildVersion();

    private void ShowMaintenanceIfNeeded(Action<bool> complete)
    {
        if (maintenance.NeedShowMaintenance())
        {
            // The callback is deliberately left uncalled: calling it would let the launch go on to
            // the sign-in behind the maintenance screen.
            maintenance.Show();
        }
        else
        {
            complete(true);
        }
    }

    /// <summary>
    /// The first callback comes once the notice is accepted or was accepted before, the second when
    /// it has to be opened. A failed request is asked again inside the notificator, so this step
    /// does not report failure.
    /// </summary>
    private void ShowGdpr(Action<bool> complete) =>
        gdprNotificator.ShowGdpr(() => complete(true), () => reporter.SendLaunchStepEvent(LaunchStep.GdprScreenShow));

    private void InitializeSocial(Action<bool> complete)
    {
        view.SetLoadingText(texts.UserAuthorisationText);
        reporter.SendLaunchStepEvent(LaunchStep.AccountCheck);
        // Subscribed before LogIn, so that an answer raised during the call is not missed.
        authorization.OnLoggedIn += PlayerAuthorizationSystemOnLoggedIn;
        authorization.LogIn(isSilent: true);

        void PlayerAuthorizationSystemOnLoggedIn(UserLogInArgs args)
        {
            // The handler removes itself on the first answer. Left in place, it would complete
            // this old step again at a later login, such as that of a repeated launch.
            authorization.OnLoggedIn -= PlayerAuthorizationSystemOnLoggedIn;
            GameLogger.Log("GameLauncher: PlayerAuthorizationSystem OnAuthorizationDataSaved");
            reporter.SendLaunchStepEvent(
                LaunchStep.AccountCheckResult, args.IsNewUser ? LaunchStepInfo.NewUser : LaunchStepInfo.Complete);
            complete(true);
        }
    }

    private void PreparePatchNoteForNewUser(Action<bool> complete) =>
        patchNotes.PrepareForNewUser(() => complete(true));

    /// <summary>The server's error dialog, whose one button does what is given.</summary>
    private void HandleError(Action buttonCallback) => Ask(UIDialogScreenId.MetaServerError, buttonCallback);

    /// <summary>
    /// Leaving out onDeny makes the dialog allow-only: MustUpdateVersion has one button, while
    /// CouldUpdateVersion passes a refusal and gets two.
    /// </summary>
    private void Ask(UIDialogScreenId dialog, Action onAllow, Action? onDeny = null) =>
        uiManager.ShowDialog(dialog, new UIDialogParameters(onAllow, onDeny) { IsAllowOnly = onDeny is null });
}
