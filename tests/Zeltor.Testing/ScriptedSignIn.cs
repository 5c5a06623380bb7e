using Zuzared.Engine.Platform;

namespace Zeltor.Testing;

/// <summary>A platform sign-in that succeeds as whichever user the test names.</summary>
public sealed class ScriptedSignIn : ISignInService
{
    /// <summary>Who the next attempt signs in as; with nobody, the player cancels it.</summary>
    public string? NextUser { get; set; }

    public bool IsAvailable => true;

    public bool IsSignedIn => UserId.Length > 0;

    public string UserId { get; private set; } = "";

    public void SignIn(bool isSilent, Action<SignInStatus> onFinished)
    {
        UserId = NextUser ?? "";
        onFinished(IsSignedIn ? SignInStatus.Success : SignInStatus.Canceled);
    }

    public void SignOut() => (UserId, NextUser) = ("", null);
}
