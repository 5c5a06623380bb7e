namespace Zeltor.Client;

/// <summary>The sign-in of a platform that has no accounts: every attempt fails at once.</summary>
public sealed class DefaultSocialRegister(PlatformServices platform) : BaseSocialRegister(platform)
{
    public override AuthorizationType AuthorizationType => AuthorizationType.None;

    public override void SignIn(bool isSilentMode) => ReportSignIn(SignInStatus.Failed, isSilentMode);
}
