/*
 * Plays matches from the menu to the result and checks what reached the meta server and what the
 * account gained. GameDriver runs the game, while the link given to it in its options keeps the
 * delivered reports and can break and mend a route. Many tests enter a match against rivals of
 * given masses, eliminate the player and run to the result. AssertPaid has to come last in a test,
 * because it restarts the game before it compares the account with the materia noted in the
 * constructor.
 */
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Meta;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Match.SinglePlayer;
using Zeltor.Match.View;
using Zeltor.Net;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Match.Battle;

public sealed class ResultJourneyTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;
    private readonly int _materiaBefore;

    public ResultJourneyTests()
    {
        _game = GameDriver.LaunchToMenu(_link.Options);
        // Noted before any match, so that AssertPaid can measure the gain of the whole test.
        _materiaBefore = Account.Materia;
    }

    /// <summary>
    /// Resolved at each use, because AssertPaid restarts the game and a holder kept from before
    /// could belong to the earlier run.
    /// </summary>
    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    [Fact]
    public void A_player_who_presses_play_and_sits_still_among_the_bots_is_placed_and_paid()
    {
        _game.Click("Play");
        _game.RunUntil(_game.Shows<MatchScreen>);
        Assert.Equal(16, _game.Resolve<PlayersContainer>().Count);

        var result = _game.RunToResult(withinSeconds: 300);
        _game.CloseResult();

        Assert.Equal((result.Place, 16), (Assert.Single(_link.Reports()).Place, result.TotalPlayersInGame));
        AssertPaid(result.Materia, matches: 1);
    }

    [Fact]
    public void A_loss_is_reported_once_with_the_players_deeds_and_paid_by_its_place()
    {
        // Three rivals and the player make four. One rival falls first, so the player falls as
        // third, which is the place expected below.
        var rivals = _game.EnterMatchAgainst([10, 80, 20]);
        var player = _game.LocalPlayer;
        player.Place(Vector2.Zero, mass: 30);
        _game.Eliminate(rivals[0], killer: player);
        // This is the one split that the report must count.
        _game.Press(Key.Space);
        _game.RunFor(0.5f);

        _game.Eliminate(player, killer: rivals[1]);
        var result = _game.RunToResult();

        var report = Assert.Single(_link.Reports());
        Assert.Equal((3, 1, 1), (report.Place, report.InitialSplitCount, report.KilledPlayersCount));
        Assert.InRange(report.TotalMassCollected, 50, 200);
        Assert.Equal((3, 4, 500), (result.Place, result.TotalPlayersInGame, result.StaticExp));
        Assert.Equal((true, rivals[1].UserData.Name), (result.IsDeadByPlayer, result.KillerName));
        Assert.Equal((int)rivals[1].PlayerData.Mass, result.KillerMass, tolerance: 1f);
        Assert.Single(_game.Rows("Battle End", "eatenLose"));
        AssertPaid(result.Materia, matches: 1);
    }

    [Fact]
    public void The_last_player_wins_even_if_it_dies_in_the_wait_and_the_host_stops_ten_seconds_later()
    {
        foreach (var streak in (int[])[1, 2])
        {
            _game.Eliminate(_game.EnterMatchAgainst([10])[0], killer: _game.LocalPlayer);
            _game.RunFor(1);
            _game.Eliminate(_game.LocalPlayer);
            // The player has won and then died, but this round's report is not out yet: only those
            // of earlier rounds are there, 0 in the first and 1 in the second.
            Assert.Equal(streak - 1, _link.Reports().Length);

            var result = _game.RunToResult(withinSeconds: 1.5f);
            Assert.Equal((true, streak), (result.IsWinner, result.WinStreakCount));
            Assert.NotEqual(LootBoxType.None, result.LootBoxType);

            var referee = _game.Resolve<BRManager>();
            // Nine seconds after the result the host must still be waiting, and within another 1.5
            // it must have stopped. The two checks hold the wait to about ten seconds from both
            // sides.
            _game.RunFor(9);
            Assert.Equal(BRManager.MatchState.PrepareToStop, referee.CurrentMatchState);
            _game.RunUntil(() => referee.CurrentMatchState == BRManager.MatchState.Stopped, withinSeconds: 1.5f);
            _game.CloseResult();
        }

        var reports = _link.Reports();
        Assert.True(reports[1].LeagueExp > reports[0].LeagueExp, "The streak added nothing.");
        Assert.Equal((2, 1), (GamePrefs.CompletedMatchCount, AccountPrefs.GetPlaceInLastMatch()));
        AssertPaid(reports.Sum(report => report.Materia), matches: 2);
    }

    [Theory]
    [InlineData(MetaRoutes.PostUserData, false)]
    [InlineData(MetaRoutes.GetShouldShowPostMatchRewardedAd, false)]
    [InlineData(MetaRoutes.PostUserData, true)]
    public void With_the_server_away_the_player_retries_until_it_is_back_and_is_paid_once(
        string route, bool isBackAfterTheHostStopped)
    {
        _game.EnterMatchAgainst([10]);
        // Broken only after the match is entered, so that the failure hits the requests made at
        // its end.
        _link.Break(_game, route);
        _game.Eliminate(_game.LocalPlayer);

        // The first retry meets the route still broken, so the dialog has to open again before the
        // link is mended.
        _game.Click("dialog.button.retry");
        _game.RunUntil(() => _game.Resolve<UIManager>().IsDialogOpen(UIDialogScreenId.NoInternetConnection));
        if (isBackAfterTheHostStopped)
        {
            // Here the host stops while the server is still away, and a later retry must bring the
            // result all the same.
            var referee = _game.Resolve<BRManager>();
            _game.RunUntil(() => referee.CurrentMatchState == BRManager.MatchState.Stopped, withinSeconds: 15);
        }

        _link.Mend();
        _game.Click("dialog.button.retry");
        var result = _game.RunToResult();

        Assert.Single(_link.Reports());
        AssertPaid(result.Materia, matches: 1);
    }

    /// <summary>
    /// With four chests held, second place finds no room. With none held, second place gets an
    /// improved chest and eighth place gets nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "No room for a chest")]
    [InlineData(0, 1, "Improved chest")]
    [InlineData(0, 7, "No chest this time")]
    public void A_result_after_the_server_is_back_reads_the_chest_that_the_server_answered(
        int chestsHeld, int rivalsLeft, string line)
    {
        _game.RestartWith(account =>
        {
            for (var i = 0; i < chestsHeld; i++)
            {
                account.HoldChest(LootBoxType.Common);
            }
        });

        // Step: the server is away as the player is placed: second of two, or eighth of eight.
        _game.EnterMatchAgainst([.. Enumerable.Repeat(10f, rivalsLeft)]);
        _link.Break(_game, MetaRoutes.PostUserData);
        _game.Eliminate(_game.LocalPlayer);
        _game.RunUntil(() => _game.Shows("dialog.button.retry"));

        // Step: it is back, and the result shows what it answered.
        _link.Mend();
        _game.Click("dialog.button.retry");
        _game.RunToResult();
        _game.RunUntil(() => _game.Shows(line), withinSeconds: 5);
        Assert.Single(_link.Reports());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_failed_report_declining_gives_it_up_and_leaving_posts_it_once_more(bool isDeclined)
    {
        _game.EnterMatchAgainst([10]);
        _link.Break(_game, MetaRoutes.PostUserData);
        _game.Eliminate(_game.LocalPlayer);
        _game.RunUntil(() => _game.Shows("dialog.button.retry"));
        // Mended before the player chooses, so that only the choice decides whether a report
        // arrives.
        _link.Mend();

        if (isDeclined)
        {
            _game.Press(Key.Escape);
            _game.RunUntil(() => _game.SceneName == SceneNames.Menu);
        }
        else
        {
            _game.LeaveMatch();
        }

        // Declining leaves no report at all; leaving delivers exactly one, with materia above
        // zero.
        Assert.Equal(isDeclined ? [] : [true], _link.Reports().Select(report => report.Materia > 0));
        Assert.False(_game.Resolve<UIManager>().IsDialogOpen(UIDialogScreenId.NoInternetConnection));
    }

    [Fact]
    public void The_purchase_bonus_is_claimed_before_the_result_shows()
    {
        _game.RestartWith(account => account.OpenPurchaseBonus());
        _game.EnterMatchAgainst([10]);
        // Only the bonus route is broken, so the result arrives but the match does not count as
        // completed until the claim gets through.
        _link.Break(_game, MetaRoutes.PostPostMatchPurchaseRewardedBonus);
        _game.Eliminate(_game.LocalPlayer);
        var result = _game.RunToResult();
        _game.RunUntil(() => _game.Resolve<UIManager>().IsDialogOpen(UIDialogScreenId.MetaServerError));
        Assert.Equal(0, GamePrefs.CompletedMatchCount);

        _link.Mend();
        _game.Click("dialog.button.retry");
        _game.RunUntil(() => GamePrefs.CompletedMatchCount == 1);

        Assert.True(_game.Resolve<PostMatchPurchaseRewardHelper>().ShouldShowPurchaseReward);
        // The result names the plain materia, while the account gains it twice: once for the match
        // and once as the bonus.
        AssertPaid(2 * result.Materia, matches: 1);
    }

    [Fact]
    public void Leaving_earns_nothing_unless_the_player_has_already_been_placed()
    {
        var readyCounts = new List<int>();
        BRCallbacksClient.OnBRServerUpdatePlayersReady += readyCounts.Add;
        _game.LoadMatch();
        _game.RunUntil(() => readyCounts.Contains(16) && _game.Resolve<IBRCountdownTimerSystem>().IsCountdownStarted);
        // The counts must rise by one to 16 without a gap or a repeat. If the first heard is 14,
        // Range(14, 3) expects 14, 15 and 16.
        Assert.Equal(Enumerable.Range(readyCounts[0], 17 - readyCounts[0]), readyCounts);
        _game.LeaveMatch();
        Assert.Empty(_link.Reports());

        _game.EnterMatchAgainst([10, 10]);
        _game.LeaveMatch();

        _game.EnterMatchAgainst([10, 10]);
        _game.Eliminate(_game.LocalPlayer);
        _game.LeaveMatch();
        _game.RunFor(35);

        Assert.Equal(SceneNames.Menu, _game.SceneName);
        // Three visits give two reports. Leaving during the countdown sends none, leaving alive
        // sends third place without experience, and leaving after elimination sends third place
        // with it.
        Assert.Equal([(3, false), (3, true)], _link.Reports().Select(report => (report.Place, report.Experience > 0)));
        Assert.Equal(2, _game.Rows("BattleProgress").Length);
    }

    [Fact]
    public void A_server_posts_its_snapshots_at_the_end_and_ignores_an_answer_that_comes_after_it()
    {
        _game.EnterMatchAgainst([10]);
        var snapshots = _game.Engine.Scenes.Container!.Create<AnalyticsStageMatchSystemServer>();
        snapshots.Start();
        // At sixty ticks to a second this is 31 seconds, enough for the snapshots at 15 and 30 but
        // not for another at 45. Only the snapshot system is ticked, so both see the same two
        // bodies.
        for (var frame = 0; frame < 31 * 60; frame++)
        {
            snapshots.Tick();
        }

        _game.Eliminate(_game.LocalPlayer);
        // The match ends right after the elimination, before the game runs on, so the answer to
        // the report comes too late and must leave the game-over data unset.
        _game.Resolve<IGameStatistics>().EndBRMatch();
        snapshots.Finish();
        _game.RunFor(1);

        var posted = Assert.Single(_link.Delivered(MetaRoutes.StageMatchAnalytics));
        Assert.Equal(
            [(15, 1, 2), (30, 1, 2)],
            WireJson.Read<AnalyticsStageMatchData[]>(posted, null)!
                .Select(stage => (stage.CurrentTimeMatch, stage.RealPlayersCount, stage.TotalBodyCount)));
        Assert.Single(_link.Reports());
        Assert.False(_game.Resolve<GameOverDataContainer>().IsDataSet);
    }

    public void Dispose() => _game.Dispose();

    private void AssertPaid(int materia, int matches)
    {
        // After a restart the account is loaded anew, so the check does not rest on what the
        // finished run held in memory.
        _game.Restart();
        _game.RunToMenu();
        // With zero the comparison below could pass although nothing was paid.
        Assert.True(materia > 0, "The match was worth nothing.");
        var content = _game.Server.Content;
        // Promotions pay materia as well, so the match alone would not explain the balance. At
        // account level 2 the first two level rewards are added, and the league rewards are summed
        // the same way.
        var promotions = content.Accounts.Levels.Take(Account.AccountLevelData.Level).Sum(level => level.Materia)
            + content.Leagues.Leagues.Take(Account.MaxLeagueData!.Id).Sum(league => league.Materia);
        Assert.Equal((_materiaBefore + materia + promotions, matches), (Account.Materia, Account.MatchCount));
    }
}
