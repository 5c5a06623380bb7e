/*
 * Checks the journal entries that tell a player about avatars: those a new class level makes
 * available, and one whose shards are complete. The constructor gives the class instance a server
 * and a new player, which the tests drive by playing matches or granting shards. They then read
 * Cells or Evolutions and delete entries to see whether anything is announced again or paid.
 */
namespace Zeltor.MetaServer.Tests;

public sealed class AvatarNewsTests : IDisposable
{
    private const string Starter = "skin_drifter";

    private readonly TestServer _server = new(isDevelopment: true);
    private readonly TestPlayer _player;

    public AvatarNewsTests() => _player = _server.Client.NewPlayer();

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Evaluated anew at each use, so an assertion after a deletion sees the journal as it then
    /// stands.
    /// </summary>
    private AvailableCellsWhenLevelUpEventJournalItemDTO[] Cells =>
        _player.Journal<AvailableCellsWhenLevelUpEventJournalItemDTO>(EventJournalItemType.CellsAvailableWithLevel);

    private CollectingAllShardsEvolutionEventJournalItemDTO[] Evolutions =>
        _player.Journal<CollectingAllShardsEvolutionEventJournalItemDTO>(EventJournalItemType.CellEvolutionAvailable);

    [Fact]
    public void Reaching_a_class_opening_level_announces_its_closed_avatars_once_and_pays_nothing()
    {
        // Improved avatars open at level 3, and a bought one needs no announcement.
        _server.Host.Arrange(_player.Uid).SetLevel(2).OpenAvatar("skin_glide");

        // The first match lifts the player from level 2 to 3; the second must not add another
        // announcement.
        _player.Play(place: 2, score: 1200);
        _player.Play(place: 2, score: 1000);

        var cells = Assert.Single(Cells);
        Assert.Equal((AvatarClassType.Improved, 3, 3), (cells.AvatarClassType, cells.Level, cells.CellsCount));
        Assert.Equal(["skin_jerk", "skin_frill", "skin_lantern"], cells.AvatarIds);
        // Taken before the deletions, because other entries, such as those for levels, pay when
        // deleted.
        var balance = (_player.Account.Materia, _player.Account.Catalyst, _player.Account.TotalExp);
        _player.DeleteEntry(cells.Id);
        _player.DeleteEntry(cells.Id);
        Assert.Empty(Cells);
        Assert.Equal(balance, (_player.Account.Materia, _player.Account.Catalyst, _player.Account.TotalExp));
    }

    [Fact]
    public void Each_class_opening_comes_after_the_level_that_opens_it()
    {
        _server.Host.Arrange(_player.Uid).SetLevel(5);

        _player.Play(place: 2, score: 2400);

        // Takes the last two envelopes, so earlier journal entries do not matter but the order of
        // these two does.
        var envelopes = _server.Client.Get<EventJournalItemDTO[]>(_player.At(GetEventJournal));
        Assert.Equal(
            [EventJournalItemType.Level, EventJournalItemType.CellsAvailableWithLevel],
            envelopes.Select(envelope => envelope.Type).TakeLast(2));
        var cells = Assert.Single(Cells);
        Assert.Equal((AvatarClassType.GeneActivated, 6, 4), (cells.AvatarClassType, cells.Level, cells.CellsCount));
    }

    [Fact]
    public void An_open_avatar_whose_shards_fill_up_is_announced_once()
    {
        GrantShards(Starter, 5);
        Assert.Empty(Evolutions);

        // The first grant completes the set, and the extra shard must not announce it again.
        GrantShards(Starter, 100);
        GrantShards(Starter, 1);

        var evolution = Assert.Single(Evolutions);
        Assert.Equal(Starter, evolution.AvatarId);
        _player.DeleteEntry(evolution.Id);
        // Evolving costs materia, so the balance must be set first.
        _server.Host.Arrange(_player.Uid).SetBalance(10_000, 0);
        _server.Client.Post($"{PostEvolveToGoldAvatar}?userUid={_player.Uid}&avatarId={Starter}").AssertOk();
        GrantShards(Starter, 1);
        Assert.Empty(Evolutions);
    }

    [Fact]
    public void A_closed_avatar_with_every_shard_is_announced_when_it_opens()
    {
        // Three matches open this one.
        const string Pip = "skin_pip";
        GrantShards(Pip, 100);
        _player.Play(place: 2);
        _player.Play(place: 2);
        Assert.Empty(Evolutions);

        // The third match opens the avatar; the fourth shows that the announcement is not
        // repeated.
        _player.Play(place: 2);
        _player.Play(place: 2);

        Assert.Equal(Pip, Assert.Single(Evolutions).AvatarId);
    }

    /// <summary>
    /// The shard id is the avatar id plus a suffix, as in skin_pip_gold.
    /// </summary>
    private void GrantShards(string avatarId, int count) => _server.Client.Send(
        "GET", $"{GetAddDebugAvatarShards}?userUid={_player.Uid}&shardId={avatarId}_gold&count={count}").AssertOk();
}
