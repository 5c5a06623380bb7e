/*
 * Drives the whole game, from launched menu through a match to its result screen and home again,
 * and checks what that screen shows against the result data, the account and the requests that
 * reached the server. Nearly every test follows one path: enter a match, eliminate players until
 * the local one has a place, wait for the screen with `RunToScreen`, let its animation run, then
 * read labels or press buttons. `Win`, `LoseEarly`, `RunToScreen` and `GoHome` are the shared
 * steps of that path. The link is shared with the driver through its options, so a test can cut
 * off one route in mid-game and later count what was delivered. `GoHome` comes before checks on
 * the account, because the account is loaded again on the way to the menu.
 */
using System.Text.Json.Nodes;
using Zeltor.Analytics;
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Battle;
using Zeltor.Game.Tests.Meta;
using Zeltor.GameEvents;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.View;
using Zeltor.Monetization;
using Zeltor.Testing;
using Zuzared.Engine.Platform;
using Zuzared.Engine.Scenes;
using Zuzared.Engine.UI;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Match.Screens;

public sealed class PostMatchTests : IDisposable
{
    /// <summary>
    /// Seconds to run for the screen's animation to be over. Checks that something is absent wait
    /// this long too, since an earlier look could pass only because the part had not appeared yet.
    /// </summary>
    private const float WholeAnimation = 5.5f;
    private const string Retry = "dialog.button.retry";

    private readonly UnreliableLink _link = new();
    /// <summary>
    /// Not readonly: tests that need other launch options dispose this game and put a new one in
    /// its place, which `Dispose` then closes.
    /// </summary>
    private GameDriver _game;

    public PostMatchTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    /// <summary>
    /// Resolved anew at each use, so it follows whichever game `_game` now holds.
    /// </summary>
    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private PostMatchScreen Screen => _game.FindRunning<PostMatchScreen>()!;

    /// <summary>
    /// Read straight from the labels, so while the numbers roll this is a passing value; compare it
    /// with `PayOf` only once the animation has settled.
    /// </summary>
    private (string Exp, string Materia) ShownPay =>
        (Screen.ExpView.AmountLabel.Text, Screen.MateriaView.AmountLabel.Text);

    /// <summary>
    /// Thirteen rivals and the player make 14. One rival goes first, so the player leaves as 13th
    /// of 14, which is the place checked at the end.
    /// </summary>
    [Fact]
    public void A_loss_tells_its_cause_and_then_rolls_its_numbers_before_it_offers_the_ad()
    {
        // League experience has to be there to be lost: with none, the loss would show as 0 and
        // the negative number checked below could not appear.
        _game.RestartWith(account => account.SetLeague(1, experienceInside: 40));
        var rivals = _game.EnterMatchAgainst([.. Enumerable.Repeat(10f, 13)]);
        _game.Eliminate(rivals[0], killer: _game.LocalPlayer);
        _game.Resolve<IScoreRewardSystemServer>()
            .SendScoreReward(_game.LocalPlayer.UserData.Id, ScoreRewardType.Seeker);
        _game.Eliminate(_game.LocalPlayer, killer: rivals[1]);
        var result = RunToScreen();
        // Early in the animation the header is already up while the home button does not take
        // touches yet.
        _game.RunFor(0.8f);
        _game.Capture("result-loss-header");
        Assert.True(_game.Shows("GAME OVER") && _game.Shows($"You were eaten by {result.KillerName}"));
        Assert.False(_game.Engine.UI.TakesTouch(Screen.HomeButton.Node));

        // Sets keep each distinct text once. Numbers that jumped would leave about two entries,
        // the first and the last, so more than three prove a roll. The wait ends when the ad
        // button takes touches, which also shows that the numbers finish before the ad is offered.
        var (materia, ranks) = (new HashSet<string>(), new HashSet<string>());
        _game.RunUntil(() =>
        {
            materia.Add(ShownPay.Materia);
            ranks.Add(Screen.PlaceView.RankLabel.Text);
            return _game.Engine.UI.TakesTouch(Screen.RewardedAdButton.Node);
        });

        Assert.Equal(PayOf(result, times: 1), ShownPay);
        Assert.Equal(
            $"{result.DynamicExpHistory[ScoreRewardType.Seeker]}",
            Screen.ScoreRewardLabels[ScoreRewardType.Seeker].Text);
        Assert.True(materia.Count > 3 && ranks.Count > 3, "The numbers jumped.");
        // A small negative value such as -0.4 can print as "-0" when it is rounded to a whole
        // number, and the roll from 0 down to a loss passes through such values.
        Assert.DoesNotContain("-0", ranks);
        // The sign is checked along with the text, so the label is known to have shown a real loss
        // with the number's own minus.
        Assert.Equal((true, $"{result.LeagueExp}"), (result.LeagueExp < 0, Screen.PlaceView.RankLabel.Text));
        Assert.True(_game.Shows("13") && _game.Shows("/14") && _game.Shows("No chest this time"));
        _game.RunFor(0.5f);
        _game.CaptureAtEveryAspect("result-loss");
    }

    [Fact]
    public void Each_award_says_what_earned_it_until_the_next_press_over_an_arena_that_does_not_show_through()
    {
        _game.RestartWith(account => account.SetLeague(1, experienceInside: 40));
        var rivals = _game.EnterMatchAgainst([.. Enumerable.Repeat(12f, 13)]);
        for (var i = 0; i < rivals.Length; i++)
        {
            // Spreads the rivals in rows of five, 9 apart across and 8 apart down: index 0 lands
            // at (-18, -8) and index 12 at (0, 8).
            rivals[i].Place(new Vector2((i % 5 * 9) - 18, (i / 5 * 8) - 8));
        }

        _game.RunFrames();
        // The names are fully visible before the player is out, so the zero alpha checked later is
        // a change made by the result and not the state they began in.
        Assert.All(Names(), name => Assert.Equal(1, name.BodyUICanvasGroup.Alpha));
        _game.Eliminate(_game.LocalPlayer, killer: rivals[0]);
        RunToScreen();
        // The rank label leaving "0" marks the start of the league roll, so the capture a moment
        // later falls in the middle of it.
        _game.RunUntil(() => Screen.PlaceView.RankLabel.Text != "0");
        _game.RunFor(0.3f);
        _game.CaptureAtEveryAspect("result-league-chevrons");
        _game.RunFor(WholeAnimation);
        Assert.All(Names(), name => Assert.Equal(0, name.BodyUICanvasGroup.Alpha));

        string[] hints = ["result.feat.hungry", "result.feat.hunter", "result.feat.exterminator", "result.feat.seeker"];
        string[] awards = ["score_reward_hungry", "score_reward_hunter", "score_reward_exterminator", "score_reward_seeker"];
        // Exactly one hint may be in sight after each press. For the second award the expected row
        // is false, true, false, false, so opening one hint must also close the one before it.
        for (var i = 0; i < awards.Length; i++)
        {
            _game.Click(awards[i]);
            _game.RunFor(0.3f);
            Assert.Equal(
                [.. hints.Select((hint, j) => i == j)],
                hints.Select(hint => _game.Shows(LocalizationDataBase.Text(hint))));
        }

        // The loop left the last award's hint open. The first press here moves to the second
        // award, and pressing that same award again must close its hint.
        _game.Click(awards[1]);
        _game.RunFor(0.3f);
        _game.CaptureAtEveryAspect("result-award");
        _game.Click(awards[1]);
        _game.RunFor(0.3f);
        Assert.DoesNotContain(hints, hint => _game.Shows(LocalizationDataBase.Text(hint)));

        // A press somewhere else on the screen must close an open hint as well.
        _game.Click(awards[0]);
        _game.ClickAt(Vector2.One);
        _game.RunFor(0.3f);
        Assert.DoesNotContain(hints, hint => _game.Shows(LocalizationDataBase.Text(hint)));
    }

    /// <summary>
    /// The server report carries the raw cost of the place, while the result and the account stop
    /// at zero, so a player without league experience never sees or gets a negative amount.
    /// </summary>
    [Fact]
    public void A_fresh_player_who_loses_loses_no_league_experience_that_it_never_had()
    {
        Assert.Equal(0, Account.LeagueExp);
        var rivals = _game.EnterMatchAgainst([.. Enumerable.Repeat(10f, 13)]);
        _game.Eliminate(_game.LocalPlayer, killer: rivals[0]);
        var result = RunToScreen();
        _game.RunUntil(() => _game.Engine.UI.TakesTouch(Screen.RewardedAdButton.Node));

        // Guards the test itself: if the place had cost nothing, a shown 0 would prove nothing
        // about the limit.
        Assert.True(Assert.Single(_link.Reports()).LeagueExp < 0, "The place cost nothing to begin with.");
        Assert.Equal((0, "0"), (result.LeagueExp, Screen.PlaceView.RankLabel.Text));
        _game.RunFor(0.5f);
        // A 16:9, a 4:3 and an ultra-wide size, with a few frames after each resize for the layout
        // to settle before looking for labels that overflow.
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            _game.Resize(width, height);
            _game.RunFrames(4);
            _game.Capture($"result-loss-at-no-league-experience-{width}x{height}");
            Assert.DoesNotContain(_game.Engine.UI.VisibleLabels(), label => label.Overflows);
        }

        GoHome();
        Assert.Equal(0, Account.LeagueExp);
    }

    /// <summary>
    /// The first win is there to start the streak and to show that a single win does not mention
    /// one. The second is the match whose bonuses are checked.
    /// </summary>
    [Fact]
    public void A_second_win_in_a_row_shows_its_chest_and_streak()
    {
        Win();
        _game.RunFor(0.5f);
        _game.Capture("result-win-header");
        _game.RunFor(WholeAnimation);
        Assert.False(_game.Shows("wins in a row"));
        GoHome();

        var result = Win();
        _game.RunFor(WholeAnimation);

        string[] expected =
            ["VICTORY!", $"+{result.LeagueExp}", $"+ {result.LeagueWinStreakBonus}", $"+ {result.SoftStreakBonus}%"];
        Assert.All(expected, text => Assert.Contains(text, _game.Texts));
        Assert.True(Screen.ChestView.ReceivedContainer.IsActive);
        _game.CaptureAtEveryAspect("result-win");
        _game.Click("Double rewards");
        _game.RunFor(0.35f);
        _game.Capture("result-win-doubled");
    }

    /// <summary>
    /// Three rivals and the player make four. One rival goes first, so the player is third of four,
    /// which counts as the top three. No killer is given, so the cause told is the zone.
    /// </summary>
    [Fact]
    public void An_event_shows_glory_in_place_of_the_league()
    {
        // `First` throws when no event is active, so the test depends on the server content having
        // one.
        var mode = _game.Resolve<GameEventsSystem>().GetAllGameEventData()
            .First(gameEvent => gameEvent.GameEventStatus == GameEventStatus.Active).GameEventType;
        var rivals = _game.EnterMatchAgainst([10, 10, 10], mode);
        _game.Eliminate(rivals[0]);
        _game.Eliminate(_game.LocalPlayer);
        var result = RunToScreen();
        _game.RunFor(WholeAnimation);

        Assert.Equal((3, 4), (result.Place, result.TotalPlayersInGame));
        Assert.True(_game.Shows("TOP THREE!") && _game.Shows("The zone got you") && !_game.Shows("League points"));
        Assert.Equal((true, $"{result.GloryPoints}"), (result.GloryPoints > 0, Screen.PlaceView.GloryPointsLabel.Text));
        _game.CaptureAtEveryAspect("result-event");
        GoHome();
    }

    /// <summary>
    /// The place is told, not chosen: nothing around it wears the raised face of a button or the chevrons of a
    /// picker, in an ordinary match as in an event's; and what adorns it keeps clear of the widest place.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_place_bears_no_mark_of_a_button(bool isEvent)
    {
        // Events and ordinary matches differ only in the mode, so one test body covers both ways
        // of drawing the place.
        var mode = isEvent
            ? _game.Resolve<GameEventsSystem>().GetAllGameEventData()
                .First(gameEvent => gameEvent.GameEventStatus == GameEventStatus.Active).GameEventType
            : GameEventType.DefaultSinglePlayer;
        _game.EnterMatchAgainst([.. Enumerable.Repeat(10f, 13)], mode);
        _game.Eliminate(_game.LocalPlayer);
        RunToScreen();
        _game.RunFor(WholeAnimation);
        _game.CaptureAtEveryAspect($"result-place-{(isEvent ? "event" : "match")}");

        var view = Screen.PlaceView;
        var card = view.PlaceBack.Node;
        // With nobody out before the player, the place is 14 of 14: two digits on both labels, the
        // widest case for the spacing check below.
        Assert.Equal(("14", "/14"), (view.PlaceLabel.Text, view.TotalPlayersLabel.Text));
        // A lip height above zero is what gives a panel its raised, button-like face. Parts that
        // are not running are left out, since they are not on the screen.
        var raised = card.FindAllInChildren<Panel>().Where(panel => panel.IsRunning && panel.Style.LipHeight > 0);
        var chevrons = card.FindAllInChildren<Image>()
            .Where(image => image.IsRunning && (image.Sprite == Icons.ArrowLeft || image.Sprite == Icons.ArrowRight));
        // Mapped to node names so that a failure prints which parts offend.
        Assert.Empty(raised.Concat<Component>(chevrons).Select(part => part.Node.ToString()));

        var ui = _game.Engine.UI;
        // Only the running labels and panels are measured, in screen space. The card itself is
        // left out of the flourishes because it encloses the words and would overlap them every
        // time.
        var words = card.FindAllInChildren<Label>().FindAll(label => label.IsRunning).ConvertAll(
            label => ui.ScreenRect(label.Node));
        var flourishes = card.FindAllInChildren<Panel>().FindAll(panel => panel.IsRunning && panel.Node != card)
            .ConvertAll(panel => ui.ScreenRect(panel.Node));
        // Without any flourish the overlap check below would pass while checking nothing.
        Assert.NotEmpty(flourishes);
        Assert.DoesNotContain(flourishes, flourish => words.Exists(flourish.Overlaps));
        GoHome();
    }

    /// <summary>
    /// The reward request fails once, is sent again through the retry dialog, and is followed by
    /// another press on the ad button. Through all of this the pay must end at twice the match, not
    /// once and not three times.
    /// </summary>
    [Fact]
    public void The_ad_pays_the_match_exactly_once_more_even_if_its_reward_has_to_be_sent_again()
    {
        _game.RestartWith(account => account.SetLeague(1, experienceInside: 40));
        // Taken after the restart that arranges the account, and before the match, so the final
        // sums measure just this match and its ad.
        var (materia, exp) = (Account.Materia, Account.AccountLevelData.TotalExp);
        var result = LoseEarly();
        // Cut off only after the match has been reported, so what fails is the ad's reward and not
        // the result itself.
        _link.Break(_game, MetaRoutes.PostPostMatchRewardedAdShown);
        _game.Click("Double rewards");
        _game.RunUntil(() => _game.Shows(Retry));
        _link.Mend();
        _game.Click(Retry);
        _game.RunFor(1);
        Assert.Equal(PayOf(result, times: 2), ShownPay);

        // Presses the place of the ad button by its coordinates, whatever the button now says. The
        // single delivery checked below shows that this press pays nothing more.
        _game.ClickAt(_game.Engine.UI.ScreenRect(Screen.RewardedAdButton.Node).Center);
        GoHome();

        var report = Assert.Single(_link.Reports());
        Assert.Single(_link.Delivered(MetaRoutes.PostPostMatchRewardedAdShown));
        Assert.Equal(3, _game.Rows(WireText.Of(AnalyticsItemGainedSourceType.BattleReward)).Length);
        Assert.Equal(2, _game.Rows(WireText.Of(AnalyticsItemGainedSourceType.AdReward)).Length);
        // Each balance grows by two times the report. With a report of 30 Materia the account
        // gains 60, while the match count rises by 1, as the ad is not another match.
        Assert.Equal(
            (materia + (2 * report.Materia), exp + (2 * report.Experience), 1),
            (Account.Materia, Account.AccountLevelData.TotalExp, Account.MatchCount));
    }

    [Fact]
    public void Without_an_ad_to_show_the_screen_says_so_and_stays_usable()
    {
        // The game from the constructor has to be closed before another takes its field, or
        // nothing would dispose it.
        _game.Dispose();
        _game = GameDriver.LaunchToMenu(new DriverOptions { Ads = new ScriptedAds(outcome: null) });
        var result = LoseEarly();

        _game.Click("Double rewards");
        _game.RunFor(1);

        Assert.True(_game.Shows("no_ads_available"));
        Assert.Equal(PayOf(result, times: 1), ShownPay);
        _game.Capture("result-no-ad");
        GoHome();
    }

    /// <summary>
    /// The allowance is set to one ad. The first match uses it up, so the second match must hide
    /// the offer, and the server must refuse a payment that is sent all the same.
    /// </summary>
    [Fact]
    public void Past_the_days_allowance_the_ad_is_not_offered_and_its_payment_is_refused()
    {
        _game.Dispose();
        _game = GameDriver.LaunchToMenu(_link.Options with { EditServerContent = AllowOneAdADay });
        LoseEarly();
        _game.Click("Double rewards");
        _game.RunFor(1);
        GoHome();

        var result = LoseEarly();
        _game.RunFor(WholeAnimation);
        var ads = _game.Resolve<PostMatchAdsSystem>();
        _game.AllowError("too.early");
        // Sent through the system and not through the screen, because the screen no longer offers
        // a button that would send it. This tests the server's rule apart from the hidden button.
        var payment = _game.Await<DataResponse<AccountBalanceDTO>>(ads.SendRewardAdWasShown);

        Assert.False(ads.ShouldShowRewardedAd);
        Assert.Equal(ResponseErrorCode.TooEarly, payment.Exception?.ErrorCode);
        Assert.True(!_game.Shows("Double rewards") && _game.Shows("Continue"));
        Assert.Equal(PayOf(result, times: 1), ShownPay);
        _game.CaptureAtEveryAspect("result-ads-used-up");
        GoHome();

        // Changes a single value in the server's match content and writes the rest back as it was
        // parsed.
        static void AllowOneAdADay(string folder)
        {
            var path = Path.Combine(folder, "matches.json");
            var data = JsonNode.Parse(File.ReadAllText(path))!;
            data["postMatchAdsPerDay"] = 1;
            File.WriteAllText(path, data.ToJsonString());
        }
    }

    /// <summary>
    /// No button is pressed here, so a doubled pay can come only from the bonus opened on the
    /// account.
    /// </summary>
    [Fact]
    public void The_purchase_bonus_doubles_the_pay_by_itself_and_replaces_the_ad()
    {
        _game.RestartWith(account => account.OpenPurchaseBonus());
        var result = LoseEarly();
        _game.RunFor(WholeAnimation);

        Assert.Equal(PayOf(result, times: 2), ShownPay);
        Assert.True(_game.Shows("Rewards doubled") && !_game.Shows("Double rewards"));

        // It reads as a label: above the row of buttons, and nothing there to press.
        var (tag, home) = (_game.Engine.UI.Find("Rewards doubled")!, _game.Engine.UI.Find("Continue")!);
        // Screen Y grows upwards, so the tag is above the button when its lowest edge is higher
        // than the button's top edge.
        Assert.True(_game.Engine.UI.ScreenRect(tag).Min.Y > _game.Engine.UI.ScreenRect(home).Max.Y);
        // The hit may be nothing at all or a node with no button among its parents; either one
        // passes.
        Assert.Null(_game.Engine.UI.HitTest(_game.CenterOf(tag))?.FindInParents<Zuzared.Engine.UI.Button>());
        _game.CaptureAtEveryAspect("result-bonus");
    }

    /// <summary>
    /// Played twice in a row so that the second result starts from an account which the first has
    /// already changed. What the screen showed is compared with what the account really received.
    /// </summary>
    [Fact]
    public void Inside_the_purchase_bonus_each_result_in_a_row_shows_the_bonus_with_the_pay_that_the_account_gets()
    {
        _game.RestartWith(account => account.OpenPurchaseBonus());
        foreach (var match in (int[])[1, 2])
        {
            // Kept anew for each match, since the differences below must not include the match
            // before.
            var (materia, level) = (Account.Materia, Account.AccountLevelData);
            var result = LoseEarly();
            var frames = WatchThePay();
            GoHome();

            // A new level pays Materia of its own on the way home, which the result does not count.
            var promotions = _game.Server.Content.Accounts.Levels
                .Skip(level.Level).Take(Account.AccountLevelData.Level - level.Level).Sum(rise => rise.Materia);
            // What the match itself paid: the change in Materia less the level rewards. Going from
            // level 1 to 3 skips one entry of the level list and sums the next two.
            var received = (
                NumberFormatter.Format(Account.AccountLevelData.TotalExp - level.TotalExp),
                NumberFormatter.Format(Account.Materia - materia - promotions));
            // The match number stands on both sides only so that a failure tells which of the two
            // matches it was.
            Assert.Equal((match, PayOf(result, times: 2)), (match, received));
            Assert.Equal((match, received), (match, frames[^1].Pay));
            // Holds from the first frame in which the pay is seen: the bonus tag and both "×2"
            // marks may not come in late.
            Assert.All(frames, frame => Assert.Equal((match, true, 2), (match, frame.Bonus, frame.Doubled)));

            // The pay has rolled up before the screen moves on to the chest.
            Assert.All(frames.Where(frame => frame.IsPrizeShown), frame => Assert.Equal(received, frame.Pay));
        }
    }

    /// <summary>The menu loads the account again, and with the server out of reach keeps it as it was.</summary>
    [Fact]
    public void Giving_up_on_the_refresh_leaves_the_account_as_it_was()
    {
        // Taken before the match, so the test also shows that the lost match changes none of these
        // values while the refresh is denied.
        var before = (Account.AccountLevelData, Account.Materia, Account.CurrentLeagueData);
        LoseEarly();
        // Broken only after the result screen is up, so that the refresh on the way to the menu is
        // what fails.
        _link.Break(_game, MetaRoutes.GetAccountLevelInfo);

        _game.Click("Continue");
        _game.Click("Deny");
        _game.RunUntil(() => _game.SceneName == SceneNames.Menu);

        Assert.Equal(before, (Account.AccountLevelData, Account.Materia, Account.CurrentLeagueData));
    }

    [Fact]
    public void A_failed_refresh_repeats_only_the_request_that_failed()
    {
        var materia = Account.Materia;
        var result = LoseEarly();
        // Counted after the match, which leaves out the loads made at launch and on the way in.
        var accountLoads = _link.Delivered(MetaRoutes.GetAccountLevelInfo).Length;
        _link.Break(_game, MetaRoutes.GetAvatars);

        _game.Click("Continue");
        _game.Click(Retry);
        _link.Mend();
        _game.RunUntil(() => _game.SceneName == SceneNames.Menu);

        // Once for the result, which the retry did not repeat, and once more on the way to the menu.
        Assert.Equal(accountLoads + 2, _link.Delivered(MetaRoutes.GetAccountLevelInfo).Length);
        // The pay is added once, although part of the refresh ran twice.
        Assert.Equal(materia + result.Materia, Account.Materia);
    }

    /// <summary>
    /// Two rivals and the player make three, and the player is out first: third of three. Being
    /// last outweighs being among the first three, unlike third of four in the event test.
    /// </summary>
    [Fact]
    public void The_last_of_a_small_match_is_told_it_lost_and_not_that_it_made_the_top_three()
    {
        _game.EnterMatchAgainst([10, 10]);
        _game.Eliminate(_game.LocalPlayer);
        var result = RunToScreen();
        _game.RunFor(0.8f);

        _game.Capture("result-last-of-three");
        Assert.Equal((3, 3), (result.Place, result.TotalPlayersInGame));
        Assert.True(_game.Shows("GAME OVER") && !_game.Shows("TOP THREE!"));
        var settings = _game.Resolve<PostMatchViewSettings>();
        Assert.All(Screen.FullScreenGlows, glow => Assert.Equal(settings.LoseFullScreenGlowColor, glow.Color));
    }

    /// <summary>
    /// The mass is rounded up, so 10.2 reads as 11 while 5 stays 5. With no bodies lost the pieces
    /// are left out instead of being told as 0.
    /// </summary>
    [Theory]
    [InlineData(2, 10.2f, "2 pieces, 11 mass")]
    [InlineData(0, 5, "5 mass")]
    public void A_recap_line_names_what_was_lost(int bodies, float mass, string expected)
    {
        var log = new BoxLog("Pip", BoxLogType.SlowTrap, mass, bodies);

        var line = _game.Resolve<BlackBoxClientSettings>().GetBoxClientInfo(log);

        Assert.Equal(("[Pip]", expected, true), (line.SenderName, line.Description, line.Icon is not null));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Multiplies before formatting, so any shortening of the number applies to the doubled total
    /// and not to its half.
    /// </summary>
    private static (string Exp, string Materia) PayOf(GameOverData result, int times) =>
        (NumberFormatter.Format(times * result.GetTotalExp()), NumberFormatter.Format(times * result.Materia));

    /// <summary>What the screen shows on each frame in which its pay is in sight, to the end of its animation.</summary>
    private List<(bool Bonus, int Doubled, (string Exp, string Materia) Pay, bool IsPrizeShown)> WatchThePay()
    {
        var frames = new List<(bool Bonus, int Doubled, (string Exp, string Materia) Pay, bool IsPrizeShown)>();
        var end = _game.Engine.Clock.UnscaledTime + WholeAnimation;
        // The wait's condition doubles as the sampler: it records a row whenever the pay is in
        // sight and ends the wait once the clock reaches the end.
        _game.RunUntil(() =>
        {
            if (_game.Shows("Experience") && _game.Shows("Materia"))
            {
                frames.Add((_game.Shows("Rewards doubled"), _game.Engine.UI.FindAll("×2").Count, ShownPay,
                    _game.Shows("No chest this time")));
            }

            return _game.Engine.Clock.UnscaledTime >= end;
        });
        // Callers filter on this flag, and a filter that matched no frame would let their check
        // pass unseen.
        Assert.Contains(frames, frame => frame.IsPrizeShown);
        return frames;
    }

    /// <summary>
    /// Searches the current scene at each call, so the list holds the names running at that moment.
    /// </summary>
    private BodyUI[] Names() =>
        [.. _game.Engine.Scenes.Current.Root.FindAllInChildren<BodyUI>().Where(name => name.IsRunning)];

    /// <summary>
    /// With a single rival, eaten by the player, the match is over and won.
    /// </summary>
    private GameOverData Win()
    {
        _game.Eliminate(_game.EnterMatchAgainst([10])[0], killer: _game.LocalPlayer);
        return RunToScreen();
    }

    /// <summary>
    /// Eleven rivals and the player make twelve. The player is out first, last of twelve, with no
    /// killer given.
    /// </summary>
    private GameOverData LoseEarly()
    {
        _game.EnterMatchAgainst([.. Enumerable.Repeat(10f, 11)]);
        _game.Eliminate(_game.LocalPlayer);
        return RunToScreen();
    }

    /// <summary>
    /// The result data is read only after the screen is up; by then it must exist, as the null
    /// check is waived.
    /// </summary>
    private GameOverData RunToScreen()
    {
        _game.RunUntil(_game.Shows<PostMatchScreen>);
        return _game.Resolve<GameOverDataContainer>().GetGameOverData()!;
    }

    /// <summary>
    /// Enter stands for the continue button, and the wait for the menu covers the account refresh
    /// in between.
    /// </summary>
    private void GoHome()
    {
        _game.Press(Key.Enter);
        _game.RunToMenu();
    }
}
