/*
 * Checks that a server started on a database of an older schema brings it up to date without
 * losing or doubling anything. The tests let the current server create real data, stop its host,
 * rewrite meta.db into an older shape with a lower user_version, and call Restart so that the
 * server upgrades the file. The host has to be stopped before the file is changed, and a player
 * must be given the new client after the restart. Connect, Rows, Execute and Command are small
 * helpers for direct access to the database.
 */
using Microsoft.Data.Sqlite;

namespace Zeltor.MetaServer.Tests;

public sealed class SchemaTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_journal_kept_inside_the_account_moves_to_its_own_table_with_its_ids_and_rewards()
    {
        var player = _server.Client.NewPlayer();
        var levels = _server.Content.Accounts.Levels;
        // Enough experience for two levels at once, which gives two level entries: one to claim
        // before the move and one after it.
        player.Play(place: 9, score: levels[0].Experience + levels[1].Experience, leagueExp: 30);
        player.Play(place: 9, score: 1, leagueExp: 30);
        var entries = player.Journal<LevelUpEventJournalItemDTO>(EventJournalItemType.Level);
        var leagues = player.Journal<LeagueEventJournalItemDTO>(EventJournalItemType.League);
        // Deleting an entry pays its reward. The balance is read after that, so the first level's
        // reward is already part of it.
        player.DeleteEntry(entries[0].Id);
        var materia = player.Account.Materia;

        _server.Host.Dispose();
        TurnBackToTheFirstVersion();
        _server.Restart();
        // The player is a record bound to the client from before the restart; the copy keeps the
        // uid and talks to the new one.
        player = player with { Client = _server.Client };

        Assert.Equal([entries[1]], player.Journal<LevelUpEventJournalItemDTO>(EventJournalItemType.Level));
        Assert.Equal(leagues, player.Journal<LeagueEventJournalItemDTO>(EventJournalItemType.League));
        // The first entry was claimed earlier, so deleting it again must pay nothing; only
        // levels[2].Materia, the reward for level 3, may be added.
        player.DeleteEntry(entries[0].Id);
        player.DeleteEntry(entries[1].Id);
        Assert.Equal(materia + levels[2].Materia, player.Account.Materia);
        player.Play(place: 9, score: levels[2].Experience);
        // The league entry had the highest id so far. The next one follows it directly, so the
        // counter survived the move and no id is given twice.
        Assert.Equal(
            leagues[0].Id + 1, player.Journal<LevelUpEventJournalItemDTO>(EventJournalItemType.Level).Single().Id);
    }

    [Fact]
    public void A_journal_that_grew_too_long_keeps_every_reward_and_the_latest_news()
    {
        var player = _server.Client.NewPlayer();
        var levels = _server.Content.Accounts.Levels;
        player.Play(place: 9, score: levels[0].Experience);

        _server.Host.Dispose();
        TurnBackToTheFirstVersion(extraNews: 3 * Journal.MaxEntries);
        _server.Restart();
        player = player with { Client = _server.Client };

        var news = player.Journal<LeagueEventJournalItemDTO>(EventJournalItemType.League);
        var level = Assert.Single(player.Journal<LevelUpEventJournalItemDTO>(EventJournalItemType.Level));
        // The level entry takes one of the MaxEntries places because its reward is still
        // unclaimed; the rest goes to the newest news.
        Assert.Equal(Journal.MaxEntries - 1, news.Length);
        // Level 2 also opens the daily quests, whose entry has no rewards and was the first to be dropped.
        Assert.Equal((1, 3 * Journal.MaxEntries + 2), (level.Id, news[^1].Id));
        player.DeleteEntry(level.Id);
        Assert.Equal(levels[1].Materia, player.Account.Materia - _server.Content.Accounts.StartMateria);
    }

    [Fact]
    public void Chests_held_before_their_owners_were_listed_can_still_be_started_by_their_uid_alone()
    {
        var players = new[] { _server.Client.NewPlayer(), _server.Client.NewPlayer() };
        players[1].Play(place: 1);
        // The lists must be filled here: left lazy, the queries would ask the server for chests
        // only after it had been stopped. Slots without a chest have an empty uid.
        var chests = players.Select(player => player.Chests.Where(slot => slot.Uid.Length > 0).ToList()).ToList();

        _server.Host.Dispose();
        using (var connection = Connect())
        {
            // Version 2 knew neither table, so both go, and the lower number makes the server run
            // the later upgrade steps again.
            Execute(connection, "DROP TABLE paid_matches; DROP TABLE chest_owners; PRAGMA user_version = 2;");
        }

        _server.Restart();

        // The request names no player, so it succeeds only if the upgrade worked out the owners
        // from the stored accounts.
        Assert.All(chests, held => Assert.Equal(
            LootBoxState.Opening,
            _server.Client.Post($"{PostStartOpeningLootBox}?chestUid={held[^1].Uid}").As<LootBoxDTO>().LootBoxState));
        Assert.Equal(2, chests[1].Count);
    }

    [Fact]
    public void A_match_answered_before_paid_matches_were_listed_still_pays_once_when_its_answer_is_forgotten()
    {
        var player = _server.Client.NewPlayer();
        // The report is kept as a body, so the very same match can be sent a second time at the
        // end.
        var first = player.Report(place: 1, score: 300, materia: 50);
        _server.Client.Post(PostUserData, first).AssertOk();

        _server.Host.Dispose();
        using (var connection = Connect())
        {
            Execute(connection, "DROP TABLE paid_matches; PRAGMA user_version = 3;");
        }

        _server.Restart();
        player = player with { Client = _server.Client };
        // These matches are there to push the first answer out of the stored ones, so that the
        // repeat has to be recognised by the list of paid matches.
        for (var match = 0; match < 100; match++)
        {
            player.Play(place: 9, score: 1);
        }

        var materia = player.Account.Materia;
        // The repeat must be accepted and not refused, but the balance stays as it was.
        _server.Client.Post(PostUserData, first).AssertOk();

        Assert.Equal(materia, player.Account.Materia);
    }

    private SqliteConnection Connect()
    {
        // Without pooling, disposing the connection really closes the file, so no handle is left
        // open when the server starts on it again.
        var path = Path.Combine(_server.DataDirectory, "meta.db");
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return connection;
    }

    // The first version kept the journal as a list inside the account's document.
    private void TurnBackToTheFirstVersion(int extraNews = 0)
    {
        var path = Path.Combine(_server.DataDirectory, "meta.db");
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        // Rows reads everything into a list first, so no reader is open on the table while the
        // loop updates it.
        var accounts = Rows(connection, "SELECT uid, state FROM accounts");
        foreach (var (uid, state) in accounts)
        {
            var account = JsonNode.Parse(state)!.AsObject();
            var entries = Rows(connection, "SELECT id, entry FROM journal_entries WHERE uid = $1 ORDER BY id", uid);
            var lastId = (int)account["LastJournalId"]!;
            // The added news continue the ids: with a last id of 2 and 6 extra entries they get 3
            // to 8, and LastId becomes 8. None of them carries a reward.
            var news = Enumerable.Range(lastId + 1, extraNews).Select(id => JsonNode.Parse(
                $$"""{"$type":"league","Change":"LeagueDown","LeagueId":1,"Id":{{id}}}"""));
            account["Journal"] = new JsonObject
            {
                ["LastId"] = lastId + extraNews,
                ["Entries"] = new JsonArray([.. entries.Select(entry => JsonNode.Parse(entry.Second)), .. news]),
            };
            account.Remove("LastJournalId");
            Execute(connection, "UPDATE accounts SET state = $2 WHERE uid = $1", uid, account.ToJsonString());
        }

        // Runs after the loop, which still reads journal_entries. SQLite cannot add a foreign key
        // to an existing table, so match_reports is rebuilt through a copy and then renamed.
        Execute(
            connection,
            """
            DROP TABLE paid_matches;
            DROP TABLE chest_owners;
            DROP TABLE journal_entries;
            CREATE TABLE old_reports (
                uid TEXT NOT NULL REFERENCES accounts (uid),
                match_id TEXT NOT NULL,
                answer TEXT NOT NULL,
                PRIMARY KEY (uid, match_id)) WITHOUT ROWID;
            INSERT INTO old_reports SELECT uid, match_id, answer FROM match_reports;
            DROP TABLE match_reports;
            ALTER TABLE old_reports RENAME TO match_reports;
            PRAGMA user_version = 1;
            """);
    }

    private static List<(string First, string Second)> Rows(
        SqliteConnection connection, string sql, params string[] values)
    {
        using var command = Command(connection, sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<(string, string)>();
        while (reader.Read())
        {
            // The first column may be a text uid or a numeric id, so it is turned into text
            // whatever its type; the second must be text.
            rows.Add((reader.GetValue(0).ToString()!, reader.GetString(1)));
        }

        return rows;
    }

    private static void Execute(SqliteConnection connection, string sql, params string[] values)
    {
        using var command = Command(connection, sql, values);
        command.ExecuteNonQuery();
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql, string[] values)
    {
        var command = new SqliteCommand(sql, connection);
        // Values are bound by position: index 0 fills $1, index 1 fills $2.
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        }

        return command;
    }
}
