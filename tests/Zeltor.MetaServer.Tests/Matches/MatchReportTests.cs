/*
 * Checks what a posted match report does to an account: payment once per match, refusal of
 * impossible values, and the effects on levels, leagues, streaks, chests and ads. The constructor
 * starts a server and a new player with an empty balance. Tests send reports through Play or as
 * JSON through Client, move the server's clock where time matters, and compare the account
 * afterwards. Progress and PaidMatches give the state that repeated reports must leave unchanged
 * or that old matches must drop out of.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zeltor.MetaServer.Tests;

public sealed class MatchReportTests : IDisposable
{
    private readonly TestServer _server = new(isDevelopment: true);
    private readonly TestPlayer _player;

    public MatchReportTests()
    {
        _player = Client.NewPlayer();
        // Zeroes the balance so that the expected amounts are exactly what the matches paid.
        _server.Host.Arrange(_player.Uid).SetBalance(0, 0);
    }

    private MetaClient Client => _server.Client;

    public void Dispose() => _server.Dispose();

    [Fact]
    public async Task A_report_posted_many_times_at_once_to_two_servers_and_once_more_later_pays_once()
    {
        // Both servers must know the same player and share the record of paid matches, or the
        // report would be paid once on each.
        using var second = _server.StartAnother();
        using var secondClient = new MetaClient(second.Address);
        var report = _player.Report(place: 1, score: 300, materia: 50, leagueExp: 40);

        // LongRunning asks for a thread per blocking post, so the eight can overlap instead of
        // queuing for pool threads. Even indexes go to the first server and odd ones to the
        // second, four each.
        var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(index => Task.Factory.StartNew(
            () => (index % 2 == 0 ? Client : secondClient).Post(PostUserData, report).As<EndMatchDTO>(),
            TaskCreationOptions.LongRunning)));
        answers = [.. answers, Client.Post(PostUserData, report).As<EndMatchDTO>()];

        var account = _player.Account;
        Assert.Equal((50, 300, 40, 1), (account.Materia, account.TotalExp, account.LeagueExp, account.MatchCount));
        // Distinct compares answers by value, so the eight simultaneous posts and the later one
        // must all have got the same answer.
        Assert.Equal(LootBoxType.Excellent, Assert.Single(answers.Distinct()).LootBoxType);
        Assert.Single(_player.Chests, slot => slot.LootBoxType == LootBoxType.Excellent);
    }

    [Fact]
    public void A_late_copy_of_a_report_pays_nothing_however_many_matches_came_after_it()
    {
        var first = _player.Report(place: 1, score: 300, materia: 50, leagueExp: 40);
        Client.Post(PostUserData, first).AssertOk();
        for (var match = 0; match < 100; match++)
        {
            _player.Play(place: 9, score: 1);
        }

        var before = Progress();
        // After 100 other matches the copy gets an empty answer, unlike an early repeat, which
        // gets the first answer again.
        var answer = Client.Post(PostUserData, first).As<EndMatchDTO>();

        Assert.Equal(before, Progress());
        Assert.Equal(new EndMatchDTO(), answer);
    }

    [Fact]
    public void A_paid_match_is_forgotten_only_long_after_any_copy_could_come()
    {
        var first = _player.Report(place: 1, materia: 50);
        Client.Post(PostUserData, first).AssertOk();
        _server.Time.Advance(TimeSpan.FromDays(30));
        _player.Play(place: 9);
        Assert.Equal(2, PaidMatches());

        // The first match is now 91 days old and the second 61. The count stays at 2 because the
        // third match comes in and the first drops out; without the removal it would be 3.
        _server.Time.Advance(TimeSpan.FromDays(61));
        _player.Play(place: 9);

        Assert.Equal(2, PaidMatches());
    }

    [Fact]
    public void A_report_with_an_impossible_value_pays_nothing()
    {
        (string Key, JsonNode? Value)[] faults =
        [
            ("soft", -1), ("score", int.MaxValue), ("place", 0), ("split", -1), ("type", "event_unknown"),
            ("usedItemIds", null), ("matchId", new string('m', 200)),
        ];

        // A fresh valid report gets one bad field at a time, so that field alone explains the
        // refusal. Editing it as JSON also allows null and unknown text.
        Assert.All(faults, fault =>
        {
            var report = JsonNode.Parse(_player.Report(place: 1, materia: 50))!;
            report[fault.Key] = fault.Value;
            Assert.Equal("bad.request", Client.Post(PostUserData, report.ToJsonString()).RefusalCode);
        });
        Assert.Equal((0, 0), (_player.Account.Materia, _player.Account.TotalExp));
    }

    [Fact]
    public void A_report_beyond_what_one_match_can_give_is_refused_and_pays_nothing()
    {
        var bounds = _server.Host.Services.GetRequiredService<ReportBounds>();
        var places = _server.Content.Leagues.ExperienceByPlace;
        var streaks = _server.Content.Leagues.StreakBonuses;
        (string Key, int Most, int Least)[] figures =
        [
            ("score", bounds.Experience, 0), ("soft", bounds.Materia, 0), ("gloryPoints", bounds.GloryPoints, 0),
            ("leagueExp", places.Max() + streaks.Max(bonus => bonus.LeagueExpBonus), places.Min()),
            ("place", bounds.Players, 1), ("kickedPlayers", bounds.Players - 1, 0), ("eatenPlayers", bounds.Deeds, 0),
            ("split", bounds.Deeds, 0), ("pickUpCollect", bounds.Deeds, 0), ("totalMass", bounds.Mass, 0),
        ];
        // LeagueLoss holds the worst place's loss as a positive amount, hence the change of sign.
        Assert.Equal(places.Min(), -bounds.LeagueLoss);
        // The lower limit keeps the highest content score reportable. The upper one means that
        // Experience + 1, posted below, is still no more than MaxGrant.
        Assert.InRange(bounds.Experience, _server.Content.Matches.MostScore, Amounts.MaxGrant - 1);

        Assert.All(figures, figure =>
        {
            Assert.Equal("bad.request", Post(figure.Key, figure.Most + 1).RefusalCode);
            Assert.Equal("bad.request", Post(figure.Key, figure.Least - 1).RefusalCode);
        });
        // Must be checked before the next assertion, whose accepted reports do pay.
        Assert.Equal(
            (0, 0, 0, 0),
            (_player.Account.Materia, _player.Account.TotalExp, _player.Account.LeagueExp, _player.Account.MatchCount));
        Assert.All(figures, figure => Post(figure.Key, figure.Most).AssertOk());

        Answer Post(string key, int value)
        {
            var report = JsonNode.Parse(_player.Report(place: 1, score: 100))!;
            report[key] = value;
            // Split is at its bound in the other reports; the condition keeps this line from
            // overwriting the value under test when split is the key.
            report["split"] = key == "split" ? value : bounds.Deeds;
            return Client.Post(PostUserData, report.ToJsonString());
        }
    }

    /// <summary>
    /// The loss stops at zero: with 5 held, a reported -14 changes the account by -5, while 20 held
    /// leaves 6. A gain passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, -14, 0)]
    [InlineData(5, -14, -5)]
    [InlineData(20, -14, -14)]
    [InlineData(0, 30, 30)]
    public void A_loss_of_league_experience_is_no_more_than_was_held(int held, int reported, int changed)
    {
        _server.Host.Arrange(_player.Uid).SetLeague(1, held);

        var answer = _player.Play(place: 16, leagueExp: reported);

        Assert.Equal((changed, held + changed), (answer.LeagueExp, _player.Account.LeagueExp));
        // The same match again must differ at most in LeagueExp. With 20 held, the first loss is
        // 14 and the second only the remaining 6, so that field is evened out before comparing.
        Assert.Equal(answer, _player.Play(place: 16, leagueExp: reported) with { LeagueExp = answer.LeagueExp });
    }

    [Fact]
    public void The_post_match_ad_pays_only_so_many_times_a_day()
    {
        var allowance = _server.Content.Matches.PostMatchAdsPerDay;
        for (var ad = 0; ad < allowance; ad++)
        {
            _player.Play(place: 9, materia: 10);
            Assert.True(OffersAd());
            // A round adds 10 from the match and the same 10 from its ad, so the balance is 20,
            // then 40, and so on.
            Assert.Equal(20 * (ad + 1), Watched().As<AccountBalanceDTO>().Materia);
        }

        _player.Play(place: 9, materia: 10);

        Assert.False(OffersAd());
        Assert.Equal("too.early", Watched().RefusalCode);
        Assert.Equal(20 * allowance + 10, _player.Account.Materia);

        // A day later the allowance is renewed, and the last match, whose ad was refused, can
        // still be claimed for its 10.
        _server.Time.Advance(TimeSpan.FromDays(1));
        Assert.True(OffersAd());
        Assert.Equal(20 * allowance + 20, Watched().As<AccountBalanceDTO>().Materia);

        Answer Watched() => Client.Post(_player.At(PostPostMatchRewardedAdShown, "type=postMatch"));
    }

    [Fact]
    public void Levels_count_at_once_and_pay_once_when_their_entry_is_deleted()
    {
        var levels = _server.Content.Accounts.Levels;

        // Enough for two levels with 5 left over. The list counts from 0, so levels[2] belongs to
        // level 3 and gives the experience needed there.
        _player.Play(place: 9, score: levels[0].Experience + levels[1].Experience + 5);

        var account = _player.Account;
        var entries = _player.Journal<LevelUpEventJournalItemDTO>(EventJournalItemType.Level);
        Assert.Equal((3, 5, levels[2].Experience), (account.AccountLevel, account.CurrentExp, account.FinalExp));
        Assert.Equal([(2, levels[1].Materia), (3, levels[2].Materia)], entries.Select(it => (it.Level, it.Materia)));
        // The level is already reached, but its materia waits for the deletion of the entry.
        Assert.Equal(0, account.Materia);

        // Another player's attempt must neither remove the entry nor pay for it; the last
        // assertion finds it still there.
        Client.NewPlayer().DeleteEntry(entries[1].Id);
        _player.DeleteEntry(entries[0].Id);
        _player.DeleteEntry(entries[0].Id);

        // Two points are the one a new player starts with and one from the deleted entry.
        Assert.Equal((levels[1].Materia, 2), (_player.Account.Materia, _player.Account.AbilityUpgradePoints));
        Assert.Equal([entries[1]], _player.Journal<LevelUpEventJournalItemDTO>(EventJournalItemType.Level));
    }

    [Fact]
    public void The_top_level_holds_however_much_experience_comes()
    {
        var most = _server.Host.Services.GetRequiredService<ReportBounds>().Experience;
        var total = _server.Content.Accounts.Levels.Sum(level => level.Experience);
        // Runs until the posted experience exceeds the total. With a total of 2500 and 1000 per
        // match, three matches give 3000.
        for (var earned = 0; earned <= total; earned += most)
        {
            _player.Play(place: 9, score: most);
        }

        var account = _player.Account;
        Assert.Equal(_server.Content.Accounts.Levels.Count, account.AccountLevel);
        Assert.Equal(account.FinalExp, account.CurrentExp);
    }

    [Fact]
    public void Leagues_go_up_and_down_and_pay_only_on_first_arrival()
    {
        var second = Client.Get<LeagueDTO[]>(LeaguesInfo)[1];

        var matches = Climb(second.StartLimit);
        Assert.Equal(2, _player.Account.LeagueId);
        // Asks for 10 more than is held, so the experience must stop at 0 while MaxLeagueId
        // remembers league 2.
        matches += Climb(-second.StartLimit - 10);
        Assert.Equal((0, 1, 2), (_player.Account.LeagueExp, _player.Account.LeagueId, _player.Account.MaxLeagueId));
        matches += Climb(second.StartLimit);

        var entries = _player.Journal<LeagueEventJournalItemDTO>(EventJournalItemType.League);
        Assert.Equal(
            ["LEAGUE_UP 2", "LEAGUE_DOWN 1", "LEAGUE_UP_AGAIN 2"],
            entries.Select(entry => $"{WireText.Of(entry.Type)} {entry.LeagueId}"));
        Array.ForEach(entries, entry => _player.DeleteEntry(entry.Id));
        // Every match in the climbs scores 1, so their number is the experience they gave. The
        // league's reward is added once although it was reached twice.
        Assert.Equal(
            (second.MateriaReward, matches + second.ExpReward), (_player.Account.Materia, _player.Account.TotalExp));

        // One match moves the climb by no more than a place is worth, so a long way takes several.
        int Climb(int change)
        {
            var places = _server.Content.Leagues.ExperienceByPlace;
            var count = 0;
            for (var left = change; left != 0; count++)
            {
                // If places gave between -14 and 30, a change of 70 would take steps of 30, 30 and
                // 10, so three matches. A negative change needs a place that costs experience, or
                // the step would be 0 and the loop would not end.
                var step = Math.Clamp(left, places.Min(), places.Max());
                _player.Play(place: 9, score: 1, leagueExp: step);
                left -= step;
            }

            return count;
        }
    }

    [Fact]
    public void The_streak_counts_ordinary_wins_in_a_row()
    {
        _player.Play(place: 1);
        _player.Play(place: 1);
        // The two event matches must leave the streak at 2: a poor place there does not end it,
        // and a win does not add to it.
        _player.Play(place: 9, run: _player.Events[0]);
        _player.Play(place: 1, run: _player.Events[0]);
        Assert.Equal(2, _player.Streak);

        _player.Play(place: 2);
        Assert.Equal(0, _player.Streak);
    }

    [Fact]
    public void Leaving_in_first_place_earns_nothing_and_ends_the_streak()
    {
        _player.Play(place: 1);

        // A score of 0 marks the match as left. MatchCount stays at 1 from the win before, so the
        // match is not even counted.
        var answer = _player.Play(place: 1, score: 0);

        Assert.Equal((LootBoxType.None, 0, 1), (answer.LootBoxType, _player.Streak, _player.Account.MatchCount));
        Assert.False(OffersAd());
    }

    [Fact]
    public void Chests_fill_the_free_slots_and_then_report_a_full_inventory()
    {
        // The fifth match finds no free slot for its chest. The sixth does not report a full
        // inventory though the slots are still taken, so the flag concerns a chest that was
        // missed, not the slots alone.
        var answers = new[] { 4, 16, 2, 1, 1, 16 }.Select(place => _player.Play(place)).ToList();

        Assert.Equal([false, false, false, false, true, false], answers.Select(it => it.IsLootBoxInventoryFull));
        Assert.Equal(
            [LootBoxType.Tutorial, LootBoxType.Common, LootBoxType.Improved, LootBoxType.Excellent],
            _player.Chests.Select(slot => slot.LootBoxType));
    }

    [Fact]
    public void The_ad_and_the_purchase_bonus_each_pay_the_last_match_again_once()
    {
        Assert.False(OffersAd());
        _player.Play(place: 9, score: 100, materia: 20);
        Assert.True(OffersAd());
        Assert.Equal("not.allowed", Claim(PostPostMatchPurchaseRewardedBonus).RefusalCode);

        _server.Host.Arrange(_player.Uid).OpenPurchaseBonus(hours: 1);
        // The one-hour window is over by now, yet the match already played can still be claimed.
        _server.Time.Advance(TimeSpan.FromMinutes(61));
        // The match gave 20. The ad raises that to 40 and the purchase bonus to 60; repeating
        // either claim returns the same balance without paying.
        Assert.All([1, 2], _ => Assert.Equal(40, Paid(PostPostMatchRewardedAdShown)));
        Assert.All([1, 2], _ => Assert.Equal(60, Paid(PostPostMatchPurchaseRewardedBonus)));
        Assert.Equal((300, false), (_player.Account.TotalExp, OffersAd()));

        _server.Time.Advance(TimeSpan.FromDays(1));
        _player.Play(place: 9, materia: 20);
        // 60 and the new match's 20 make 80, so the lapsed bonus adds nothing, yet the claim is
        // answered with a balance and not refused.
        Assert.Equal(80, Paid(PostPostMatchPurchaseRewardedBonus));

        Answer Claim(string route) => Client.Post(_player.At(route, "type=postMatch"));

        int Paid(string route) => Claim(route).As<AccountBalanceDTO>().Materia;
    }

    [Fact]
    public void A_report_without_a_match_only_adds_experience_every_time()
    {
        // With an empty matchId nothing marks a repeat, so 50 is added twice. The soft and place
        // values have no effect.
        var gift = $$"""{"userUID":"{{_player.Uid}}","matchId":"","score":50,"soft":9,"place":1}""";

        Client.Post(PostUserData, gift).AssertOk();
        Client.Post(PostUserData, gift).AssertOk();

        Assert.Equal((100, 0, 0), (_player.Account.TotalExp, _player.Account.Materia, _player.Account.MatchCount));
    }

    /// <summary>
    /// Counting after Distinct makes a repeated name fail just as a short list does.
    /// </summary>
    [Fact]
    public void Bots_get_as_many_different_names_as_asked_for() =>
        Assert.Equal(200, Client.Get<string[]>($"{GetNpcNames}?uid=&limit=200").Distinct().Count());

    private (int Materia, int Experience, int LeagueExp, int Matches, int Chests) Progress()
    {
        var account = _player.Account;
        // A slot with an empty Uid is free and is not counted.
        var chests = _player.Chests.Count(slot => slot.Uid.Length > 0);
        return (account.Materia, account.TotalExp, account.LeagueExp, account.MatchCount, chests);
    }

    private int PaidMatches()
    {
        var database = _server.Host.Services.GetRequiredService<Database>();
        return database.Read(
            () => database.QueryNumber("SELECT count(*) FROM paid_matches WHERE uid = $1", _player.Uid));
    }

    private bool OffersAd() => Client.Get<bool>(_player.At(GetShouldShowPostMatchRewardedAd, "type=postMatch"));
}
