/*
 * Checks what a searching client is told as rooms come and go: no answer, a closed room, an open
 * one, and then a new closed one. RoomClient asks over the in-memory network it shares with the
 * server, and the launcher sets what the answer says.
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

        var launcher = server.Resolve<INetworkLauncherServer>();
        // The id is empty until the first room exists.
        server.RunUntil(() => launcher.MatchId != "");
        var first = launcher.MatchId;
        Assert.True(Guid.TryParse(first, out _));
        Assert.Equal(new RoomInfoToken(false, false, "1", first), client.Ask());

        // Together these two calls turn both flags of the answer on; the match id stays.
        launcher.UpdateServerInfo(true);
        launcher.SetRoomOpen(true);
        Assert.Equal(new RoomInfoToken(true, true, "1", first), client.Ask());

        // The next room is closed and hidden again until its lobby opens it.
        server.Machine.GoTo(GameDisconnectionServer);
        // A new id alone is not enough: the network must be running again for the question to be
        // answered.
        server.RunUntil(() => launcher.MatchId != first && server.Engine.Network.IsRunning);
        Assert.Equal(new RoomInfoToken(false, false, "1", launcher.MatchId), client.Ask());
    }
}
