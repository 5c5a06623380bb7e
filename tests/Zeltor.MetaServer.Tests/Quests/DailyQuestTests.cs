/*
 * Checks the daily quests over HTTP: how matches advance them, how they are claimed, swapped and
 * carried into the next day, and what is refused. The constructor narrows the quest content,
 * restarts the server and makes a player; most tests then call OpenQuests, play matches or move
 * the server's clock, and read the outcome back through _player.Quests. The clock stands still
 * between calls to Advance, so remaining times are compared to the millisecond. Reading is not
 * neutral: unfinished quests of a past day are reported by one read and are gone from the next.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class DailyQuestTests : IDisposable
{
    /// <summary>
    /// The order matters: the tests compare it with the order in which the server lists the quests,
    /// and index 0 of a listing is taken to be the Short quest.
    /// </summary>
    private static readonly DailyQuestType[] Tiers = [DailyQuestType.Short, DailyQuestType.Middle, DailyQuestType.Long];

    private readonly TestServer _server = new();
    private readonly TestPlayer _player;

    // One kind a tier keeps the draw out of the way: one finished match, two wins, three finished matches.
    public DailyQuestTests()
    {
        _server.Edit("quests.json", data =>
        {
            data["tiers"] = new JsonObject
            {
                ["Short"] = Kinds("dq_play_matches", "Matches", 1, 60, 30),
                ["Middle"] = Kinds("dq_win_matches", "Wins", 2, 150, 70),
                ["Long"] = Kinds("dq_play_many_matches", "Matches", 3, 300, 150),
            };
        });
        // The edited content takes effect with the restart. The player has to come after it,
        // because a player holds the client it was made with and a restart gives the server a new
        // one.
        _server.Restart();
        _player = _server.Client.NewPlayer();
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_load_gives_one_quest_of_each_tier_that_finished_matches_advance()
    {
        OpenQuests();

        var quests = _player.Quests;

        // Comparing the sequence checks three things at once: no tier is missing, none is doubled,
        // and they come in the order of Tiers.
        Assert.Equal(Tiers, quests.ActualDailyQuests.Select(quest => quest.DailyQuestType));
        Assert.Single(quests.ActualDailyQuests.Select(quest => quest.GroupId).Distinct());
        Assert.All(quests.ActualDailyQuests, quest =>
        {
            Assert.True(quest.IsActual);
            // The server's clock starts twelve hours before the quests change, which the tests
            // about the next day build on.
            Assert.Equal(12 * 3_600_000, quest.TimeLeft);
            Assert.Equal(0, quest.CurrentProgress);
        });
        Assert.Empty(quests.ExpiredDailyQuests);
        Assert.True(quests.IsPossibleNew && quests.IsPossibleUpdate);

        // Second place finishes a match without winning it, so Short (target 1) is complete,
        // Middle still lacks a win and Long has one of three.
        _player.Play(place: 2);
        Assert.Equal(new[] { (1, true), (0, false), (1, false) }, Progress());

        _player.Play(place: 1);
        // A match with score 0 does not count as finished: after three matches Long stands at 2,
        // from the first two alone. Short stays at its target of 1 instead of counting on.
        _player.Play(place: 3, score: 0);
        Assert.Equal(new[] { (1, true), (1, false), (2, false) }, Progress());
    }

    [Fact]
    public void A_claim_pays_a_completed_quest_once_and_nothing_else()
    {
        OpenQuests();
        _player.Play(place: 2);
        // Both quests are read before the claim, since their reward ids are needed later and the
        // claim changes the state that Quest reads.
        var (done, open) = (Quest(DailyQuestType.Short), Quest(DailyQuestType.Middle));
        var before = _player.Account;

        var first = Claim(done.RewardId).As<DailyQuestRewardDto>();
        var again = Claim(done.RewardId).As<DailyQuestRewardDto>();

        // The sums are the Short kind's materia 30 and experience 60 from the constructor.
        Assert.Equal((before.Materia + 30, before.TotalExp + 60), (first.Balance, first.TotalExp));
        // A repeated claim is answered like the first one instead of being refused, so a client
        // can retry; the balance check further down shows that nothing was paid twice.
        Assert.Equal(first, again);
        Assert.True(Quest(DailyQuestType.Short).IsRewardAdded);
        Assert.Equal((HttpStatusCode.Forbidden, "not.allowed"), Refused(Claim(open.RewardId)));
        Assert.Equal((HttpStatusCode.NotFound, "not.found"), Refused(Claim("no-such-quest")));
        Assert.Equal(first.Balance, _player.Account.Materia);
        Assert.False(Quest(DailyQuestType.Middle).IsRewardAdded);
    }

    [Fact]
    public void Replace_and_renew_work_within_the_day_s_allowance_only()
    {
        OpenQuests();
        var replaced = Quest(DailyQuestType.Middle);

        var afterReplace = Swap(GetReplaceDailyQuest, "middle").As<GetDailyQuestResponse>();
        // With one kind in the tier the draw brings the same kind again, so the new reward id is
        // what proves the replacement, while the group id stays that of the day.
        Assert.NotEqual(replaced.RewardId, Quest(DailyQuestType.Middle).RewardId);
        Assert.Equal(replaced.GroupId, Quest(DailyQuestType.Middle).GroupId);
        // IsPossibleNew follows the replacements and IsPossibleUpdate the renewals. One
        // replacement uses up the day's allowance for all tiers, so the next request fails even
        // for another tier.
        Assert.False(afterReplace.IsPossibleNew);
        Assert.Equal("too.early", Swap(GetReplaceDailyQuest, "long").RefusalCode);

        // Renewing needs a quest whose reward was claimed; this one has no progress yet.
        Assert.Equal("not.allowed", Swap(GetRenewDailyQuest, "short").RefusalCode);
        _player.Play(place: 2);
        Claim(Quest(DailyQuestType.Short).RewardId).AssertOk();
        // The replacement is already spent here, yet the answer is not.allowed and not too.early:
        // the state of the quest is judged before the allowance.
        Assert.Equal("not.allowed", Swap(GetReplaceDailyQuest, "short").RefusalCode);
        var afterRenew = Swap(GetRenewDailyQuest, "short").As<GetDailyQuestResponse>();
        var renewed = Quest(DailyQuestType.Short);
        Assert.Equal((0, false), (renewed.CurrentProgress, renewed.IsRewardAdded));
        Assert.False(afterRenew.IsPossibleUpdate);

        // The renewed quest is completed and claimed again so that the spent allowance is the one
        // remaining reason to refuse the second renewal.
        _player.Play(place: 2);
        Claim(Quest(DailyQuestType.Short).RewardId).AssertOk();
        Assert.Equal("too.early", Swap(GetRenewDailyQuest, "short").RefusalCode);

        // Twelve hours lead exactly to the change of day, which gives both allowances back.
        _server.Time.Advance(TimeSpan.FromHours(12));
        Assert.True(_player.Quests.IsPossibleNew && _player.Quests.IsPossibleUpdate);
        Swap(GetReplaceDailyQuest, "long").AssertOk();
    }

    [Fact]
    public void The_next_day_brings_a_new_group_keeps_completed_quests_and_reports_unfinished_ones_once()
    {
        OpenQuests();
        _player.Play(place: 2);
        var yesterday = _player.Quests.ActualDailyQuests;

        // 719 minutes are one minute short of the twelve hours left, so the quests must still be
        // the same; the next minute crosses the boundary.
        _server.Time.Advance(TimeSpan.FromMinutes(719));
        Assert.Equal(RewardIds(yesterday), RewardIds(_player.Quests.ActualDailyQuests));
        _server.Time.Advance(TimeSpan.FromMinutes(1));
        // This has to be the first read after the change of day, because it is the one that
        // carries the expired quests.
        var today = _player.Quests;

        var fresh = today.ActualDailyQuests.Where(quest => quest.IsActual).ToList();
        Assert.Equal(Tiers, fresh.Select(quest => quest.DailyQuestType));
        Assert.All(fresh, quest => Assert.NotEqual(yesterday[0].GroupId, quest.GroupId));
        Assert.All(fresh, quest => Assert.Equal(24 * 3_600_000, quest.TimeLeft));
        // Yesterday's Short quest was completed but not claimed, so it stays listed with IsActual
        // false and can still be claimed.
        var kept = Assert.Single(today.ActualDailyQuests, quest => !quest.IsActual);
        Assert.Equal((yesterday[0].RewardId, true, false), (kept.RewardId, kept.IsCompleted, kept.IsRewardAdded));
        Assert.Equal(RewardIds(yesterday[1..]), RewardIds(today.ExpiredDailyQuests));
        Assert.All(today.ExpiredDailyQuests, quest => Assert.False(quest.IsActual || quest.IsCompleted));
        // A second read no longer reports the expired quests.
        Assert.Empty(_player.Quests.ExpiredDailyQuests);

        _player.Play(place: 2);
        Claim(kept.RewardId).AssertOk();
        // The numbers match those after one match on the first day, so neither yesterday's
        // progress nor the late claim leaks into today's quests.
        Assert.Equal(new[] { (1, true), (0, false), (1, false) }, Progress());
        Assert.True(Assert.Single(_player.Quests.ActualDailyQuests, quest => !quest.IsActual).IsRewardAdded);

        var completedToday = Quest(DailyQuestType.Short).RewardId;
        // Another day on, the kept quest that was claimed has gone and today's completed,
        // unclaimed Short quest takes its place; Single would fail if both were listed.
        _server.Time.Advance(TimeSpan.FromDays(1));
        var keptNow = Assert.Single(_player.Quests.ActualDailyQuests, quest => !quest.IsActual);
        Assert.Equal((completedToday, false), (keptNow.RewardId, keptNow.IsRewardAdded));
    }

    [Fact]
    public void Quests_open_at_their_level_with_one_journal_entry()
    {
        // OpenQuests is left out on purpose: a new player is below the opening level, and there
        // even an unknown reward id is answered with too.early, not not.found.
        var shut = _player.Quests;
        Assert.Empty(shut.ActualDailyQuests);
        Assert.False(shut.IsPossibleNew || shut.IsPossibleUpdate);
        Assert.Equal("too.early", Swap(GetReplaceDailyQuest, "short").RefusalCode);
        Assert.Equal("too.early", Claim("any").RefusalCode);
        Assert.Empty(_player.Journal<DailyQuestOpenedEventJournalItemDTO>(EventJournalItemType.DailyQuestOpened));

        // 800 experience leave level 1, and the match that opens the quests does not count into them.
        _player.Play(place: 1, score: 1000);
        Assert.Equal(2, _player.Account.AccountLevel);
        Assert.All(_player.Quests.ActualDailyQuests, quest => Assert.Equal(0, quest.CurrentProgress));
        // Reaching level 3 must not add a second opening entry, which the Single below would
        // notice.
        _player.Play(place: 2, score: 1100);
        Assert.Equal(3, _player.Account.AccountLevel);

        var opened = Assert.Single(
            _player.Journal<DailyQuestOpenedEventJournalItemDTO>(EventJournalItemType.DailyQuestOpened));
        var balance = _player.Account.Materia;
        // Deleting a journal entry pays out its reward where it has one; this entry has none, so
        // the balance must not move.
        _player.DeleteEntry(opened.Id);
        Assert.Equal(balance, _player.Account.Materia);
    }

    [Fact]
    public void Malformed_requests_are_refused_and_change_nothing()
    {
        OpenQuests();
        _player.Play(place: 2);
        var before = _player.Quests;
        var materia = _player.Account.Materia;
        var rewardId = Quest(DailyQuestType.Short).RewardId;

        Assert.All(
            new[]
            {
                Swap(GetReplaceDailyQuest, "Shortest"),
                Swap(GetRenewDailyQuest, ""),
                Swap(GetReplaceDailyQuest, "short&tier=long"),
                _server.Client.Send("GET", _player.At(GetReplaceDailyQuest)),
                _server.Client.Post(_player.At(PostDailyQuestReward)),
                Claim(new string('q', 129)),
                Claim($"{rewardId}&dailyQuestId={rewardId}"),
                _server.Client.Post($"{PostDailyQuestReward}?dailyQuestId={rewardId}"),
            },
            answer => Assert.Equal(HttpStatusCode.BadRequest, answer.Status));
        var stranger = _server.Client.Send("GET", $"{GetRenewDailyQuest}?uid=nobody&tier=short");
        Assert.Equal("user.not.found", stranger.RefusalCode);

        // Comparing the JSON covers the nested lists by content, and the remaining times agree
        // because the clock has not moved.
        Assert.Equal(WireJson.Write(before), WireJson.Write(_player.Quests));
        Assert.Equal(materia, _player.Account.Materia);
    }

    private static JsonArray Kinds(string id, string goal, int target, int experience, int materia) =>
    [
        new JsonObject
        {
            ["id"] = id,
            ["goal"] = goal,
            ["target"] = target,
            ["experience"] = experience,
            ["materia"] = materia,
            ["nextScreen"] = "DefaultBattle",
        },
    ];

    private static string[] RewardIds(IEnumerable<DailyQuestDto> quests) => [.. quests.Select(quest => quest.RewardId)];

    private static (HttpStatusCode, string?) Refused(Answer answer) => (answer.Status, answer.RefusalCode);

    /// <summary>
    /// Sets the level directly instead of playing up to it, so the quests start without any match
    /// behind them.
    /// </summary>
    private void OpenQuests() => _server.Host.Arrange(_player.Uid).SetLevel(2);

    /// <summary>
    /// Reads the state anew on each call. The IsActual filter is needed after a change of day, when
    /// a kept quest of the same tier may be listed too and would make Single throw.
    /// </summary>
    private DailyQuestDto Quest(DailyQuestType tier) =>
        _player.Quests.ActualDailyQuests.Single(quest => quest.IsActual && quest.DailyQuestType == tier);

    private (int, bool)[] Progress() =>
    [
        .. _player.Quests.ActualDailyQuests
            .Where(quest => quest.IsActual)
            .Select(quest => (quest.CurrentProgress, quest.IsCompleted)),
    ];

    /// <summary>
    /// The id goes into the query unescaped, which lets a test add further parameters through it.
    /// </summary>
    private Answer Claim(string rewardId) =>
        _server.Client.Post(_player.At(PostDailyQuestReward, $"dailyQuestId={rewardId}"));

    private Answer Swap(string route, string tier) => _server.Client.Send("GET", _player.At(route, $"tier={tier}"));
}
