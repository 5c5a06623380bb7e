/*
 * Covers the life of game events: how runs follow each other, how matches and leaves change points
 * and lives, and how a reached chest is paid. The constructor keeps the run that is active at the
 * start, and Current reads the present run of the same type, which has another EventUid once that
 * type comes round again. Tests report matches for a run, move the clock by its TimeLeft and
 * compare Current and the account with what they expect.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Zeltor.MetaServer.Tests;

public sealed class GameEventTests : IDisposable
{
    private readonly TestServer _server = new(isDevelopment: true);
    private readonly TestPlayer _player;
    private readonly GameEventDTO _run;

    public GameEventTests()
    {
        _player = _server.Client.NewPlayer();
        _run = _player.Events[0];
    }

    /// <summary>
    /// Looked up by type and not by EventUid, so after a turnover this gives the new run and not
    /// the remembered one.
    /// </summary>
    private GameEventDTO Current => _player.Events.Single(run => run.GameEventType == _run.GameEventType);

    private string EventId => $"eventId={WireText.Of(_run.GameEventType)}";

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Events_turn_over_with_the_clock_and_each_run_starts_afresh()
    {
        // Place 16 costs one of the five lives, which makes the old run easy to tell from a fresh
        // one.
        _player.Play(place: 16, run: _run, points: 30);
        var seen = new List<GameEventDTO> { Current };

        for (var change = 0; change < 6; change++)
        {
            // Goes exactly to the nearest change, so a run whose time is up must already have
            // moved on, as TimeLeft above zero confirms below.
            _server.Time.Advance(TimeSpan.FromMilliseconds(_player.Events.Min(run => run.TimeLeft)));
            var list = _player.Events;
            Assert.Equal(3, list.DistinctBy(run => run.GameEventType).Count());
            Assert.Same(list[0], Assert.Single(list, run => run.GameEventStatus == GameEventStatus.Active));
            Assert.All(list, run => Assert.True(run.TimeLeft > 0));
            Assert.Equal(
                Current.GameEventStatus == GameEventStatus.Active,
                _server.Client.Get<GameEventsIsEventActiveDTO>($"{GetIsEventActive}?{EventId}").IsActive);
            seen.Add(Current);
        }

        // Distinct folds repeated states and keeps their order, so the seven readings come down to
        // four: the played run active and calculating, then a new run with no points and five
        // lives.
        Assert.Equal(
            [
                (GameEventStatus.Active, true, 30, 4), (GameEventStatus.Calculating, true, 30, 4),
                (GameEventStatus.Inactive, false, 0, 5), (GameEventStatus.Active, false, 0, 5),
            ],
            seen.Select(it => (it.GameEventStatus, it.EventUid == _run.EventUid, it.CurrentPoints, it.CurrentLives))
                .Distinct());
    }

    [Fact]
    public void An_account_keeps_only_the_runs_that_can_still_be_seen_or_scored()
    {
        // The stored state is read directly, since the list of events cannot show which old runs
        // are still kept.
        var database = _server.Host.Services.GetRequiredService<Database>();
        for (var day = 0; day < 30; day++)
        {
            var run = _player.Events[0];
            _player.Play(place: 1, run: run, points: 10);
            Assert.Equal(10, _player.Events.Single(listed => listed.EventUid == run.EventUid).CurrentPoints);
            _server.Time.Advance(TimeSpan.FromMilliseconds(run.TimeLeft + 1));
        }

        var state = database.QueryText("SELECT state FROM accounts WHERE uid = $1", _player.Uid)!;
        // Thirty runs were played, yet one or two remain stored.
        Assert.InRange(JsonNode.Parse(state)!["Events"]!.AsObject().Count, 1, 2);
    }

    [Fact]
    public void A_match_that_outlasts_its_run_still_scores_and_a_forgotten_run_still_pays_the_rest()
    {
        // Two minutes past its end the run is still calculating and takes the points.
        _server.Time.Advance(TimeSpan.FromMilliseconds(_run.TimeLeft) + TimeSpan.FromMinutes(2));
        _player.Play(place: 1, run: _run, points: 30);
        Assert.Equal(30, Current.CurrentPoints);

        // Three days later the run is forgotten. Its match and its leave are accepted but leave
        // the points and lives of the present run alone, while the account counts both matches.
        _server.Time.Advance(TimeSpan.FromDays(3));
        _player.Play(place: 1, run: _run, points: 30);
        _server.Client.Put(_player.At(PutUserLeaveGame, $"eventUid={_run.EventUid}")).AssertOk();
        Assert.Equal((0, 5, 2), (Current.CurrentPoints, Current.CurrentLives, _player.Account.MatchCount));
    }

    [Fact]
    public void A_poor_place_or_a_leave_costs_a_life_and_Catalyst_refills_them()
    {
        _player.Play(place: 2, run: _run);
        _player.Play(place: 12, run: _run);
        _player.Play(place: 1, score: 0, run: _run);
        _server.Client.Put(_player.At(PutUserLeaveGame, $"eventUid={_run.EventUid}")).AssertOk();
        // The three matches and the leave take three of five lives and count as two matches, so
        // they do not all do both.
        Assert.Equal((2, 2), (Current.CurrentLives, Current.MatchCount));

        // One Catalyst short is refused, however much Materia there is.
        _server.Host.Arrange(_player.Uid).SetBalance(10_000, _run.LivesBoughtPrice - 1);
        Assert.Equal("no.amount.of.money", Refill().RefusalCode);

        _server.Host.Arrange(_player.Uid).SetBalance(0, _run.LivesBoughtPrice + 100);
        // Both refills run before the checks. The second finds the lives full and takes nothing,
        // so both answers show five lives and the 100 left over.
        Assert.All([Refill(), Refill()], answer =>
        {
            var lives = answer.As<GameEventsUpdateLivesResponseDTO>();
            Assert.Equal((5, 100), (lives.CurrentLives, lives.Hard));
            Assert.True(lives.LivesBoughtPrice > _run.LivesBoughtPrice);
        });

        Answer Refill() => _server.Client.Post(_player.At(PostAddGameEventLives, EventId));
    }

    [Fact]
    public void A_leave_notice_whose_answer_was_lost_costs_one_life_and_the_next_launchs_another()
    {
        // The same notice is sent three times. The second counts as a repeat of the first, and the
        // third as a new leave, so the lives go 5, 4, 4, 3.
        var notice = _player.At(PutUserLeaveGame, $"eventUid={_run.EventUid}");

        _server.Client.Put(notice).AssertOk();
        _server.Client.Put(notice).AssertOk();
        Assert.Equal(4, Current.CurrentLives);

        _server.Client.Put(notice).AssertOk();
        Assert.Equal(3, Current.CurrentLives);
    }

    [Fact]
    public void A_reached_chest_is_opened_at_once_and_paid_once()
    {
        var step = _run.RewardStepsDto.First(it => it.FreeReward!.ItemId == "chest_common");
        var ranges = _server.Content.Chests.Kinds[LootBoxType.Common];
        _server.Host.Arrange(_player.Uid).SetBalance(0, 0);
        // One point short of the step, so that the claim is refused until the match adds the last
        // point.
        Earn(_player, step.Points - 1);
        Assert.Equal("too.early", Claim(step, "free").RefusalCode);
        _player.Play(place: 9, run: _run, points: 1);

        var first = Claim(step, "free");

        var paid = first.As<GameEventsAddRewardResponseDTO>();
        var shards = paid.MetaItemsDto.Single(item => item.MetaItemType == MetaItemType.Shard);
        // Steps count from one and the list from zero.
        var claimed = paid.RewardStepsDto[step.Step - 1];
        // The second claim must give the same answer again. The balance checks after it show that
        // it paid nothing more.
        Assert.Equal(first, Claim(step, "free"));
        Assert.InRange(_player.Account.Materia, ranges.Materia.Min, ranges.Materia.Max);
        Assert.Equal(_player.Account.Materia, paid.Soft);
        Assert.Equal(("skin_drifter_gold", shards.Count), (shards.ItemId, _player.Avatars[0].CurrentShardsCount));
        Assert.Equal((true, false), (claimed.FreeReward!.IsRewardAdded, claimed.PremiumReward!.IsRewardAdded));
        Assert.Single(_player.Chests, slot => slot.LootBoxType != LootBoxType.None);
    }

    // A match is worth no more than the best place, so many points at once are a developer's grant.
    private void Earn(TestPlayer player, int points) =>
        player.Client.Post(player.At(PostAddDebugGloryPoints, $"{EventId}&score={points}")).AssertOk();

    private Answer Claim(GameEventRewardStepDTO step, string side) =>
        _server.Client.Post(_player.At(PostAddGameEventsReward, $"{EventId}&point={step.Step}&type={side}"));
}
