using System.Diagnostics;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Zeltor.App;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Hosting.Server;
using Zeltor.Match.View;
using Zeltor.MatchServer;
using Zeltor.Testing;
using Zuzared.Engine.Platform;

namespace Zeltor.Game.Tests.Match.Online.Processes;

/// <summary>
/// A match of two game processes, Ada and Bob, and the bot that the server adds, from Play to the menu: what the
/// players do is what only processes show, the rules of the match are the in-process tests' to check.
/// </summary>
internal static class TwoPlayerMatch
{
    /// <summary>The humans of the match, at which its lobby counts down.</summary>
    public const int Players = 2;

    private const string Lobby = "BRLobby";
    private const string Playing = "Game";
    private const string Over = "GameOver";
    private const string LinkLost = "The link to the match was lost";
    private const string WentOn = "The match went on without you";
    private const string WayClosed = "The way back has closed";

    // The states of an item cell.
    private const int ReadyCell = 2;
    private const int BlockedCell = 3;
    private const int ActiveCell = 4;

    // World units beside the zone's middle, Ada's to the left and Bob's to the right, where each waits for the other:
    // well within what the two can see of each other, and far enough apart that neither runs into the other and eats
    // or is eaten before both have seen.
    private const float BesideMiddle = 4f;

    // The share of the safe circle's radius within which a place counts as safe to fetch a pick-up from.
    private const float SafeShare = 0.8f;

    // World units from its waiting place within which a player stops.
    private const float CloseToPlace = 1f;

    // Each split halves every cell that is large enough; three make the most cells that a player may have.
    private const int Splits = 3;

    private static readonly TimeSpan SplitPause = TimeSpan.FromSeconds(2 * new UISettings().ButtonClickDelay);
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestSearch = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LongestLobby = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LongestMeeting = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LongestDeath = TimeSpan.FromMinutes(3);

    // The bot, or one of the two, can eat a player before the two have used their items and met, and the pick-ups
    // can lie where a player's search does not come by. Such a match is played to its end and paid like any other,
    // and the two play the next one.
    private const int MostMatches = 3;

    /// <summary>
    /// Plays the match and checks what each was paid; then Ada presses Play once more and finds a fresh room, and the
    /// match's snapshots reach the meta server.
    /// </summary>
    /// <param name="clientsSee">Where the clients find the match server: itself, or a relay in front of it.</param>
    /// <param name="pictures">The first part of the pictures' names, or null for none.</param>
    public static async Task PlayAsync(ServerProcesses processes, IPEndPoint clientsSee, string? pictures)
    {
        var games = await Task.WhenAll(
            processes.StartGameAsync("ada", [clientsSee]),
            processes.StartGameAsync("bob", [clientsSee]));
        var (ada, bob) = (games[0], games[1]);
        Assert.NotEqual(ada.State.AccountUid, bob.State.AccountUid);
        using var meta = new MetaServerClient(processes);

        var played = await PlayUntilTheTwoMeetAsync(meta, ada, bob, pictures);

        await ada.PlayAsync();
        var next = await ada.WaitUntilAsync(state => state.OnlineState == Lobby, LongestSearch);
        Assert.NotEqual(played, next.MatchId);

        // A match's snapshots go out when its room ends, which may be a moment after its last player has gone home.
        var snapshots = Path.Combine(processes.MetaFolder, "match-snapshots.jsonl");
        var watch = Stopwatch.StartNew();
        while (!WrittenLines.Of(snapshots).Any(line => JsonNode.Parse(line)!["matchId"]!.GetValue<string>() == played))
        {
            Assert.True(watch.Elapsed < LongestSearch, $"The snapshots of {played} were never posted.");
            await Task.Delay(TimeSpan.FromMilliseconds(250));
        }

        await Task.WhenAll(ada.QuitAsync(), bob.QuitAsync());
    }

    /// <returns>The id of the match in which the two met.</returns>
    private static async Task<string> PlayUntilTheTwoMeetAsync(
        MetaServerClient meta, GameProcess ada, GameProcess bob, string? pictures)
    {
        List<string> spoilt = [];
        while (true)
        {
            var (played, spoiler) = await PlayMatchAsync(meta, ada, bob, pictures);
            await Task.WhenAll(GoHomeAsync(ada), GoHomeAsync(bob));
            if (spoiler is null)
            {
                return played;
            }

            spoilt.Add(spoiler);
            Assert.True(
                spoilt.Count < MostMatches,
                $"In none of {MostMatches} matches did the two use an item each and meet:\n"
                + string.Join("\n", spoilt));
        }
    }

    /// <returns>
    /// The match's id, and what kept the two from using an item each and meeting before either was out, or null.
    /// </returns>
    private static async Task<(string Id, string? Spoiler)> PlayMatchAsync(
        MetaServerClient meta, GameProcess ada, GameProcess bob, string? pictures)
    {
        var before = await meta.AccountsAsync(ada, bob);

        // Both find the same room, and its count grows as the second comes in.
        await ada.PlayAsync();
        var early = await ada.WaitUntilAsync(state => state is { OnlineState: Lobby, LobbyCount: > 0 }, LongestSearch);
        await bob.PlayAsync();
        var joined = await bob.WaitUntilAsync(state => state.OnlineState == Lobby, LongestSearch);
        Assert.Equal(early.MatchId, joined.MatchId);
        Assert.Null(early.Result);
        await ada.WaitUntilAsync(
            state => state.LobbyCount > early.LobbyCount, LongestLobby, hopeless: state => state.OnlineState != Lobby);
        if (pictures is not null)
        {
            await ada.CaptureAsync($"{pictures}-lobby");
        }

        // A game that a loaded machine held still for the server's drop time is dropped from the lobby, as it would be
        // from the match; such a match goes on without it, and the two play the next one.
        var entered = await Task.WhenAll(EnterAsync(ada), EnterAsync(bob));
        if (entered.FirstOrDefault(why => why is not null) is { } dropped)
        {
            return (early.MatchId, dropped);
        }

        // Both pick an item up and use it, early, while they are still small.
        var uses = await Task.WhenAll(UseAnItemAsync(ada), UseAnItemAsync(bob));
        var spoiler = uses.FirstOrDefault(why => why is not null) ?? await MeetAsync(ada, bob);
        if (spoiler is null && pictures is not null)
        {
            await ada.CaptureAsync($"{pictures}-match");
        }

        // Whoever is still in runs out of the safe zone to its end, split up as far as it goes: the zone takes a
        // share of each cell's mass and a little more, so small cells go sooner than one cell of their mass. The
        // game lets a split press through only so long after the last.
        foreach (var game in new[] { ada, bob })
        {
            if (IsIn(await game.ReportAsync()))
            {
                await game.SteerAsync(TowardsCorner(game.State));
                for (var split = 0; split < Splits; split++)
                {
                    await Task.Delay(SplitPause);
                    await game.PressAsync(Key.Space);
                }
            }
        }

        // A game that the load holds still past the server's drop is told so instead of its result; such a match is
        // played again, as one in which a game was dropped from the lobby is.
        var ends = await Task.WhenAll(
            ada.WaitUntilAsync(state => IsOut(state) || IsDropped(state), LongestDeath),
            bob.WaitUntilAsync(state => IsOut(state) || IsDropped(state), LongestDeath));
        if (ends.Any(IsDropped))
        {
            return (early.MatchId, $"the server dropped a game that the load held still, in {early.MatchId}");
        }

        if (pictures is not null)
        {
            await ada.WaitUntilAsync(ShowsResult, LongestSearch);
            await ada.CaptureAsync($"{pictures}-result");
        }

        // Each has a place of its own among the three; each is paid exactly what its record says.
        var results = ends.Select(end => end.Result!).ToArray();
        Assert.All(results, result => Assert.InRange(result.Place, 1, 3));
        Assert.NotEqual(results[0].Place, results[1].Place);
        Assert.All(results, result => Assert.Equal(3, result.PlayersInGame));
        Assert.All(results, result => Assert.True(
            result.Experience > 0 && result.Materia > 0, $"{result} pays nothing."));
        var after = await meta.AccountsAsync(ada, bob);
        for (var i = 0; i < Players; i++)
        {
            Assert.Equal(results[i].Materia, after[i].Materia - before[i].Materia);
            Assert.Equal(results[i].Experience, after[i].TotalExp - before[i].TotalExp);
            Assert.Equal(before[i].MatchCount + 1, after[i].MatchCount);
        }

        return (early.MatchId, spoiler);
    }

    /// <summary>
    /// Steers both players to either side of the middle of the safe zone, where everybody who minds the zone ends up,
    /// until each sees the other's cells.
    /// </summary>
    /// <returns>Null once they met, or who was out of the match first.</returns>
    private static async Task<string?> MeetAsync(GameProcess ada, GameProcess bob)
    {
        var watch = Stopwatch.StartNew();
        while (!(Sees(await ada.ReportAsync(), bob.State.AccountName)
            && Sees(await bob.ReportAsync(), ada.State.AccountName)))
        {
            if (new[] { ada, bob }.FirstOrDefault(game => !IsIn(game.State)) is { } first)
            {
                return $"{first.Name} was out before the two met: {first.Describe()}";
            }

            Assert.True(watch.Elapsed < LongestMeeting, $"They never met: {ada.Describe()}\n{bob.Describe()}");
            await Task.WhenAll(
                ada.SteerAsync(ToSafety(ada.State, -BesideMiddle)),
                bob.SteerAsync(ToSafety(bob.State, BesideMiddle)));
            await Task.Delay(TimeSpan.FromMilliseconds(250));
        }

        return null;

        static bool Sees(GameReport state, string name) =>
            state.Players.Any(player => player.Name == name && !player.IsLocal && player.Bodies.Count > 0);
    }

    /// <summary>
    /// Steers to the nearest pick-up in view until an item lies ready in a cell, and then, still on the move and
    /// picking up more, presses the keys of the ready cells in turn until the server answers for one: its item works
    /// (its cell turns active, and the others wait for it), or its cell empties or counts a use less. Some items wait
    /// for their moment, such as a merge for a second cell of the player's, so every ready one is tried, and the
    /// player splits now and then.
    /// </summary>
    /// <returns>Null once an item worked, or why none did.</returns>
    private static async Task<string?> UseAnItemAsync(GameProcess game)
    {
        var watch = Stopwatch.StartNew();
        var state = await game.ReportAsync();
        Dictionary<int, CellReport> pressed = [];
        for (var press = 0; !Worked(); press++)
        {
            if (!IsIn(state) || watch.Elapsed > LongestMeeting)
            {
                return $"None of {game.Name}'s items worked while in the match ({watch.Elapsed.TotalSeconds:0} s): "
                    + $"pressed {string.Join(", ", pressed)}; cells {string.Join(", ", state.Inventory)}\n"
                    + game.Describe();
            }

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

        return null;

        bool Worked() =>
            state.Inventory.Any(cell => cell.State is ActiveCell or BlockedCell)
            || pressed.Any(cell => state.Inventory.ElementAtOrDefault(cell.Key) is { } now
                && (now.ItemId != cell.Value.ItemId || now.UsesLeft < cell.Value.UsesLeft));
    }

    // Only pick-ups within the circle that the zone is heading for count: the first circle leaves the arena's corners
    // out, and a small player who fetches one there is soon got by the zone. With none in view, the player makes for
    // that circle when out of it, and turns slowly round in it, a quarter of a turn every few seconds, to find some.
    private static Vector2 ToNearestPickUp(GameReport state, TimeSpan searched)
    {
        if (state.Own?.Bodies is not [var body, ..])
        {
            return Vector2.Zero;
        }

        var here = new Vector2(body.X, body.Y);
        var nearest = state.PickUps.Select(pickUp => new Vector2(pickUp.X, pickUp.Y))
            .Where(pickUp => IsSafe(state, pickUp))
            .Select(pickUp => pickUp - here)
            .OrderBy(way => way.LengthSquared())
            .FirstOrDefault();
        if (nearest != Vector2.Zero)
        {
            return nearest;
        }

        if (!IsSafe(state, here))
        {
            return ToSafety(state, 0f);
        }

        var turn = (float)(searched.TotalSeconds / 4 * Math.PI / 2);
        return new Vector2(MathF.Cos(turn), MathF.Sin(turn));
    }

    // Well inside the circle that the zone is heading for, or anywhere while the game does not know it yet.
    private static bool IsSafe(GameReport state, Vector2 place) =>
        state.SafeZone is not { } zone
        || Vector2.Distance(place, new Vector2(zone.X, zone.Y)) < zone.Radius * SafeShare;

    // Towards a place the given world units right of the middle of where the zone is heading; still once there.
    private static Vector2 ToSafety(GameReport state, float besideMiddle)
    {
        if (state is not { SafeZone: { } zone, Own.Bodies: [var body, ..] })
        {
            return Vector2.Zero;
        }

        var way = new Vector2(zone.X + besideMiddle - body.X, zone.Y - body.Y);
        return way.Length() < CloseToPlace ? Vector2.Zero : way;
    }

    /// <returns>Null once the game plays the match, or why it left the lobby for the menu.</returns>
    private static async Task<string?> EnterAsync(GameProcess game)
    {
        var state = await game.WaitUntilAsync(
            state => state.OnlineState == Playing || state.Scene == SceneNames.Menu, LongestLobby);
        return state.OnlineState == Playing ? null : $"{game.Name} left the lobby for the menu: {game.Describe()}";
    }

    /// <summary>From the result, or from a match still under way, or from the menu, back to a menu with no popup.</summary>
    private static async Task GoHomeAsync(GameProcess game)
    {
        var state = await game.ReportAsync();
        if (IsDropped(state))
        {
            await game.ClickAsync("Go to menu");
        }
        else if (state is { OnlineState: Playing, Own.IsDead: false })
        {
            await game.ClickAsync("gear");
            await game.ClickAsync("Leave match");
            await game.ClickAsync("Leave");
        }
        else if (state.Scene != SceneNames.Menu)
        {
            await game.WaitUntilAsync(ShowsResult, LongestSearch);
            await game.ClickAsync("Continue");
        }

        await game.WaitUntilAsync(state => state.Scene == SceneNames.Menu, LongestStart);
        await game.CloseMenuPopupsAsync();
    }

    private static bool IsIn(GameReport state) =>
        state is { OnlineState: Playing, Own.IsDead: false } && !IsDropped(state);

    private static bool IsOut(GameReport state) => state is { OnlineState: Over, Result: not null };

    /// <summary>The game tells that its link to the match was lost, or that the way back has shut.</summary>
    private static bool IsDropped(GameReport state) =>
        state.Texts.Contains(LinkLost) || state.Texts.Contains(WentOn) || state.Texts.Contains(WayClosed);

    private static bool ShowsResult(GameReport state) =>
        state.OnlineState == Over && state.Texts.Contains("Continue");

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
