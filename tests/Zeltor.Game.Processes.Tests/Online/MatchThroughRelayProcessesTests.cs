using System.Net;
using Zeltor.Game.Tests.Match.Hosting.Server;

namespace Zeltor.Game.Tests.Match.Online.Processes;

/// <summary>A whole match between two game processes that reach the match server through a lossy, slow relay.</summary>
public sealed class MatchThroughRelayProcessesTests
{
    [Fact]
    public async Task Two_clients_play_a_match_through_a_relay_that_loses_a_tenth_and_holds_the_rest()
    {
        using var processes = new ServerProcesses(
            nameof(Two_clients_play_a_match_through_a_relay_that_loses_a_tenth_and_holds_the_rest));
        await processes.StartMetaServerAsync(playersToStart: TwoPlayerMatch.Players);
        var room = await processes.StartReadyMatchServerAsync("match");

        // A tenth of the datagrams lost each way, and each of the others held for 150 ms.
        var (_, relayPort) = await processes.StartRelayAsync(room.Port, lossPercent: 10, delayMilliseconds: 150);

        await TwoPlayerMatch.PlayAsync(
            processes, clientsSee: new IPEndPoint(IPAddress.Loopback, relayPort), pictures: null);
    }
}
