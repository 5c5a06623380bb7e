namespace Zeltor.Client;

/// <summary>How a sign-in ended.</summary>
/// <param name="IsNewUser">A fresh guest account has replaced whatever the device knew.</param>
/// <param name="NeedReload">The device has moved to another account, so the game has to launch again.</param>
/// <param name="SignInStatus">What the platform's own sign-in reported.</param>
public sealed record UserLogInArgs(bool IsNewUser, bool NeedReload, SignInStatus SignInStatus);

/// <summary>Gives the device an account, and links it to the player's platform account.</summary>
public interface IUserAuthorizationSystem
{
    /// <summary>Raised once at the end of a sign-in.</summary>
    event Action<UserLogInArgs>? OnLoggedIn;

    event Action? OnLoggedOut;

    /// <summary>Whether the player is signed in to the platform; a guest is not.</summary>
    bool IsLoggedIn { get; }

    /// <summary>The launch signs in silently; the player's own request is shown as busy and may prompt.</summary>
    void LogIn(bool isSilent);

    void LogOut();
}
