/*
 * Follows one room through the answers that a searching client gets: none before the lobby, then
 * visible and open, hidden, closed, and at last a new room under another match id. The client's
 * Ask runs server frames until an answer or a timeout arrives, so each check sees the state set
 * just before it.
 */
using Zeltor.Match.Hosting;
using Zeltor.Net;
using Zuzared.Engine.Networking;
using static Zuzared.StateMachine.StateId;

namespace Zeltor.Game.Tests.Match.Hosting.Server;

public sealed class RoomTests
{
    [Fact]
    public void A_search_hears_of_the_room_while_there_is_one_and_each_room_has_a_new_match_id()
    {
        var memory = new MemoryNetwork();
        using var server = new ServerDriver(new ServerDriverOptions { Memory = memory });
        using var client = new RoomClient(server, memory);

        // Before the layer runs, and so before any room, nobody answers.
        Assert.Null(client.Ask());

        server.RunUntil(() => server.State == BRLobbyServer);
        var launcher = server.Resolve<INetworkLauncherServer>();
        var first = launcher.MatchId;
        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(RoomClient.Room(true, true, first), client.Ask());

        // As the countdown nears its end, the lobby hides the room and then closes it.
        launcher.UpdateServerInfo(false);
        Assert.Equal(RoomClient.Room(false, true, first), client.Ask());
        launcher.SetRoomOpen(false);
        Assert.Equal(RoomClient.Room(false, false, first), client.Ask());

        server.Machine.GoTo(GameDisconnectionServer);
        // The state may still be the old lobby just after GoTo, so the changed match id is what
        // proves that a new room is up.
        server.RunUntil(() => server.State == BRLobbyServer && launcher.MatchId != first);
        Assert.Equal(RoomClient.Room(true, true, launcher.MatchId), client.Ask());
    }
}
