using System.Diagnostics;
using Zeltor.App;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Hosting.Server;
using Zeltor.Game.Tests.Match.Hosting.Server.Processes;
using Zeltor.Match.Hosting;
using Zeltor.Testing;
using Zuzared.Engine.Networking;

namespace Zeltor.Game.Tests.Match.Online.Processes;

/// <summary>
/// Two game processes in one match on a match server, each of which is held still in turn, as a game is that its
/// system stops or whose line drops, for longer than the server waits before it drops a silent player.
/// </summary>
public sealed class RejoinProcessTests
{
    private const string Playing = "Game";
    private const string Over = "GameOver";
    private const string LinkLost = "The link to the match was lost";
    private const string WentOn = "The match went on without you";
    private const string WayClosed = "The way back has closed";
    private const string SearchStopped = "the search has stopped";

    private static readonly TimeSpan LongestSearch = TimeSpan.FromSeconds(60);

    // A game whose way back shut before it could take the press leaves its cells in the match, and a room with a
    // human's cells in it opens only once its match has ended, some five minutes on; a search waits for it that long.
    private static readonly TimeSpan LongestMatch = TimeSpan.FromMinutes(8);
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestWord = TimeSpan.FromSeconds(10);

    // The server drops a player silent for this long, and keeps its cells for the window after.
    private static readonly TimeSpan DropTime = TimeSpan.FromSeconds(Network.SilenceTimeout);
    private static readonly TimeSpan Window =
        TimeSpan.FromSeconds(new NetworkConnectionSettings().TimeAfterForbidenToReconnect);

    // The bot can eat a player that is held still; such a match is played again.
    private const int MostMatches = 3;

    [Fact]
    public async Task A_game_held_past_the_drop_goes_back_into_its_match_within_the_window_and_one_held_past_it_is_told()
    {
        using var processes = new ServerProcesses(
            nameof(A_game_held_past_the_drop_goes_back_into_its_match_within_the_window_and_one_held_past_it_is_told));
        await processes.StartMetaServerAsync(playersToStart: 2);
        var room = await processes.StartReadyMatchServerAsync("match");
        var games = await Task.WhenAll(processes.StartGameAsync("ada", [room]), processes.StartGameAsync("bob", [room]));
        var (ada, bob) = (games[0], games[1]);
        using var meta = new MetaAccounts(processes);

        for (var match = 1; ; match++)
        {
            // Step 1: both play the same match.
            var started = await PlayTogetherAsync(ada, bob, match == 1 ? LongestSearch : LongestMatch);

            // Step 2: Ada is held still past the drop, well within the window, and her dialog takes her back.
            // Step 3: Bob is held still past the window; the first words that he reads say that the match went on.
            var why = await BackWithinTheWindowAsync(ada, started, meta, match) ?? await PastTheWindowAsync(bob, match);
            if (why is null)
            {
                break;
            }

            Assert.True(match < MostMatches, $"In none of {MostMatches} matches did the two hold: {why}");
            await Task.WhenAll(LeaveAsync(ada), LeaveAsync(bob));
        }

        await bob.CaptureAsync("process-match-went-on");
        await bob.ClickAsync("Go to menu");
        await bob.WaitUntilAsync(state => state.Scene == SceneNames.Menu, LongestStart);
        await bob.CloseMenuPopupsAsync();
        Assert.Null((await bob.ReportAsync()).Dialog);

        await LeaveAsync(ada);
        await Task.WhenAll(ada.QuitAsync(), bob.QuitAsync());
    }

    /// <returns>Ada's report in the running match.</returns>
    private static async Task<GameReport> PlayTogetherAsync(GameProcess ada, GameProcess bob, TimeSpan longestSearch)
    {
        await ada.PlayAsync();
        var lobby = await ada.WaitUntilAsync(
            state => state.OnlineState == "BRLobby",
            longestSearch,
            hopeless: state => state.Texts.Any(text => text.Contains(SearchStopped, StringComparison.Ordinal)));
        await bob.PlayAsync();
        var joined = await bob.WaitUntilAsync(state => state.OnlineState == "BRLobby", LongestSearch);
        Assert.Equal(lobby.MatchId, joined.MatchId);
        await bob.WaitUntilAsync(state => state.OnlineState == Playing, LongestSearch);
        return await ada.WaitUntilAsync(state => state is { OnlineState: Playing, Own.Bodies.Count: > 0 }, LongestSearch);
    }

    /// <returns>Null once Ada is back on her own cells in time, or why she could not be.</returns>
    private static async Task<string?> BackWithinTheWindowAsync(
        GameProcess ada, GameReport before, MetaAccounts meta, int match)
    {
        var matchesBefore = (await AccountAsync(meta, ada)).MatchCount;
        var held = Stopwatch.StartNew();
        Signal(ada, "STOP");
        await Task.Delay(DropTime + TimeSpan.FromSeconds(2));
        Signal(ada, "CONT");

        var told = await ada.WaitUntilAsync(
            state => state.Texts.Contains(LinkLost) || IsShut(state), LongestWord);
        if (!told.Texts.Contains(LinkLost) && (await AccountAsync(meta, ada)).MatchCount > matchesBefore)
        {
            return $"the bot ate her while she was held, in match {match}";
        }

        Assert.Contains(LinkLost, told.Texts);
        if (match == 1)
        {
            await ada.CaptureAsync("process-link-lost");
        }

        // A machine loaded far past its cores can draw her game so slowly that the window shuts before the button
        // takes a press; that match is played again, as one that the bot spoils is.
        if (!await ClickUnlessWentOnAsync(ada, "Back to the match"))
        {
            return $"the way back shut before her game could take the press, in match {match}";
        }

        var back = await ada.WaitUntilAsync(
            state => state is { OnlineState: Playing, Own.Bodies.Count: > 0 } || state.Texts.Contains(WentOn),
            LongestWord);
        if (back.Texts.Contains(WentOn) && (await AccountAsync(meta, ada)).MatchCount > matchesBefore)
        {
            return $"the bot ate her while she was away, in match {match}";
        }

        // The same match, the same player on cells of its own, before the server gave up its place.
        Assert.True(held.Elapsed < DropTime + Window, $"Back only after {held.Elapsed.TotalSeconds:F1} s.");
        Assert.Equal(Playing, back.OnlineState);
        Assert.Equal(before.MatchId, back.MatchId);
        Assert.Equal((before.Own!.Id, before.Own.Name), (back.Own!.Id, back.Own.Name));
        await ada.CaptureAsync("process-back-in-the-match");
        return null;
    }

    /// <summary>The way back is shut: the room refused, or its window passed by the game's clock.</summary>
    private static bool IsShut(GameReport state) => state.Texts.Contains(WentOn) || state.Texts.Contains(WayClosed);

    /// <returns>Whether the button was pressed; false where the way back shut before it became clickable.</returns>
    private static async Task<bool> ClickUnlessWentOnAsync(GameProcess game, string button)
    {
        try
        {
            await game.ClickAsync(button);
            return true;
        }
        catch (InvalidOperationException)
        {
            if (IsShut(await game.ReportAsync()))
            {
                return false;
            }

            throw;
        }
    }

    /// <returns>Null once Bob, back after the window, is told that the match went on, or why he could not be.</returns>
    private static async Task<string?> PastTheWindowAsync(GameProcess bob, int match)
    {
        Signal(bob, "STOP");
        await Task.Delay(DropTime + Window + TimeSpan.FromSeconds(2));
        Signal(bob, "CONT");
        var told = await bob.WaitUntilAsync(
            state => state.Texts.Contains(LinkLost) || IsShut(state) || state.OnlineState == Over,
            LongestWord);

        // The bot can eat him before the server drops him, and the news of it then waits for him in the line.
        if (told.OnlineState == Over)
        {
            return $"the bot ate Bob before the server dropped him, in match {match}";
        }

        Assert.True(IsShut(told), $"Bob is told: {string.Join(" | ", told.Texts)}");
        return null;
    }

    /// <summary>Gives the match up from where the game is, and waits for the menu.</summary>
    private static async Task LeaveAsync(GameProcess game)
    {
        var state = await game.ReportAsync();
        if (IsShut(state))
        {
            await game.ClickAsync("Go to menu");
        }
        else if (state.OnlineState == Playing)
        {
            await game.ClickAsync("gear");
            await game.ClickAsync("Leave match");
            await game.ClickAsync("Leave");
        }
        else if (state.OnlineState == Over)
        {
            await game.ClickAsync("Continue");
        }

        await game.WaitUntilAsync(report => report.Scene == SceneNames.Menu, LongestStart);
        await game.CloseMenuPopupsAsync();
    }

    private static Task<AccountInfoDTO> AccountAsync(MetaAccounts meta, GameProcess game) =>
        meta.ReadAsync<AccountInfoDTO>($"{MetaRoutes.GetAccountLevelInfo}?uid={game.State.AccountUid}");

    private static void Signal(GameProcess game, string signal) => ServerProcesses.Signal(game.Process, signal);
}
