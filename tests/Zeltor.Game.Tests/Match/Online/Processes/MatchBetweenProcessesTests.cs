using System.Diagnostics;
using System.Net;
using Zeltor.App;
using Zeltor.Game.Tests.Match.Hosting.Server;
using Zeltor.MatchServer;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Match.Online.Processes;

/// <summary>Whole matches between game clients and a match server, each a process of its own, over real UDP.</summary>
public sealed class MatchBetweenProcessesTests
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestSearch = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task A_client_finds_the_room_and_waits_in_its_lobby()
    {
        using var processes = new ServerProcesses(nameof(A_client_finds_the_room_and_waits_in_its_lobby));
        await processes.StartMetaServerAsync();
        var room = await StartMatchServerAsync(processes, "match");

        var game = await processes.StartGameAsync("ada", [room]);
        await game.ClickAsync("Play");
        var lobby = await game.WaitUntilAsync(
            state => state.OnlineState == "BRLobby" && state.LobbyCount > 0, LongestSearch);

        Assert.Equal(SceneNames.OnlineMatch, lobby.Scene);
        Assert.NotEqual("", lobby.AccountUid);
        Assert.Contains(lobby.Players, player => player.IsLocal && player.Bodies.Count > 0);
        await game.CaptureAsync("process-lobby-1280x720");
        await game.QuitAsync();
    }

    private static async Task<IPEndPoint> StartMatchServerAsync(ServerProcesses processes, string name)
    {
        var (gamePort, healthPort) = (ServerProcesses.FreeUdpPort(), ServerProcesses.FreeTcpPort());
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
}
