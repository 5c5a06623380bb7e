using Zeltor.Game.Tests.Match.Hosting.Server;

namespace Zeltor.Game.Tests.Match.Online.Processes;

/// <summary>
/// A whole match between two game clients and a match server, each a process of its own, over real UDP; the server
/// and the meta server see them as they are.
/// </summary>
public sealed class MatchBetweenProcessesTests
{
    [Fact]
    public async Task Two_clients_play_a_match_with_a_bot_and_the_server_then_opens_a_fresh_room()
    {
        using var processes = new ServerProcesses(
            nameof(Two_clients_play_a_match_with_a_bot_and_the_server_then_opens_a_fresh_room));
        await processes.StartMetaServerAsync(playersToStart: TwoPlayerMatch.Players);
        var room = await processes.StartReadyMatchServerAsync("match");

        await TwoPlayerMatch.PlayAsync(processes, clientsSee: room, pictures: "process");
    }
}
