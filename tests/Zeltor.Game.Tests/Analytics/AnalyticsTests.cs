/*
 * Runs a real game up to its menu and checks the analytics it sends by reading back the rows
 * collected by the driver. xUnit builds a new instance of the class for each test, so counters and
 * rows start afresh, and Dispose ends that test's game. Most tests report through
 * IAnalyticsSystem, while a few go straight to the row sender, the ad level counter, the match
 * host's reporter or the pair converter. What reached an outside service is read from a log file
 * in the data folder, through SentTo.
 */
using Zeltor.Analytics;
using Zeltor.Analytics.ClickHouse;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Meta;
using Zeltor.Match.Battle;
using Zeltor.Testing;
using Zuzared;
using Zuzared.Engine.Injection;

namespace Zeltor.Game.Tests.Analytics;

public sealed class AnalyticsTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.LaunchToMenu();

    private IAnalyticsSystem Analytics => _game.Resolve<IAnalyticsSystem>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Three rounds of click and end, with the results Leave, Success, Leave, are numbered 1, 2 and
    /// 1. Leaving keeps the count going, so the second round is attempt 2, and the success then
    /// lets the third begin at 1 again.
    /// </summary>
    [Fact]
    public void Attempts_count_up_until_a_match_is_played_to_its_end()
    {
        var statistics = _game.Resolve<IAnalyticStatistics>();
        AnalyticsEventState[] results =
            [AnalyticsEventState.Leave, AnalyticsEventState.Success, AnalyticsEventState.Leave];
        foreach (var result in results)
        {
            Analytics.LogToBattleClickEvent("not_in_the_collection", BattleType.Offline);
            Analytics.LogBattleEndEvent(BattleEndReport.From(statistics, result, now: 3f));
        }

        // A raw string ends without a line break, so the two halves join into one unbroken piece
        // of JSON. It must match a row character for character, including the order of its keys.
        const string FirstAttempt = """
            {"SelectedCell":"not_in_the_collection","BattleNum":0,"InitState":"MainMenu","BattleAttemptNum":1,
            """ + """
            "BattleConnectionState":"Offline","BattleType":"normal","EventName":"common","EventID":""}
            """;
        // The two rows are the clicks of the first and the third round.
        Assert.Equal(2, _game.Rows("To Battle Click", FirstAttempt).Length);
        Assert.Single(_game.Rows("Battle End", "\"TimeInMatch\":3.0", "\"Result\":\"Success\",\"BattleAttemptNum\":2"));
    }

    /// <summary>
    /// The two counted errors show up in the first start as 2. The second start reports 0, so the
    /// count has been cleared by the time its report is made, and the last check reads it back as
    /// 0.
    /// </summary>
    [Fact]
    public void Failed_event_sends_are_counted_into_the_next_battle_start_only()
    {
        var statistics = _game.Resolve<IAnalyticStatistics>();
        statistics.IncrementRaiseEventErrorCount();
        statistics.IncrementRaiseEventErrorCount();

        Analytics.LogBattleStartEvent(BattleStartReport.From(statistics, AnalyticsEventState.Success, now: 1f));
        Analytics.LogBattleStartEvent(BattleStartReport.From(statistics, AnalyticsEventState.Success, now: 2f));

        Assert.Single(_game.Rows("Battle Start", "\"RaiseEventErrorCount\":2"));
        Assert.Single(_game.Rows("Battle Start", "\"RaiseEventErrorCount\":0"));
        Assert.Equal(0, statistics.RaiseEventErrorCount);
    }

    /// <summary>
    /// Numbers become text with a decimal point, so 12.5f gives "12.5", and a null value gives an
    /// empty text instead of dropping its pair. A null dictionary gives no pairs at all.
    /// </summary>
    [Fact]
    public void The_milestone_service_takes_an_events_pairs_as_texts_in_their_order()
    {
        var pairs = FirebaseAnalyticsEventLogger.GetParametersFromDict(
            new EventParameters { ["Mass"] = 12.5f, ["Cell"] = "skin_jerk", ["None"] = null });

        Assert.Equal([new("Mass", "12.5"), new("Cell", "skin_jerk"), new("None", "")], pairs);
        Assert.Empty(FirebaseAnalyticsEventLogger.GetParametersFromDict(null));
    }

    [Fact]
    public void A_click_to_battle_without_an_avatar_names_none()
    {
        Analytics.LogToBattleClickEvent(null, BattleType.Offline);

        Assert.Single(_game.Rows("To Battle Click", "\"SelectedCell\":\"\""));
    }

    [Fact]
    public void An_item_that_cannot_be_reported_does_not_stop_the_rest()
    {
        // The driver fails a run when an error is logged, so the one that the Offer item causes
        // has to be allowed before the items are reported.
        _game.AllowError("receiptItemType 'Offer'");
        MetaItemDTO[] items =
        [
            new() { MetaItemType = MetaItemType.Offer, ItemId = "offer" },
            new() { MetaItemType = MetaItemType.Shard, ItemId = "unknown_gold", Count = 2 },
        ];

        Analytics.LogItemGainedEvent("t", AnalyticsItemGainedSourceType.Free, items, ItemPayment.Free, true, 7);
        // A gain of zero must add no row. The check below proves this together with the skipped
        // offer, because the shard's row has to be the only one of its name.
        Analytics.LogItemGainedMateriaEvent("t", AnalyticsItemGainedSourceType.Free, materia: 0, materiaTotalAmount: 9);

        Assert.Contains(
            "\"ItemType\":\"skin_shard\",\"ItemName\":\"unknown_gold\",\"ItemIncomeAmount\":2,\"ItemAmount\":7",
            Assert.Single(_game.Rows("ItemGained")));
    }

    /// <summary>
    /// Two matches are entered with a leave between them, so that anything of the first still
    /// listening for rows would send the streamed one a second time. A single row shows that only
    /// one sender handled it.
    /// </summary>
    [Fact]
    public void A_row_streamed_to_the_host_is_not_posted_again_by_an_earlier_match()
    {
        _game.EnterMatch();
        _game.LeaveMatch();
        _game.EnterMatch();

        _game.Resolve<CHGameServerStreamSender>().StreamData(new CHMetaData
        {
            Service = _game.Resolve<CHDataBuilder>().GetServiceData("Streamed", []),
            User = _game.Resolve<CHDataBuilder>().GetPlayerData(),
        });

        Assert.Single(_game.Rows("Streamed"));
    }

    [Fact]
    public void Each_outside_service_gets_only_what_its_channel_lets_through()
    {
        Analytics.LogAchievedLevelEvent(2);
        // One upgrade makes two rows, CellUpdate and ItemGained. The price of 149.9 stays whole in
        // the first and reads 149.0 in the second.
        Analytics.LogCellUpdateEvent(new CellUpdateReport(
            "skin_jerk",
            CellUpdateType.Upgrade,
            AnalyticsItemGainedSourceType.HardPurchase,
            CellUpdateSource.Purchase,
            new ItemPayment(AnalyticsItemGainedCurrencyType.Hard, 149.9f),
            NewLevel: 2,
            default,
            NewStamina: 1f,
            NewAttack: 1f));

        Assert.Single(_game.Rows("CellUpdate", "\"Cost\":149.9"));
        Assert.Single(_game.Rows("ItemGained", "\"PurchasePrice\":149.0"));
        // The names sent here carry details of the event: CellUpdate_skin_jerk_2 is made of the
        // event, the cell and its new level.
        Assert.Equal(["CellUpdate_skin_jerk_2", "ItemGained_hardPurchase_cellLevelUp"], SentTo("firebase"));
        // Pop-up screens are left out, since the menu may show some by itself. Except also drops
        // repeats, so this compares the kinds of event and not how often they were sent.
        Assert.Equal(["Level Achieved"], SentTo("engine").Except(["PopUpScreen"]));
        Assert.Empty(SentTo("facebook"));
    }

    /// <summary>
    /// Integer division gives the rows expected after each match: 0, 0, 1, 1, 1, 2, 2 for matches 1
    /// to 7. The two frames give the increaser time to send its row before the count is read.
    /// </summary>
    [Fact]
    public void Every_third_finished_match_raises_the_ad_level()
    {
        for (var match = 1; match <= 7; match++)
        {
            _game.Resolve<IAdLevelIncreaser>().IncrementGameEndedCount();
            _game.RunFrames(2);
            Assert.Equal(match / 3, _game.Rows("Level Achieved").Length);
        }

        Assert.Single(_game.Rows("\"Ads level\":2"));
    }

    [Fact]
    public void A_match_host_reports_its_start_and_stop_if_it_has_an_address()
    {
        _game.LoadMatch();
        // The container builds the reporter here with its dependencies, and the test calls it by
        // hand in the order start, then stop.
        var reporter = _game.Resolve<Container>().Create<AnalyticsMatchSystemServer>();

        reporter.SendStartMatch();
        _game.RunFrames(2);
        reporter.SendStopMatch();
        _game.RunFrames(2);

        var path = Path.Combine(_game.DataFolder, "server-states.jsonl");
        // Whether the machine running the test has an address is not known beforehand, so the file
        // must exist exactly when one is found. Without one, the contents are not checked.
        Assert.Equal(IpUtility.CanGetIp(out var ip), File.Exists(path));
        if (File.Exists(path))
        {
            var seats = _game.Resolve<BRMatchLauncher>().MaxPlayersCount;
            Assert.Collection(
                File.ReadLines(path),
                line => Assert.Contains($"matchStart\",\"ip\":\"{ip}\",\"env\":\"wtf\",\"maxUsers\":\"{seats}", line),
                line => Assert.Contains($"matchStop\",\"ip\":\"{ip}\"", line));
        }
    }

    /// <summary>
    /// The first check keeps the second from passing for nothing: the ids are shown to be in use in
    /// the rows before the log is searched for either of them.
    /// </summary>
    [Fact]
    public void The_ids_of_account_and_run_reach_the_rows_but_never_the_log()
    {
        string[] ids = [_game.Resolve<AccountDataHolder>().Uid, _game.Resolve<SavedPlayerData>().SessionUid];

        Assert.NotEmpty(_game.Rows(ids));
        Assert.DoesNotContain(_game.Log, entry => ids.Any(entry.Text.Contains));
    }

    /// <summary>
    /// Splitting a line at its quotes puts the first quoted text at index 1 and the second at index
    /// 3, so a line starting {"name":"X" gives X. A service that was sent nothing may have no file,
    /// which counts as an empty list.
    /// </summary>
    private IEnumerable<string> SentTo(string service)
    {
        var path = Path.Combine(_game.DataFolder, $"analytics-{service}.log");
        return File.Exists(path) ? File.ReadAllLines(path).Select(line => line.Split('"')[3]) : [];
    }
}
