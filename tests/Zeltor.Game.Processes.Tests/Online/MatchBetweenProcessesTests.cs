using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using Zeltor.App;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Hosting.Server;
using Zeltor.MatchServer;
using Zeltor.Testing;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Match.Online.Processes;

/// <summary>
/// Whole matches between two game clients and a match server, each a process of its own, over real UDP. The clients
/// may reach the server through a relay; the server and the meta server see them as they are.
/// </summary>
public sealed class MatchBetweenProcessesTests
{
    private const string Lobby = "BRLobby";
    private const string Playing = "Game";
    private const string Over = "GameOver";

    // The states of an item cell.
    private const int ReadyCell = 2;
    private const int BlockedCell = 3;
    private const int ActiveCell = 4;

    // World units from the zone's middle within which a player stops: closer than the two can see of each other.
    private const float CloseToMiddle = 1.5f;

    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestSearch = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LongestLobby = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan LongestMatch = TimeSpan.FromMinutes(4);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Two_clients_play_a_match_with_a_bot_and_the_server_then_hosts_a_fresh_one(bool throughRelay)
    {
        using var processes = new ServerProcesses(
            $"{nameof(Two_clients_play_a_match_with_a_bot_and_the_server_then_hosts_a_fresh_one)}-{throughRelay}");
        await processes.StartMetaServerAsync();
        var room = await processes.StartReadyMatchServerAsync("match");
        if (throughRelay)
        {
            // A tenth of the datagrams lost each way, and each of the others held for 150 ms.
            var (_, relayPort) = await processes.StartRelayAsync(room.Port, lossPercent: 10, delayMilliseconds: 150);
            room = new IPEndPoint(IPAddress.Loopback, relayPort);
        }

        await PlayTwoMatchesAsync(processes, clientsSee: room);
    }

    [Fact]
    public async Task With_no_server_up_no_game_is_found_and_searching_again_joins_once_one_is_up()
    {
        using var processes = new ServerProcesses(
            nameof(With_no_server_up_no_game_is_found_and_searching_again_joins_once_one_is_up));
        await processes.StartMetaServerAsync();
        var gamePort = ServerProcesses.FreeUdpPort();
        var game = await processes.StartGameAsync(
            "ada", [new IPEndPoint(IPAddress.Loopback, gamePort)], "--search-seconds", "3");

        await game.ClickAsync("Play");
        await game.WaitUntilAsync(state => state.Dialog == "GameNotFound", LongestSearch);
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            await game.ResizeAsync(width, height);
            await game.CaptureAsync($"process-game-not-found-{width}x{height}");
        }

        await processes.StartReadyMatchServerAsync("match", gamePort);
        await game.ClickAsync("Search again");
        var joined = await game.WaitUntilAsync(state => state.OnlineState == Lobby, LongestSearch);

        Assert.Null(joined.Dialog);
        Assert.NotEqual("", joined.MatchId);
        await game.QuitAsync();
    }

    /// <param name="clientsSee">Where the clients find the match server: itself, or a relay in front of it.</param>
    private static async Task PlayTwoMatchesAsync(ServerProcesses processes, IPEndPoint clientsSee)
    {
        var games = await Task.WhenAll(
            processes.StartGameAsync("ada", [clientsSee]),
            processes.StartGameAsync("bob", [clientsSee]));
        var (ada, bob) = (games[0], games[1]);
        Assert.NotEqual(ada.State.AccountUid, bob.State.AccountUid);
        using var meta = new MetaServerClient(processes);

        var first = await PlayMatchAsync(meta, ada, bob, pictures: "process");
        await GoHomeAsync(ada, bob);

        var second = await PlayMatchAsync(meta, ada, bob, pictures: null);
        Assert.NotEqual(first, second);
        await GoHomeAsync(ada, bob);

        // A match's snapshots go out when its room ends, which may be a moment after its last player has gone home.
        var snapshots = Path.Combine(processes.MetaFolder, "match-snapshots.jsonl");
        var watch = Stopwatch.StartNew();
        while (!(File.Exists(snapshots) && File.ReadAllText(snapshots) is var posted
            && posted.Contains(first, StringComparison.Ordinal) && posted.Contains(second, StringComparison.Ordinal)))
        {
            Assert.True(watch.Elapsed < LongestSearch, $"The snapshots of {first} and {second} were never posted.");
            await Task.Delay(TimeSpan.FromMilliseconds(250));
        }

        await Task.WhenAll(ada.QuitAsync(), bob.QuitAsync());
    }

    /// <returns>The match's id.</returns>
    private static async Task<string> PlayMatchAsync(
        MetaServerClient meta, GameProcess ada, GameProcess bob, string? pictures)
    {
        var before = await meta.AccountsAsync(ada, bob);

        // Both find the same room, and its count grows while they wait.
        await ada.ClickAsync("Play");
        var early = await ada.WaitUntilAsync(state => state is { OnlineState: Lobby, LobbyCount: > 0 }, LongestSearch);
        await bob.ClickAsync("Play");
        var joined = await bob.WaitUntilAsync(state => state.OnlineState == Lobby, LongestSearch);
        Assert.Equal(early.MatchId, joined.MatchId);
        Assert.Null(early.Result);
        await ada.WaitUntilAsync(state => state.LobbyCount > early.LobbyCount, LongestLobby);
        if (pictures is not null)
        {
            await ada.CaptureAsync($"{pictures}-lobby");
        }

        // Both pick an item up and use it, early, while the bot is still far.
        await Task.WhenAll(
            ada.WaitUntilAsync(state => state.OnlineState == Playing, LongestLobby),
            bob.WaitUntilAsync(state => state.OnlineState == Playing, LongestLobby));
        await Task.WhenAll(UseAnItemAsync(ada), UseAnItemAsync(bob));

        // Each sees itself, the other and one named, skinned bot, which moves; the two meet in the middle.
        var watcher = await MeetAsync(ada, bob);
        var bot = Assert.Single(watcher.State.Players, player => IsBot(player, ada, bob));
        Assert.NotEqual("", bot.Name);
        Assert.NotEqual("", bot.AvatarId);
        var start = bot.Bodies[0];
        await watcher.WaitUntilAsync(state => BodyOf(state, bot.Id) is { } body && body != start, LongestSearch);

        // Both run out of the safe zone to their ends.
        foreach (var game in new[] { ada, bob })
        {
            await game.SteerAsync(TowardsCorner(game.State));
        }

        if (pictures is not null)
        {
            await ada.CaptureAsync($"{pictures}-match");
        }

        var ends = await Task.WhenAll(
            ada.WaitUntilAsync(state => state is { OnlineState: Over, Result: not null }, LongestMatch),
            bob.WaitUntilAsync(state => state is { OnlineState: Over, Result: not null }, LongestMatch));
        if (pictures is not null)
        {
            await ada.WaitUntilAsync(ShowsResult, LongestSearch);
            await ada.CaptureAsync($"{pictures}-result");
        }

        // The bot outlives them both; each is paid exactly what its record says.
        var results = ends.Select(end => end.Result!).ToArray();
        Assert.Equal([2, 3], results.Select(result => result.Place).Order());
        Assert.All(results, result => Assert.Equal(3, result.PlayersInGame));
        Assert.All(results, result => Assert.True(
            result.Experience > 0 && result.Materia > 0, $"{result} pays nothing."));
        var after = await meta.AccountsAsync(ada, bob);
        for (var i = 0; i < 2; i++)
        {
            Assert.Equal(results[i].Materia, after[i].Materia - before[i].Materia);
            Assert.Equal(results[i].Experience, after[i].TotalExp - before[i].TotalExp);
            Assert.Equal(before[i].MatchCount + 1, after[i].MatchCount);
        }

        return early.MatchId;
    }

    /// <summary>
    /// Steers both players to the middle of the safe zone, where everybody who minds the zone ends up, until each sees
    /// the other's cells, and then keeps them there until one of them sees the bot's.
    /// </summary>
    /// <returns>The one that sees the bot.</returns>
    private static async Task<GameProcess> MeetAsync(GameProcess ada, GameProcess bob)
    {
        var watch = Stopwatch.StartNew();
        while (!(SeesCells(await ada.ReportAsync(), bob.State.AccountName)
            && SeesCells(await bob.ReportAsync(), ada.State.AccountName)))
        {
            Assert.True(watch.Elapsed < LongestLobby, "They never met.");
            await Task.WhenAll(ada.SteerAsync(ToSafety(ada.State)), bob.SteerAsync(ToSafety(bob.State)));
            await Task.Delay(TimeSpan.FromMilliseconds(250));
        }

        while (true)
        {
            foreach (var game in new[] { ada, bob })
            {
                var state = await game.ReportAsync();
                Assert.True(watch.Elapsed < LongestMatch, $"The bot never came: {string.Join(", ", state.Players)}");
                if (state.Players.Any(player => IsBot(player, ada, bob) && player.Bodies.Count > 0))
                {
                    return game;
                }

                await game.SteerAsync(ToSafety(state));
            }

            await Task.Delay(TimeSpan.FromMilliseconds(250));
        }

        static bool SeesCells(GameReport state, string name) =>
            state.Players.Any(player => player.Name == name && !player.IsLocal && player.Bodies.Count > 0);
    }

    /// <summary>
    /// Steers to the nearest pick-up in view until an item lies ready in a cell, and then, still on the move and
    /// picking up more, presses the keys of the ready cells in turn until the server answers for one: its item works
    /// (its cell turns active, and the others wait for it), or its cell empties or counts a use less. Some items wait
    /// for their moment, such as a merge for a second cell of the player's, so every ready one is tried, and the
    /// player splits now and then.
    /// </summary>
    private static async Task UseAnItemAsync(GameProcess game)
    {
        var watch = Stopwatch.StartNew();
        var state = await game.ReportAsync();
        Dictionary<int, CellReport> pressed = [];
        for (var press = 0; !Worked(); press++)
        {
            Assert.True(
                state.OnlineState == Playing && watch.Elapsed < LongestMatch,
                $"None of {state.AccountName}'s items worked while in the match: {string.Join(", ", pressed)}; "
                + $"cells {string.Join(", ", state.Inventory)}.");
            var ready = Enumerable.Range(0, state.Inventory.Count)
                .Where(index => state.Inventory[index].State == ReadyCell)
                .ToList();
            if (ready.Count > 0)
            {
                var index = ready[press % ready.Count];
                pressed[index] = state.Inventory[index];
                await game.PressAsync(press % 4 == 3 ? Key.Space : Key.Digit1 + index);
            }

            await game.SteerAsync(ToNearestPickUp(state, watch.Elapsed));
            await Task.Delay(TimeSpan.FromMilliseconds(ready.Count > 0 ? 500 : 250));
            state = await game.ReportAsync();
        }

        bool Worked() =>
            state.Inventory.Any(cell => cell.State is ActiveCell or BlockedCell)
            || pressed.Any(cell => state.Inventory.ElementAtOrDefault(cell.Key) is { } now
                && (now.ItemId != cell.Value.ItemId || now.UsesLeft < cell.Value.UsesLeft));
    }

    // With none in view, the player turns slowly round, a quarter of a turn every few seconds, to find some.
    private static Vector2 ToNearestPickUp(GameReport state, TimeSpan searched)
    {
        if (state.Own?.Bodies is not [var body, ..])
        {
            return Vector2.Zero;
        }

        var here = new Vector2(body.X, body.Y);
        var nearest = state.PickUps.Select(pickUp => new Vector2(pickUp.X, pickUp.Y) - here)
            .OrderBy(way => way.LengthSquared())
            .FirstOrDefault();
        var turn = (float)(searched.TotalSeconds / 4 * Math.PI / 2);
        return nearest != Vector2.Zero ? nearest : new Vector2(MathF.Cos(turn), MathF.Sin(turn));
    }

    // Towards the middle of where the zone is heading; still once close to it, where the two are in each other's view.
    private static Vector2 ToSafety(GameReport state)
    {
        if (state is not { SafeZone: { } zone, Own.Bodies: [var body, ..] })
        {
            return Vector2.Zero;
        }

        var way = new Vector2(zone.X - body.X, zone.Y - body.Y);
        return way.Length() < CloseToMiddle ? Vector2.Zero : way;
    }

    private static bool IsBot(PlayerReport player, GameProcess ada, GameProcess bob) =>
        !player.IsLocal && player.Name != ada.State.AccountName && player.Name != bob.State.AccountName;

    private static async Task GoHomeAsync(params GameProcess[] games) => await Task.WhenAll(games.Select(async game =>
    {
        await game.WaitUntilAsync(ShowsResult, LongestSearch);
        await game.ClickAsync("Continue");
        await game.WaitUntilAsync(state => state.Scene == SceneNames.Menu, LongestStart);
        await game.CloseMenuPopupsAsync();
    }));

    private static bool ShowsResult(GameReport state) =>
        state.OnlineState == Over && state.Texts.Contains("Continue");

    private static BodyReport? BodyOf(GameReport state, int playerId) =>
        state.Players.FirstOrDefault(player => player.Id == playerId)?.Bodies is [var body, ..] ? body : null;

    // The corner of the arena on the player's side lies outside every safe zone.
    private static Vector2 TowardsCorner(GameReport state)
    {
        var body = state.Own?.Bodies is [var first, ..] ? first : new BodyReport(1, 1, 0);
        return new Vector2(body.X < 0 ? -1 : 1, body.Y < 0 ? -1 : 1);
    }

    /// <summary>Reads accounts from the meta server, as a game would.</summary>
    private sealed class MetaServerClient(ServerProcesses processes) : IDisposable
    {
        private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false })
        {
            BaseAddress = processes.MetaAddress,
            DefaultRequestHeaders = { { MetaEnvironment.DefaultHeaderName, processes.Token } },
        };

        public Task<AccountInfoDTO[]> AccountsAsync(params GameProcess[] games) =>
            Task.WhenAll(games.Select(game => AccountAsync(game.State.AccountUid)));

        public async Task<AccountInfoDTO> AccountAsync(string uid) =>
            (await _http.GetFromJsonAsync<AccountInfoDTO>($"{MetaRoutes.GetAccountLevelInfo}?uid={uid}"))!;

        public void Dispose() => _http.Dispose();
    }
}
