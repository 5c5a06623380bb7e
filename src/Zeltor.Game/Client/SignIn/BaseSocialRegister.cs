/*
 * Holds what the platform sign-ins share: the service, its user and the events. A subclass
 * supplies SignIn and ends each attempt with ReportSignIn.
 */
namespace Zeltor.Client;

/// <summary>The events and the user that every platform's sign-in has.</summary>
public abstract class BaseSocialRegister(PlatformServices platform) : ISocialRegister
{
    public event Action<SignInStatus>? OnSignInSuccess;

    public event Action<SignInStatus>? OnSilentSignInSuccess;

    public event Action? OnSignOut;

    public abstract AuthorizationType AuthorizationType { get; }

    public string UserId => Service.UserId;

    protected ISignInService Service => platform.SignIn;

    public bool IsUserAuthenticated() => Service.IsSignedIn;

    public abstract void SignIn(bool isSilentMode);

    public virtual void SignOut() => OnSignOut?.Invoke();

    /// <summary>
    /// The mode alone picks the event, so a failed attempt also arrives through it and listeners
    /// must check the status.
    /// </summary>
    protected void ReportSignIn(SignInStatus status, bool isSilentMode) =>
        (isSilentMode ? OnSilentSignInSuccess : OnSignInSuccess)?.Invoke(status);
}
