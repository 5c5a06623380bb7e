/*
 * Checks with a real game process that a search without a match server ends in the GameNotFound
 * dialog, and that searching again from there reaches the lobby. The game gets its room's address
 * at start, so the port is picked before anything listens on it and handed to the server later.
 */
using System.Net;
using Zeltor.Game.Tests.Match.Hosting.Server;

namespace Zeltor.Game.Tests.Match.Online.Processes;

public sealed class NoMatchServerProcessTests
{
    private static readonly TimeSpan LongestSearch = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task With_no_server_up_no_game_is_found_and_searching_again_joins_once_one_is_up()
    {
        using var processes = new ServerProcesses(
            nameof(With_no_server_up_no_game_is_found_and_searching_again_joins_once_one_is_up));
        await processes.StartMetaServerAsync();
        var gamePort = FreePorts.Udp();
        var game = await processes.StartGameAsync(
            "ada", [new IPEndPoint(IPAddress.Loopback, gamePort)], "--search-seconds", "3");

        await game.PlayAsync();
        // LongestSearch only caps the polling; the game is started with 3 search seconds, well
        // under these 30.
        await game.WaitUntilAsync(state => state.Dialog == "GameNotFound", LongestSearch);
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            await game.ResizeAsync(width, height);
            await game.CaptureAsync($"process-game-not-found-{width}x{height}");
        }

        await processes.StartReadyMatchServerAsync("match", gamePort);
        await game.ClickAsync("Search again");
        var joined = await game.WaitUntilAsync(state => state.OnlineState == "BRLobby", LongestSearch);

        Assert.Null(joined.Dialog);
        Assert.NotEqual("", joined.MatchId);
        await game.QuitAsync();
    }
}
