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
        var room = await StartMatchServerAsync(processes, "match");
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

        await StartMatchServerAsync(processes, "match", gamePort);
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

        // Each sees itself, the other and one named, skinned bot, which moves; the two meet in the middle.
        await Task.WhenAll(
            ada.WaitUntilAsync(state => state.OnlineState == Playing, LongestLobby),
            bob.WaitUntilAsync(state => state.OnlineState == Playing, LongestLobby));
        var watcher = await MeetAsync(ada, bob);
        var bot = Assert.Single(watcher.State.Players, player => IsBot(player, ada, bob));
        Assert.NotEqual("", bot.Name);
        Assert.NotEqual("", bot.AvatarId);
        var start = bot.Bodies[0];
        await watcher.WaitUntilAsync(state => BodyOf(state, bot.Id) is { } body && body != start, LongestSearch);

        // Both use their items, and then run out of the safe zone to their ends.
        foreach (var game in new[] { ada, bob })
        {
            await game.PressAsync(Key.Digit1);
            await game.PressAsync(Key.Digit2);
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

    private static async Task<IPEndPoint> StartMatchServerAsync(
        ServerProcesses processes, string name, int? port = null)
    {
        var (gamePort, healthPort) = (port ?? ServerProcesses.FreeUdpPort(), ServerProcesses.FreeTcpPort());
        var server = processes.StartMatchServer(name, new()
        {
            [ServerEnvironment.GamePort] = $"{gamePort}",
            [ServerEnvironment.HealthPort] = $"{healthPort}",
        });
        var watch = Stopwatch.StartNew();
        while (HealthProbe.TryAsk(healthPort) != HealthProbe.Healthy)
        {
            Assert.False(server.HasExited, $"{name} ended early:\n{processes.ErrorsOf(server)}");
            Assert.True(watch.Elapsed < LongestStart, $"{name}'s probe never said 200.");
            await Task.Delay(TimeSpan.FromMilliseconds(100));
        }

        return new IPEndPoint(IPAddress.Loopback, gamePort);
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
