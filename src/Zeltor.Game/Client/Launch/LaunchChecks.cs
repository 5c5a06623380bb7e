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
    public OperationBlock CreateSteps() => ConsistentBlock.Create(
        CheckInternetConnection,
        maintenance.Load,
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
        reporter.Send(LaunchStep.ConnectionCheck);
        if (reachability.IsInternetReachable())
        {
            complete(true);
        }
        else
        {
            Ask(UIDialogScreenId.NoInternetConnection, () => CheckInternetConnection(complete));
        }
    }

    private void LoadConfig(Action<bool> complete)
    {
        reporter.Send(LaunchStep.ConfigCheck);
        configLoader.LoadConfig(complete);
    }

    private void CheckLocalization(Action<bool> complete)
    {
        view.SetLoadingText(texts.CheckLocalizationText);
        reporter.Send(LaunchStep.LocalizationRequest);
        requests.LoadLocalizationVersion(platform.Device.Language, response =>
        {
            reporter.Send(LaunchStep.LocalizationCheck);
            if (!response.IsSuccess)
            {
                complete(false);
            }
            else if (IsNeedLoadNewLocalization(response.Data))
            {
                reporter.Send(LaunchStep.LocalizationCheckResult, LaunchStepInfo.NeedUpdate);
                LoadLocalizationText(complete);
            }
            else
            {
                reporter.Send(LaunchStep.LocalizationCheckResult);
                complete(true);
            }
        });
    }

    private bool IsNeedLoadNewLocalization(LocalizationVersionDTO server) =>
        server.Language != localization.Language
        || (int.TryParse(localization.Version, CultureInfo.InvariantCulture, out var ownVersion)
            && int.TryParse(server.Version, CultureInfo.InvariantCulture, out var serverVersion)
            && ownVersion < serverVersion);

    private void LoadLocalizationText(Action<bool> complete) =>
        requests.LoadLocalizationText(platform.Device.Language, response =>
        {
            if (response.IsSuccess)
            {
                localization.SetLocalizationText(response.Data);
                complete(true);
            }
            else
            {
                Ask(UIDialogScreenId.MetaServerError, () => LoadLocalizationText(complete));
            }
        });

    private void CheckVersion(Action<bool> complete)
    {
        view.SetLoadingText(texts.CheckVersionText);
        reporter.Send(LaunchStep.VersionCheck);
        versionChecker.CheckCurrentVersionState(state =>
        {
            switch (state)
            {
                case BuildVersionStateClient.Actual:
                    reporter.Send(LaunchStep.VersionCheckResult);
                    complete(true);
                    break;
                case BuildVersionStateClient.NotActualButCanBePlayed when !versionUpdater.HasStorePage:
                    // An update that may wait is only worth a question where the build has a page to get it from.
                    reporter.Send(LaunchStep.VersionCheckResult);
                    complete(true);
                    break;
                case BuildVersionStateClient.NotActualButCanBePlayed:
                    reporter.Send(LaunchStep.VersionCheckResult);
                    Ask(UIDialogScreenId.CouldUpdateVersion, versionUpdater.UpdateBuildVersion, () => complete(true));
                    break;
                case BuildVersionStateClient.Deprecated:
                    reporter.Send(LaunchStep.VersionCheckResult, LaunchStepInfo.NeedUpdate);
                    Ask(UIDialogScreenId.MustUpdateVersion, versionUpdater.UpdateBuildVersion);
                    break;
                default:
                    complete(false);
                    break;
            }
        });
    }

    private void ShowMaintenanceIfNeeded(Action<bool> complete)
    {
        if (maintenance.NeedShowMaintenance())
        {
            maintenance.Show();
        }
        else
        {
            complete(true);
        }
    }

    private void ShowGdpr(Action<bool> complete) =>
        gdprNotificator.ShowGdpr(() => complete(true), () => reporter.Send(LaunchStep.GdprScreenShow));

    private void InitializeSocial(Action<bool> complete)
    {
        view.SetLoadingText(texts.UserAuthorisationText);
        reporter.Send(LaunchStep.AccountCheck);
        authorization.OnLoggedIn += Authorization_OnLoggedIn;
        authorization.LogIn(isSilent: true);

        void Authorization_OnLoggedIn(UserLogInArgs args)
        {
            authorization.OnLoggedIn -= Authorization_OnLoggedIn;
            GameLogger.Log("GameLauncher: PlayerAuthorizationSystem OnAuthorizationDataSaved");
            reporter.Send(
                LaunchStep.AccountCheckResult, args.IsNewUser ? LaunchStepInfo.NewUser : LaunchStepInfo.Complete);
            complete(true);
        }
    }

    private void PreparePatchNoteForNewUser(Action<bool> complete) =>
        patchNotes.PrepareForNewUser(() => complete(true));

    private void Ask(UIDialogScreenId dialog, Action onAllow, Action? onDeny = null) =>
        uiManager.ShowDialog(dialog, new UIDialogParameters(onAllow, onDeny) { IsAllowOnly = onDeny is null });
}
