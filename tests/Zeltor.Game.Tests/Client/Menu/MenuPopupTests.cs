/*
 * Drives a launched game through the popups that greet a player in the menu and checks which come,
 * in which order and how often. Each test gets its own game, with a scripted platform sign-in and
 * a link whose routes can be broken. A popup gets its chance on a return to the menu
 * (ComeBackToMenu) or on a new start (Relaunch), so the tests change time, version or stored
 * counts first and then take one of those two steps. IsMenuFree afterwards stands for nothing
 * having popped up.
 */
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Social;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zeltor.UI;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Client.Menu;

public sealed class MenuPopupTests : IDisposable
{
    private const string StorePage = "https://store.example/zeltor";

    private readonly ScriptedSignIn _platform = new();
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public MenuPopupTests()
    {
        // The game is run only through the launch here, so each test meets the first popup itself.
        _game = GameDriver.Launch(_link.Options with { SignIn = _platform, StorePageUrl = StorePage });
        _game.RunThroughLaunch();
    }

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private bool AsksForRating => _game.Resolve<UIManager>().IsDialogOpen(UIDialogScreenId.RateUs);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_is_asked_for_a_name_once_and_told_of_nothing_else()
    {
        _game.RunFor(0.5f);
        _game.Capture("nickname-prompt");
        _game.Click("NameInput");
        _game.Type("Nemo");
        _game.Click("Allow");
        _game.RunUntil(() => _game.IsMenuFree);
        Assert.Equal("Nemo", Account.Name);

        ComeBackToMenu();
        Assert.True(_game.IsMenuFree);
        Relaunch();
        Assert.True(_game.IsMenuFree);
    }

    [Fact]
    public void Each_update_shows_its_note_once_even_if_the_server_hears_of_it_late()
    {
        _game.Version = "1.1.0";
        // With this route broken, the server can't learn that the note was shown, so whatever
        // keeps the note from returning must not hang on that report alone.
        _link.Break(_game, MetaRoutes.ContentShowed);
        Relaunch();
        _game.RunFor(5);
        _game.CaptureAtEveryAspect("patch-note");
        Assert.True(_game.Shows("1.1.0"));
        Assert.Equal(2, _game.Log.Count(entry => entry.Text.Contains("' fail\nStatus 'Error'")));

        _link.Mend();
        _game.Click("close");
        ComeBackToMenu();
        Assert.True(_game.IsMenuFree);
        // Time passes on the mended link before the restart, which gives the late report a chance
        // to arrive.
        _game.RunFor(3);
        Relaunch();
        Assert.True(_game.IsMenuFree);

        _game.Version = "1.2.0";
        Relaunch();
        _game.Click("Continue");
        Assert.True(_game.IsMenuFree);
    }

    /// <summary>
    /// Each row adds hours and matches, then visits the menu. The sixth match, at place 5, brings
    /// the question. After the first Deny 47 hours are too few and 49 enough; after the second 71
    /// are too few and 73 enough; after the third even 1000 hours bring nothing until one more
    /// match is played. Once Allow is clicked, nothing follows.
    /// </summary>
    [Fact]
    public void A_rating_is_asked_for_after_a_good_match_ever_more_rarely_and_never_once_it_was_given()
    {
        (double HoursLater, int Matches, int Place, string? Answer)[] visits =
        [
            (0, 4, 1, null),
            (0, 1, 6, null),
            (0, 1, 5, "Deny"),
            (47, 1, 1, null),
            (2, 0, 1, "Deny"),
            (71, 1, 1, null),
            (2, 0, 1, "Deny"),
            (1000, 0, 1, null),
            (0, 1, 2, "Allow"),
            (1000, 9, 1, null),
        ];
        _game.CloseMenuPopups();
        foreach (var visit in visits)
        {
            _game.Time.Advance(TimeSpan.FromHours(visit.HoursLater));
            GamePrefs.SetCompletedMatchCount(GamePrefs.CompletedMatchCount + visit.Matches);
            GamePrefs.SetPlaceInLastMatch(visit.Place);
            ComeBackToMenu();
            // The row stands on both sides of the comparison so that a failure names the visit it
            // came from.
            Assert.Equal((visit, visit.Answer is not null), (visit, AsksForRating));
            if (visit.Answer is { } answer)
            {
                _game.Click(answer);
            }
        }

        Assert.Equal(StorePage, Assert.Single(((RecordingBrowser)_game.Engine.Platform.Browser).Opened).AbsoluteUri);
    }

    /// <summary>
    /// With reminder days 1, 3 and 7, a start five days in has passed two of them but reminds once.
    /// Two more days reach the last one, and 30 further days find none left.
    /// </summary>
    [Fact]
    public void The_sign_in_reminder_comes_once_for_the_latest_day_that_is_due()
    {
        foreach (var (daysLater, isDue) in new[] { (0, false), (5, true), (0, false), (2, true), (30, false) })
        {
            _game.Time.Advance(TimeSpan.FromDays(daysLater));
            Relaunch();
            // A new system is built after each start, so what it knows of earlier reminders can't
            // come from its own fields.
            var reminder = new LogInReminderSystem(
                _game.Resolve<UIManager>(),
                _game.Resolve<ITutorialManager>(),
                Account,
                new LogInReminderSystemSettings { DayNumberWhenShowPopup = [1, 3, 7] });
            var endings = new List<LogInReminderArgs>();
            reminder.Prepare(_ => reminder.ShowPopupIfNeeded(endings.Add));
            // An ending is reported at once when no popup is needed; an empty list therefore means
            // that the popup is still open.
            Assert.Equal(isDue, endings.Count == 0);
            if (isDue)
            {
                _game.Click("Stay a guest");
            }

            Assert.False(Assert.Single(endings).IsReloaded);
        }
    }

    [Fact]
    public void Signing_in_to_another_account_from_the_reminder_ends_the_chain_and_launches_again()
    {
        var linkedUid = Account.Uid;
        _game.CloseMenuPopups();
        Remind();
        _game.RunFor(0.5f);
        _game.Capture("sign-in-reminder");
        _platform.NextUser = "ann";
        _game.Click("Sign in");
        _game.RunUntil(() => Account.IsGoogleGamesLinked);
        Remind();
        Assert.True(_game.IsMenuFree);

        _platform.SignOut();
        GamePrefs.DeleteAll();
        Relaunch();
        _game.CloseMenuPopups();
        // These values prepare a rating request as a possible next popup, so its absence below
        // shows that the chain has ended.
        GamePrefs.SetCompletedMatchCount(5);
        GamePrefs.SetPlaceInLastMatch(1);
        Remind();
        _platform.NextUser = "ann";
        _game.Click("Sign in");
        _game.Click("Allow");
        _game.RunUntil(() => _game.SceneName == SceneNames.Launch);

        Assert.False(AsksForRating);
        _game.RunToMenu();
        Assert.Equal(linkedUid, Account.Uid);
    }

    private void Remind()
    {
        _game.Resolve<ILogInReminderSystem>().MarkWantShowPopup();
        ComeBackToMenu();
    }

    private void ComeBackToMenu()
    {
        _game.Click("league");
        _game.Click("back");
    }

    private void Relaunch()
    {
        _game.Restart();
        _game.RunThroughLaunch();
    }
}
