/*
 * Plays out two refusals with real game, match server and meta server processes: an account
 * already in a match on another device, and an avatar that the account does not own. Each test
 * first prepares stored state, by copying a game's data folder or by editing the meta server's
 * database, then presses Play and waits for the dialog with the exact English words. The folder is
 * copied only once the first game has started, and the database is edited only while the meta
 * server is stopped.
 */
using System.Diagnostics;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Zeltor.App;
using Zeltor.Game.Tests.Match.Hosting.Server;
using Zeltor.Game.Tests.Match.Hosting.Server.Processes;
using Zeltor.MatchServer;

namespace Zeltor.Game.Tests.Match.Online.Processes;

/// <summary>
/// Game processes that a match server sends away before their lobby, for a reason that the player can mend: each is
/// told why, and its dialog's button takes it back to the menu.
/// </summary>
public sealed class SentAwayBetweenProcessesTests
{
    private const string SentAway = "Disconnection";

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestSearch = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task A_second_device_of_an_account_in_a_match_is_told_so_and_goes_back_to_the_menu()
    {
        using var processes = new ServerProcesses(
            nameof(A_second_device_of_an_account_in_a_match_is_told_so_and_goes_back_to_the_menu));
        await processes.StartMetaServerAsync();
        var room = await processes.StartReadyMatchServerAsync("match");

        // The phone and the tablet: the second starts on what the first has saved, and so on its account.
        var first = await processes.StartGameAsync("phone", [room]);
        var copy = processes.DataFolderOf("tablet");
        // The phone has started by now, so its saved account is there to copy; the comparison of
        // the two uids below proves that it was.
        CopyFolder(processes.DataFolderOf("phone"), copy);
        var second = await processes.StartGameOnAsync("tablet", copy, [room]);
        Assert.Equal(first.State.AccountUid, second.State.AccountUid);

        await first.PlayAsync();
        // The first must have its place before the second presses Play. "Game" counts too, since
        // the lobby can pass between two polls.
        await first.WaitUntilAsync(state => state.OnlineState is "BRLobby" or "Game", LongestSearch);
        await second.PlayAsync();
        var why = Text("dialog.disconnection.second_device");
        // Both tests wait for the same dialog id, so only the text tells one reason from the
        // other.
        await second.WaitUntilAsync(state => state.Dialog == SentAway && state.Texts.Contains(why), LongestSearch);
        await CaptureAsync(second, "process-second-device");

        await second.ClickAsync("Allow");
        await second.WaitUntilAsync(state => state.Scene == SceneNames.Menu, LongestStart);
        await second.CloseMenuPopupsAsync();

        // The first plays on, untouched by the second's try.
        var playing = await first.ReportAsync();
        Assert.Null(playing.Dialog);
        // Nobody steers the first meanwhile, so its match may already be over; that counts as
        // playing on.
        Assert.Contains(playing.OnlineState, new[] { "BRLobby", "Game", "GameOver" });
        await Task.WhenAll(first.QuitAsync(), second.QuitAsync());
    }

    [Fact]
    public async Task A_game_that_comes_with_an_avatar_its_account_does_not_own_is_told_so_and_goes_back_to_the_menu()
    {
        using var processes = new ServerProcesses(
            nameof(A_game_that_comes_with_an_avatar_its_account_does_not_own_is_told_so_and_goes_back_to_the_menu));
        await processes.StartMetaServerAsync();
        var room = await processes.StartReadyMatchServerAsync("match");
        var game = await processes.StartGameAsync("ada", [room]);

        // Meanwhile the account loses the avatars that the game knows it by, and gains another one in their place.
        await ProcessWaits.StopAsync(processes.MetaProcess);
        // The game stays up throughout and still holds the avatar that it started with, which is
        // what makes its next Play a mismatch.
        SwapAvatars(processes.MetaFolder, game.State.AccountUid);
        await processes.StartMetaServerAgainAsync("meta-again");

        await game.PlayAsync();
        var why = Text("dialog.disconnection.avatar");
        await game.WaitUntilAsync(state => state.Dialog == SentAway && state.Texts.Contains(why), LongestSearch);
        await CaptureAsync(game, "process-unowned-avatar");

        await game.ClickAsync("Allow");
        await game.WaitUntilAsync(state => state.Scene == SceneNames.Menu, LongestStart);
        await game.CloseMenuPopupsAsync();
        await game.QuitAsync();
    }

    /// <summary>
    /// Reads the expected words from the text asset in the test's output folder, so rewording them
    /// there needs no change here. A missing key fails on the null.
    /// </summary>
    private static string Text(string key) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "text", "en.json")))![key]!
            .GetValue<string>();

    private static async Task CaptureAsync(GameProcess game, string picture)
    {
        // Width to height is about 1.78, 1.33 and 2.37. The game keeps the last size, so later
        // clicks happen at 2560x1080.
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            await game.ResizeAsync(width, height);
            await game.CaptureAsync($"{picture}-{width}x{height}");
        }
    }

    /// <summary>In the account's stored state, closes each avatar that it has opened and opens another.</summary>
    private static void SwapAvatars(string metaFolder, string uid)
    {
        // Without pooling, disposing the connection really closes the file before the meta server
        // starts on it again.
        using var database = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = Path.Combine(metaFolder, "meta.db"), Pooling = false }
                .ConnectionString);
        database.Open();
        using var read = database.CreateCommand();
        read.CommandText = "SELECT state FROM accounts WHERE uid = $1";
        read.Parameters.AddWithValue("$1", uid);
        var state = JsonNode.Parse((string)read.ExecuteScalar()!)!.AsObject();
        var avatars = state[KeyOf(state, "avatars")]!.AsObject();
        var open = avatars.Where(avatar => avatar.Value![KeyOf(avatar.Value, "isOpen")]!.GetValue<bool>()).ToArray();
        Assert.NotEmpty(open);
        // Copied before the loop, while its flag is still true, and cloned because a JsonNode can
        // have only one parent.
        var gained = open[0].Value!.DeepClone();
        foreach (var (_, progress) in open)
        {
            progress![KeyOf(progress, "isOpen")] = false;
        }

        // With A and B open and C closed, A and B end up closed, C is untouched, and skin_pincer
        // holds A's old entry, open.
        avatars["skin_pincer"] = gained;
        using var write = database.CreateCommand();
        write.CommandText = "UPDATE accounts SET state = $2 WHERE uid = $1";
        write.Parameters.AddWithValue("$1", uid);
        write.Parameters.AddWithValue("$2", state.ToJsonString());
        // Exactly one row must change, or the game would meet an unchanged account.
        Assert.Equal(1, write.ExecuteNonQuery());

        // Whatever the casing of the stored names.
        static string KeyOf(JsonNode node, string name) =>
            node.AsObject().First(pair => string.Equals(pair.Key, name, StringComparison.OrdinalIgnoreCase)).Key;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Throws if the target file exists, so the copy needs a folder without these files.
            File.Copy(file, target);
        }
    }
}
