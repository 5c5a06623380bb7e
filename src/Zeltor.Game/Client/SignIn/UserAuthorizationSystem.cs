/*
 * Passes log-in and log-out to the platform's register and gives each of its sign-in answers a new
 * SignInRun. LogIn only starts the process; the outcome arrives later through OnLoggedIn, when the
 * run reports.
 */
namespace Zeltor.Client;

/// <summary>Asks the platform who the player is, and starts a <see cref="SignInRun"/> from its answer.</summary>
public sealed class UserAuthorizationSystem : IUserAuthorizationSystem
{
    private readonly ISocialRegister _register;
    private readonly UIManager _uiManager;
    private readonly Factory<SignInRun> _runs;

    public UserAuthorizationSystem(ISocialRegister register, UIManager uiManager, Factory<SignInRun> runs)
    {
        _register = register;
        _uiManager = uiManager;
        _runs = runs;
        // Despite their names, both events carry a status that the run still has to check for
        // success.
        register.OnSilentSignInSuccess += Register_OnSilentSignInSuccess;
        register.OnSignInSuccess += Register_OnSignInSuccess;
        register.OnSignOut += () => OnLoggedOut?.Invoke();
    }

    public event Action<UserLogInArgs>? OnLoggedIn;

    public event Action? OnLoggedOut;

    /// <summary>
    /// Asks the platform, so it can be true before OnLoggedIn has been raised.
    /// </summary>
    public bool IsLoggedIn => _register.IsUserAuthenticated();

    public void LogIn(bool isSilent)
    {
        if (!isSilent)
        {
            _uiManager.ShowHoldOnView();
        }

        _register.SignIn(isSilent);
    }

    public void LogOut() => _register.SignOut();

    private void Register_OnSilentSignInSuccess(SignInStatus status) => CreateRun(status).StartSilently();

    private void Register_OnSignInSuccess(SignInStatus status)
    {
        // Takes away the screen that LogIn showed, before the run shows it again for its own
        // requests.
        _uiManager.HideHoldOnView();
        CreateRun(status).StartInteractively();
    }

    /// <summary>
    /// The lambda reads OnLoggedIn when the run reports, so handlers added after the run was
    /// created are called too.
    /// </summary>
    private SignInRun CreateRun(SignInStatus status) =>
        _runs.Create(status, (Action<UserLogInArgs>)(args => OnLoggedIn?.Invoke(args)));
}
