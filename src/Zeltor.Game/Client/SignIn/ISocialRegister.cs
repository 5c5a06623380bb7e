namespace Zeltor.Client;

/// <summary>The platform's sign-in. Its two sign-in events report every outcome; the status says which.</summary>
public interface ISocialRegister
{
    event Action<SignInStatus>? OnSignInSuccess;

    event Action<SignInStatus>? OnSilentSignInSuccess;

    event Action? OnSignOut;

    AuthorizationType AuthorizationType { get; }

    /// <summary>The platform's id of the signed-in user.</summary>
    string UserId { get; }

    bool IsUserAuthenticated();

    void SignIn(bool isSilentMode);

    void SignOut();
}
