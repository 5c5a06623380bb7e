/*
 * Checks what becomes of event rewards that were reached but not claimed once a run is over. A run
 * is first active, then calculating, when claims still work, and then settled, when the rest goes
 * into one journal entry. Deleting that entry pays its Materia and Catalyst, while its chests are
 * owed and are paid when opened. The tests move the clock by the TimeLeft of a run, which counts
 * from the moment that run was read.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class EventEndTests : IDisposable
{
    private readonly TestServer _server = new(isDevelopment: true);
    private readonly TestPlayer _player;
    private readonly GameEventDTO _run;

    public EventEndTests()
    {
        // The run is read before the clock moves, so its TimeLeft is valid only from the test's
        // start. The first of the list is the active one.
        _player = _server.Client.NewPlayer();
        _run = _player.Events[0];
        _server.Host.Arrange(_player.Uid).SetBalance(0, 0);
    }

    private string EventId => $"eventId={WireText.Of(_run.GameEventType)}";

    private GameEventEndedEventJournalItemDTO[] Entries =>
        _player.Journal<GameEventEndedEventJournalItemDTO>(EventJournalItemType.GameEventEnded);

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_closed_run_queues_what_was_reached_and_not_claimed_once_and_its_chests_are_owed()
    {
        // Four steps on both tracks: 40 and 100 Materia, 3 Catalyst and a common chest free; 3 Catalyst, 80 Materia,
        // 5 Catalyst and an improved chest on the premium track.
        Earn(140);
        // The two claims take 40 Materia and 3 Catalyst, so 40 + 100 + 80 - 40 = 180 and 3 + 3 + 5
        // - 3 = 8 are left for the entry.
        Claim(step: 1, "free").AssertOk();
        _server.Time.Advance(TimeSpan.FromMilliseconds(_run.TimeLeft + 1));
        Claim(step: 2, "free").AssertOk();
        Assert.Empty(Entries);

        // Read again because TimeLeft now counts to the end of the calculating phase.
        var calculating = _player.Events.Single(run => run.EventUid == _run.EventUid);
        _server.Time.Advance(TimeSpan.FromMilliseconds(calculating.TimeLeft + 1));

        var entry = Assert.Single(Entries);
        Assert.Equal(_run.EventUid, entry.Uid);
        Assert.Equal(
            ["SOFT 180 ", "HARD 8 ", "CHEST 1 chest_common", "CHEST 1 chest_improved"],
            entry.CurrencyItemsDto.Select(item => $"{WireText.Of(item.ItemType)} {item.Value} {item.Item}"));
        // Opening uses up what is owed, so the order matters: the second common chest is empty,
        // and the gold one was never earned.
        Assert.Equal(
            [true, false, true, false],
            new[] { "chest_common", "chest_common", "chest_improved", "chest_gold" }.Select(IsPaid));

        // A match that ends this late finds the run settled, and the entry stays as it was.
        _player.Play(place: 1, run: _run, points: 50);
        Assert.Equal(entry.ToString(), Assert.Single(Entries).ToString());
    }

    [Fact]
    public void An_entry_deleted_again_or_many_times_at_once_pays_its_Materia_and_Catalyst_once()
    {
        Earn(50);
        CloseRun();
        var entry = Assert.Single(Entries);

        // Eight deletions race for the same entry and a ninth comes late; the sums below hold only
        // if one of them pays.
        Parallel.For(0, 8, _ => _player.DeleteEntry(entry.Id));
        _player.DeleteEntry(entry.Id);

        Assert.Equal((40 + 80, 3 + 3), (_player.Account.Materia, _player.Account.Catalyst));
        Assert.Empty(Entries);
        Assert.Empty(_player.Journal<LevelUpEventJournalItemDTO>(EventJournalItemType.Level));
    }

    [Fact]
    public void A_run_that_reached_nothing_or_claimed_everything_leaves_no_entry()
    {
        // One point short of the first step, which the 20 points given below do reach.
        Earn(19);
        CloseRun();
        Assert.Empty(Entries);

        // The next active run may be of another type, hence IdOf(next) and not EventId.
        var next = _player.Events.First(run => run.GameEventStatus == GameEventStatus.Active);
        _server.Client.Post(_player.At(PostAddDebugGloryPoints, $"{IdOf(next)}&score=20")).AssertOk();
        _server.Client.Post(_player.At(PostAddGameEventsReward, $"{IdOf(next)}&point=1&type=free")).AssertOk();
        _server.Client.Post(_player.At(PostAddGameEventsReward, $"{IdOf(next)}&point=1&type=premium")).AssertOk();
        _server.Time.Advance(TimeSpan.FromMilliseconds(next.TimeLeft) + TimeSpan.FromDays(1));
        Assert.Empty(Entries);
    }

    private static string IdOf(GameEventDTO run) => $"eventId={WireText.Of(run.GameEventType)}";

    /// <summary>
    /// This is not a mere look: a chest that is owed is opened and paid by the request.
    /// </summary>
    private bool IsPaid(string chestType) => _server.Client
        .Post($"{PostGenerateLootBoxAndOpen}?userUid={_player.Uid}&chestType={chestType}")
        .As<BoxRewardResponseDTO>().MetaItemsDto.Length > 0;

    /// <summary>
    /// Passes the rest of the run and the whole calculating phase, with a minute to spare. It
    /// counts from the test's start, so it must be called before the clock has moved.
    /// </summary>
    private void CloseRun() =>
        _server.Time.Advance(TimeSpan.FromMilliseconds(_run.TimeLeft) + TimeSpan.FromMinutes(
            _server.Content.GameEvents.CalculatingMinutes + 1));

    // A match is worth no more than the best place, so many points at once are a developer's grant.
    private void Earn(int points) =>
        _server.Client.Post(_player.At(PostAddDebugGloryPoints, $"{EventId}&score={points}")).AssertOk();

    private Answer Claim(int step, string side) =>
        _server.Client.Post(_player.At(PostAddGameEventsReward, $"{EventId}&point={step}&type={side}"));
}
