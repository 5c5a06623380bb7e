namespace Zuzared.Engine.Platform;

/// <summary>How an attempt to sign in ended.</summary>
public enum SignInStatus
{
    Success = 0,
    UiSignInRequired = 1,
    DeveloperError = 2,
    NetworkError = 3,
    InternalError = 4,
    Canceled = 5,
    AlreadyInProgress = 6,
    Failed = 7,
    NotAuthenticated = 8,
}

/// <summary>The player's account with the platform. Callbacks run on the main thread.</summary>
public interface ISignInService
{
    /// <summary>Whether this device has such accounts at all.</summary>
    bool IsAvailable { get; }

    bool IsSignedIn { get; }

    /// <summary>Empty while signed out.</summary>
    string UserId { get; }

    /// <summary>A silent attempt shows the player nothing and succeeds only if they have agreed before.</summary>
    void SignIn(bool isSilent, Action<SignInStatus> onFinished);

    void SignOut();
}

/// <summary>The sign-in service of a device that has none.</summary>
public sealed class UnavailableSignIn : ISignInService
{
    public bool IsAvailable => false;

    public bool IsSignedIn => false;

    public string UserId => "";

    public void SignIn(bool isSilent, Action<SignInStatus> onFinished) => onFinished(SignInStatus.Failed);

    public void SignOut()
    {
    }
}
