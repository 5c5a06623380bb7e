/*
 * Signs in through the platform's service and reports each outcome through the base class, after
 * logging it.
 */
namespace Zeltor.Client;

/// <summary>The sign-in of a platform that has accounts.</summary>
public sealed class GooglePlaySocialRegister(PlatformServices platform) : BaseSocialRegister(platform)
{
    public override AuthorizationType AuthorizationType => AuthorizationType.Google;

    public override void SignIn(bool isSilentMode)
    {
        if (IsUserAuthenticated())
        {
            // A user already signed in is reported as a success without asking the service again.
            CompleteCallback(SignInStatus.Success, isSilentMode);
        }
        else
        {
            Service.SignIn(isSilentMode, status => CompleteCallback(status, isSilentMode));
        }
    }

    public override void SignOut()
    {
        if (IsUserAuthenticated())
        {
            Service.SignOut();
        }

        // Raises OnSignOut after the service call, and also when nobody was signed in, so
        // listeners hear of each request.
        base.SignOut();
    }

    private void CompleteCallback(SignInStatus status, bool isSilentMode)
    {
        GameLogger.Log(
            $"GooglePlaySocialRegister, CompleteCallback: signInStatus <{status}>, isSilentMode <{isSilentMode}>");
        ReportSignIn(status, isSilentMode);
    }
}
