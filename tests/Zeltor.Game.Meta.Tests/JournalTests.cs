/*
 * Checks the chain of popups that the event journal feeds into the menu: level-ups, opened quests,
 * promotions and falls, each shown in turn and paid once. ReportMatch sends results to the server
 * without playing, while two tests play a real match. Relaunch then starts the game anew so that
 * it reads the journal, and the tests step through the popups and compare balances. Many end with
 * another relaunch, because balances and a free menu after it prove that nothing was repeated or
 * lost.
 */
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Battle;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Meta.Web;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Platform;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Meta;

public sealed class JournalTests : IDisposable
{
    // The first level takes 800 experience and pays 80; the second league begins at 60 and pays 100 and 200.
    private const int StartMateria = 400;

    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    // A build asks for a rating only where it has a store page to rate it on.
    public JournalTests() =>
        _game = GameDriver.LaunchToMenu(_link.Options with { StorePageUrl = "https://store.example/zeltor" });

    /// <summary>
    /// Looked up at each use, so after a relaunch it reads the account of the new run.
    /// </summary>
    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_won_match_is_followed_by_its_level_the_open_quests_its_league_and_a_request_for_a_rating_in_turn()
    {
        // Leaves the climb at 50, just short of the second league at 60, so the match won below
        // brings the promotion.
        ReportMatch(experience: 1, leagueExp: 50);
        GamePrefs.SetCompletedMatchCount(4);
        _game.Eliminate(_game.EnterMatchAgainst([10])[0], killer: _game.LocalPlayer);
        _game.Click("Continue");
        _game.RunUntil(() => _game.SceneName == SceneNames.Menu);
        // Noted after the match has paid and before any popup is collected, so only the 80 of the
        // level and the 100 of the league may be added to it.
        var afterMatch = Account.Materia;
        _game.LeaveOffers();

        foreach (var (headline, button) in new[]
            { ("Level up!", "Collect"), ("Daily quests are open!", "Continue"), ("Promoted!", "Collect") })
        {
            // Each popup gets time to appear before its headline is checked, and its button is
            // what lets the next one come.
            _game.RunFor(1.2f);
            AssertShows(headline);
            _game.Click(button);
        }

        _game.RunFor(0.5f);
        _game.Capture("rate-us");
        _game.Click("Later");
        _game.RunFor(1);
        _game.Capture("menu-after-promotion");
        AssertShows("Start II", "90", NumberFormatter.Format(afterMatch + 80 + 100));
        Relaunch();
        Assert.Equal((afterMatch + 80 + 100, true), (Account.Materia, _game.IsMenuFree));
    }

    [Fact]
    public void The_menu_keeps_the_level_that_a_match_left_until_the_level_up_has_been_shown()
    {
        GamePrefs.SetCompletedMatchCount(4);
        _game.Eliminate(_game.EnterMatchAgainst([10])[0], killer: _game.LocalPlayer);
        _game.Click("Continue");
        _game.RunUntil(() => _game.SceneName == SceneNames.Menu && _game.FindRunning<AccountInfoView>() is not null);
        _game.CaptureAtEveryAspect("menu-level-before-ceremony");
        // The account already holds level 2 while the menu still shows 1. The label has to stay
        // behind until the level-up has been collected, or it would give the news away.
        Assert.Equal((2, "1"), (Account.AccountLevelData.Level, ShownLevel()));

        _game.LeaveOffers();
        _game.RunUntil(() => _game.Shows("Level up!"));
        Assert.Equal("1", ShownLevel());

        _game.Click("Collect");
        _game.CloseMenuPopups();
        _game.RunFor(3);
        _game.CaptureAtEveryAspect("menu-level-after-ceremony");
        Assert.Equal("2", ShownLevel());
    }

    [Fact]
    public void A_promotion_whose_reward_raises_the_level_is_followed_by_the_level_up_and_each_pays_once()
    {
        // The experience stays below the 800 of the first level, and only the 200 that the
        // promotion pays carries it over. The level-up therefore has to come after the promotion.
        ReportMatch(experience: 700, leagueExp: 70);
        Relaunch();
        _game.Press(Key.Escape);
        _game.RunFor(0.45f);
        _game.Capture("league-up-burst");
        Assert.True(IsPlaying(SoundType.SFX.LeagueUp));
        _game.RunFor(0.8f);
        _game.CaptureAtEveryAspect("league-up");
        AssertShows("Promoted!", "Start II", "Promotion reward", "100", "200");

        _game.Click("Collect");
        _game.RunFor(1.3f);
        Assert.True(IsPlaying(SoundType.SFX.LevelUp));
        _game.CaptureAtEveryAspect("level-up");
        AssertShows("Level up!", "80");
        _game.Click("Collect");

        Assert.Equal((StartMateria + 180, 2), (Account.Materia, Account.AccountLevelData.Level));
        // The amount of 580 is 400 at the start, 100 from the league and 80 from the level, so the
        // row also proves the order of payment.
        Assert.Single(_game.Rows("ItemGained", "levelUp", "\"ItemIncomeAmount\":80,\"ItemAmount\":580"));
        // The promotion pays 100 Materia and 200 experience, and each has a row of its own.
        Assert.Equal(2, _game.Rows("ItemGained", "leagueUp").Length);
        Relaunch();
        Assert.Equal((StartMateria + 180, true), (Account.Materia, _game.IsMenuFree));
    }

    [Fact]
    public void A_fall_and_the_way_back_are_announced_but_pay_nothing()
    {
        _game.RestartWith(account => account.SetLeague(10));
        // The account starts at league 10, falls with the first report and climbs back with the
        // second. Both changes wait in the journal until the relaunch.
        ReportMatch(experience: 1, leagueExp: -10);
        ReportMatch(experience: 1, leagueExp: 20);
        Relaunch();
        _game.RunFor(1.2f);
        _game.CaptureAtEveryAspect("league-down");
        AssertShows("You dropped a league", "Silver III");

        _game.Press(Key.Escape);
        _game.RunFor(1.3f);
        _game.Capture("league-up-again");
        AssertShows("Gold I", "Bonus on every match", "+ 90%", "+ 45%");
        _game.Click("Continue");

        Relaunch();
        // The balance is still the starting one, so regaining a league reached before pays no
        // second reward.
        Assert.Equal((StartMateria, true), (Account.Materia, _game.IsMenuFree));
    }

    [Theory]
    [InlineData(MetaRoutes.DeleteEventJournalItem)]
    [InlineData(MetaRoutes.GetEventJournal)]
    public void A_failed_request_repeats_no_popup_and_loses_no_reward(string route)
    {
        // A climb of 150 passes more than one league, which is why Collect is clicked twice and
        // the rewards are 100 and 150.
        ReportMatch(experience: 1, leagueExp: 150);
        Relaunch();
        _game.RunUntil(() => _game.Shows("Promoted!"));
        // Broken only once the first popup is up, so the failure falls in the middle of the chain.
        _link.Break(_game, route);

        _game.Click("Collect");
        _game.Click("Collect");
        Assert.True(_game.IsMenuFree);

        _link.Mend();
        Relaunch();
        _game.CloseMenuPopups();
        // The total must be 400 + 100 + 150 = 650: a lost reward would make it smaller and a
        // repeated one larger.
        Assert.Equal(StartMateria + 100 + 150, Account.Materia);
    }

    [Fact]
    public void A_player_who_is_faster_than_the_server_waits_for_the_reward()
    {
        ReportMatch(experience: 2000, leagueExp: 0);
        var uid = Account.Uid;
        // The daily reward is marked as claimed so that it does not get in ahead of the level-up;
        // this test does not go through the helper that leaves offers.
        _game.Restart(() => _game.Server.Arrange(uid).SetDailyRewardClaimedToday());
        _game.RunUntil(() => _game.FindRunning<LevelUpPopupScreen>() is not null);

        // The button is clicked directly and the game is not run before the next two checks, so
        // they see the moment before the server has answered.
        _game.FindRunning<LevelUpPopupScreen>()!.CloseButton.Click();

        Assert.NotNull(_game.FindRunning<HoldOnScreen>());
        Assert.Null(_game.FindRunning<LevelUpPopupScreen>());
        _game.RunUntil(() => _game.FindRunning<DailyQuestOpenedPopupScreen>() is not null);
        _game.FindRunning<DailyQuestOpenedPopupScreen>()!.CloseButton.Click();
        _game.RunUntil(() => _game.FindRunning<LevelUpPopupScreen>()?.LevelTextLabel.Text == "3");
        // The popup for level 3 is up but not collected, so only the 80 of the first level-up has
        // been paid.
        Assert.Equal((StartMateria + 80, null), (Account.Materia, _game.FindRunning<HoldOnScreen>()));
    }

    [Fact]
    public void Entries_that_cannot_be_shown_do_not_hold_up_the_rest()
    {
        _game.AllowError("Type 'None' doesn't mapped!");
        _game.AllowError("Can't deserialize json '{'");
        // Three entries can show nothing: one has no mapped type, one has broken content, and one
        // holds a change without an event type, a null and an unknown league. The level-up behind
        // them must still appear.
        _link.Forge(MetaRoutes.GetEventJournal, new EventJournalItemDTO[]
        {
            new() { Type = EventJournalItemType.None, Content = "[]" },
            new() { Type = EventJournalItemType.Level, Content = "{" },
            new()
            {
                Type = EventJournalItemType.League,
                Content = """[{"id":1,"leagueId":2},null,{"id":2,"eventType":"LEAGUE_UP","leagueId":99}]""",
            },
            new() { Type = EventJournalItemType.Level, Content = """[{"id":3,"level":7,"materia":5}]""" },
        });

        Relaunch();

        Assert.Equal("7", _game.FindRunning<LevelUpPopupScreen>()?.LevelTextLabel.Text);
        _game.Click("Collect");
        // Three deletes match the three changes that carry an id, 1, 2 and 3; the unmapped type,
        // the broken content and the null yield none.
        Assert.Equal((3, true), (_link.Delivered(MetaRoutes.DeleteEventJournalItem).Length, _game.IsMenuFree));
    }

    private void Relaunch()
    {
        _game.Restart();
        _game.RunThroughLaunch();
        _game.LeaveOffers();
    }

    private string ShownLevel() => _game.FindRunning<AccountInfoView>()!.CurrentLevelTextLabel.Text;

    private void AssertShows(params string[] texts) => Assert.All(texts, text => Assert.Contains(text, _game.Texts));

    private bool IsPlaying(SoundType.SFX sound) => SoundManager.Instance.GetSoundAudio(
        _game.Resolve<AudioSettings>().SoundEffectDictionary[sound].AudioClip) is { IsPlaying: true };

    // A match moves the climb by no more than a place is worth, so a longer way takes more matches.
    private void ReportMatch(int experience, int leagueExp)
    {
        var places = _game.Server.Content.Leagues.ExperienceByPlace;
        var left = leagueExp;
        do
        {
            // Cuts the way into steps a place can give. If the best place gave 30, a climb of 70
            // would go as 30, 30 and 10. Falls work the same way against the lowest value, and a
            // climb of 0 still sends one report because the test of the loop comes last.
            var step = Math.Clamp(left, places.Min(), places.Max());
            // The full experience goes out with the first report only; each later one carries 1,
            // so a long climb adds little to the level.
            ReportOne(experience, step);
            (experience, left) = (1, left - step);
        }
        while (left != 0);
    }

    private void ReportOne(int experience, int leagueExp)
    {
        // A new match id for each report keeps several reports from passing as one match.
        var report = new UserGameData(
            "session", Account.Uid, $"{Guid.NewGuid()}", null, null, true, GameEventType.DefaultSinglePlayer, null);
        report.SetPlace(8);
        report.SetExperience(experience);
        report.SetLeagueExp(leagueExp);
        var requests = _game.Resolve<IWebRequestBuilder>();
        Assert.True(_game.Await<DataResponse<EndMatchDTO>>(done => requests.UploadUserData(report, done)).IsSuccess);
    }
}
