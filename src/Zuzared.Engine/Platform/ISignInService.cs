namespace Zuzared.Engine.Platform;

/// <summary>The player's account with the platform. Callbacks run on the main thread.</summary>
public interface ISignInService
{
    /// <summary>Whether this device has such accounts at all.</summary>
    bool IsAvailable { get; }

    bool IsSignedIn { get; }

    /// <summary>Empty while signed out.</summary>
    string UserId { get; }

    /// <summary>A silent attempt shows the player nothing and succeeds only if they have agreed before.</summary>
    void SignIn(bool isSilent, Action<bool> onFinished);

    void SignOut();
}

/// <summary>The sign-in service of a device that has none.</summary>
public sealed class UnavailableSignIn : ISignInService
{
    public bool IsAvailable => false;

    public bool IsSignedIn => false;

    public string UserId => "";

    public void SignIn(bool isSilent, Action<bool> onFinished) => onFinished(false);

    public void SignOut()
    {
    }
}
