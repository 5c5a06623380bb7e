/*
 * Checks how the game picks an account from the device's stored id and the platform user, at
 * launch and from the menu. The constructor creates the first guest account and keeps its uid,
 * against which later uids are compared. Tests switch the platform user with Restart, Relaunch or
 * LogInAs; the first stops before the launch has run, so that a route can be broken or a dialog
 * answered on the way. LogInAs signs in within the running game and stores the outcome in a shared
 * field.
 */
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Meta;
using Zeltor.Testing;
using Zuzared.Engine.Platform;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Client.SignIn;

public sealed class SignInTests : IDisposable
{
    private readonly ScriptedSignIn _platform = new();
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;
    private readonly string _firstUid;
    /// <summary>
    /// Filled only by the handler that LogInAs adds, so it stays null when the sign-in happens at
    /// launch.
    /// </summary>
    private UserLogInArgs? _result;

    public SignInTests()
    {
        _game = GameDriver.LaunchToMenu(_link.Options with { SignIn = _platform });
        _firstUid = Account.Uid;
    }

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_linked_account_is_found_again_on_an_empty_device()
    {
        Relaunch("ann");
        Assert.True(Account.IsGoogleGamesLinked);

        // The device forgets its account, which leaves the platform user as the only way back to
        // it.
        Account.ResetAccountData();
        Relaunch("ann");

        Assert.Equal(_firstUid, Account.Uid);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("ann")]
    public void An_account_that_the_server_has_lost_is_replaced(string? user)
    {
        // The lost uid makes the server answer with this error, which the test has to allow
        // beforehand.
        _game.AllowError("user.not.found");
        GamePrefs.SetString(PrefsConstants.SocialIdKey, "lost");

        Relaunch(user);

        // The new uid must be neither the lost one nor empty, nor that of the account the device
        // had before.
        Assert.DoesNotContain(Account.Uid, new[] { "lost", "", _firstUid });
        Assert.Equal(user is not null, Account.IsGoogleGamesLinked);
        Assert.True(GamePrefs.IsSkinWasSelected, "The avatar chosen after the wipe would be lost at the next start.");
    }

    [Theory]
    [InlineData(MetaRoutes.GetAccountByExternalSocial, "No connection")]
    [InlineData(MetaRoutes.GetAccountLevelInfo, "Something went wrong")]
    public void A_retried_check_at_launch_still_ends_with_the_account_loaded(string route, string header)
    {
        // The launch is held back here so that the route is broken before the check uses it.
        Restart("ann");
        _link.Break(_game, route);
        _game.RunUntil(() => _game.Shows("Try again"));
        // Escape must not dismiss the dialog, and no button may lead past it: without the account
        // there is nothing to go on with.
        _game.Press(Key.Escape);
        _game.RunFor(0.5f);
        Assert.True(_game.Shows(header));
        Assert.False(_game.Shows("Deny") || _game.Shows("close"));
        _link.Mend();

        _game.Click("Try again");
        _game.RunToMenu();

        Assert.Equal((_firstUid, 1), (Account.Uid, Account.AccountLevelData.Level));
    }

    [Theory]
    [InlineData(true, "Switch")]
    [InlineData(true, "Keep this one")]
    [InlineData(false, "Switch")]
    [InlineData(false, "Keep this one")]
    public void When_two_accounts_meet_the_player_chooses(bool isAtLaunch, string choice)
    {
        // Builds the conflict: the first account is linked to the user, then the device is emptied
        // and launched as a guest, which gives it a second account.
        Relaunch("ann");
        var linkedName = Account.Name;
        Account.ResetAccountData();
        Relaunch(user: null);
        var guestUid = Account.Uid;

        (isAtLaunch ? Restart : (Action<string>)LogInAs)("ann");
        _game.RunUntil(() => _game.Texts.Any(text => text.Contains($"#{linkedName}(1)")));
        _game.Click(choice);
        _game.RunUntil(() => _game.SceneName == SceneNames.Menu);

        var isSwitched = choice == "Switch";
        // Switching brings back the first uid and keeps the platform session; keeping the guest
        // account ends the session.
        Assert.Equal((isSwitched ? _firstUid : guestUid, isSwitched), (Account.Uid, _platform.IsSignedIn));
        // At launch no handler listens and null is expected. In the menu, only the switch to the
        // other account asks for a reload.
        Assert.Equal(isAtLaunch ? null : isSwitched, _result?.NeedReload);
    }

    [Fact]
    public void A_second_platform_user_gets_a_fresh_account_even_if_the_first_attempt_fails()
    {
        Relaunch("ann");
        GamePrefs.SetCompletedMatchCount(5);
        LogInAs("bob");
        // Broken after the sign-in has begun but before the choice, so the creation of the new
        // account is what fails.
        _link.Break(_game, MetaRoutes.GenerateGuestUserData);
        _game.Click("Start new");
        _game.RunUntil(() => _game.Shows("Try again"));
        _link.Mend();

        _game.Click("Try again");
        _game.RunUntil(() => _result is not null);

        Assert.Equal(new UserLogInArgs(IsNewUser: true, NeedReload: true, SignInStatus.Success), _result);
        Assert.NotEqual(_firstUid, Account.Uid);
        // The 5 matches counted for the first account must not pass to the fresh one.
        Assert.Equal(0, GamePrefs.CompletedMatchCount);

        var freshUid = Account.Uid;
        // The reload that the result asked for is done by hand, to show that the fresh account and
        // its link survive it.
        _game.Resolve<SceneLoader>().LoadSceneAsync(SceneNames.Launch, isStartOnLoad: true);
        _game.RunUntil(() => _game.SceneName == SceneNames.Launch);
        _game.RunToMenu();
        Assert.Equal((freshUid, true), (Account.Uid, Account.IsGoogleGamesLinked));
    }

    [Fact]
    public void The_client_frees_its_own_link_by_naming_its_account()
    {
        Relaunch("ann");
        var requests = _game.Resolve<IWebRequestBuilderClient>();

        var freed = _game.Await<DataResponse<bool>>(
            done => requests.UnlinkGpgToAccount("ann", AuthorizationType.Google, done));
        var found = _game.Await<DataResponse<CheckExistingOfAccountWithGpgDTO>>(
            done => requests.CheckExistingOfAccountWithSocial("ann", AuthorizationType.Google, done));

        // The call succeeds, reports the link as removed, and a following lookup finds no account
        // for that user.
        Assert.Equal((true, true, false), (freed.IsSuccess, freed.Data, found.Data.IsUserExist));
    }

    [Fact]
    public void Purchases_stay_with_the_account_that_paid_for_them()
    {
        Relaunch("ann");
        var guest = Account.Uid;
        Relaunch(null);
        var requests = _game.Resolve<IWebRequestBuilderClient>();

        var merged = _game.Await<DataResponse<bool>>(done => requests.MergePurchases(guest, Account.Uid, done));

        // The request itself succeeds, but its answer is false: nothing was moved between the
        // accounts.
        Assert.Equal((true, false), (merged.IsSuccess, merged.Data));
    }

    private void Restart(string? user) => _game.Restart(() => BecomeUser(user));

    private void Relaunch(string? user)
    {
        Restart(user);
        _game.RunToMenu();
    }

    private void LogInAs(string user)
    {
        BecomeUser(user);
        var authorization = _game.Resolve<IUserAuthorizationSystem>();
        authorization.OnLoggedIn += args => _result = args;
        authorization.LogIn(isSilent: false);
    }

    /// <summary>
    /// Signing out first ends the former user's session. With null nobody signs in at the next
    /// start, and the player is a guest.
    /// </summary>
    private void BecomeUser(string? user)
    {
        _platform.SignOut();
        _platform.NextUser = user;
    }
}
